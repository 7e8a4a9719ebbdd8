namespace AdsMediation;

/// <summary>The names of the plugin's folders.</summary>
public sealed class AdsSettings : Component
{
    public const string AdsPath = "Ads";
    public const string MediationPath = "AdsMediation";
}
