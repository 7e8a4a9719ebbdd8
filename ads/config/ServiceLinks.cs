using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>Configured links may be relative to wherever the game's services are served from.</summary>
internal static class ServiceLinks
{
    public static string? Resolve(string? link) => Services.Find<ServiceAddresses>()?.Resolve(link) ?? link;

    public static string? StorePage(string? packageId) => Services.Find<ServiceAddresses>()?.StorePage(packageId);
}
