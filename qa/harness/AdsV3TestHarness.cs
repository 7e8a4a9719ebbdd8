using System.Collections.Concurrent;
using System.Reflection;

namespace AdsMediation;

/// <summary>
/// Reaches the plugin's private state by name, so that the plugin carries no test hooks. An override lasts for one
/// synchronous call: dispose its scope before the frame goes on. A release build overrides nothing.
/// </summary>
public static class AdsV3TestHarness
{
    private const string UnreachableProbe = "https://127.0.0.1:1/ads-v3-qa-ping";

    private static readonly ConcurrentDictionary<(Type, string), FieldInfo?> Fields = new();

    public static bool IsAvailable => Application.IsDevelopmentBuild;

    /// <summary>Null when there is no such field.</summary>
    public static object? GetPrivateField(object? target, string fieldName) => FindField(target, fieldName)?.GetValue(target);

    public static AdsManager.BannerRuntimeLayout GetActiveBannerLayout(AdsManager? manager) =>
        GetPrivateField(manager, "activeBannerLayout") as AdsManager.BannerRuntimeLayout? ?? AdsManager.BannerRuntimeLayout.None;

    public static bool IsBannerTemporarilyHidden(AdsManager? manager) => GetPrivateField(manager, "bannerTemporarilyHidden") is true;

    public static bool IsBannerRefreshRunning(AdsManager? manager) => GetPrivateField(manager, "bannerRefreshCoroutine") is not null;

    public static IDisposable SuppressInterstitialReadiness(bool google, bool levelPlay, bool max)
    {
        var scope = new Scope();
        OverrideField(google ? GoogleAdsManager.Instance : null, "interstitialAd", null, scope);
        OverrideField(levelPlay ? LevelPlayAdsManager.Instance : null, "interstitialAd", null, scope);
        OverrideField(max ? MaxAdsManager.Instance : null, "interstitialAdUnitId", "__ADS_V3_QA_BLOCKED_INTERSTITIAL__", scope);
        return scope;
    }

    public static IDisposable SuppressRewardedReadiness(bool google, bool levelPlay, bool max)
    {
        var scope = new Scope();
        OverrideField(google ? GoogleAdsManager.Instance : null, "rewardedAd", null, scope);
        OverrideField(google ? GoogleAdsManager.Instance : null, "rewardedInterstitialAd", null, scope);
        OverrideField(levelPlay ? LevelPlayAdsManager.Instance : null, "rewardedVideoAd", null, scope);
        OverrideField(max ? MaxAdsManager.Instance : null, "rewardedAdUnitId", "__ADS_V3_QA_BLOCKED_REWARDED__", scope);
        return scope;
    }

    /// <summary>Replaces a field until the scope is disposed.</summary>
    public static void OverrideField(object? target, string fieldName, object? replacement, Scope scope)
    {
        if (!IsAvailable || target is null)
        {
            return;
        }

        if (FindField(target, fieldName) is not { } field)
        {
            Log.Warning($"[Ads V3 QA] Private field not found: {target.GetType().Name}.{fieldName}");
            return;
        }

        scope.Restores.Push(new FieldRestore(target, field, field.GetValue(target)));
        field.SetValue(target, replacement);
    }

    /// <summary>Starts one connectivity check whose primary probe cannot answer. False when that cannot be arranged.</summary>
    public static bool StartPingFailureCheck(AdsManager? manager)
    {
        if (!IsAvailable || manager is null || GetPrivateField(manager, "connectivityCheckUrl") is not string)
        {
            return false;
        }

        using var scope = new Scope();
        OverrideField(manager, "connectivityCheckUrl", UnreachableProbe, scope);
        manager.CheckInternetConnectivityNow();
        return true;
    }

    public static bool IsFullscreenAdSurfaceVisible() => IsInHouseFullscreenVisible();

    public static bool IsInHouseFullscreenVisible() => InHouseAdsController.Instance is { } inHouse
        && (inHouse.currentInHouse.Alive()?.IsVisible == true || inHouse.currentAppOpen.Alive()?.IsVisible == true);

    /// <summary>Does nothing here: a banner takes the pointer only where it is drawn.</summary>
    public static void SetEditorBannerInputBlocked(bool blocked) { }

    /// <inheritdoc cref="SetEditorBannerInputBlocked"/>
    public static void RestoreEditorBannerInput() { }

    private static FieldInfo? FindField(object? target, string name) => target is null ? null : FindField(target.GetType(), name);

    // A private field of a base class is found only on that class.
    private static FieldInfo? FindField(Type type, string name) => Fields.GetOrAdd((type, name), static key =>
        key.Item1.GetField(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        ?? (key.Item1.BaseType is { } parent ? FindField(parent, key.Item2) : null));

    internal readonly record struct FieldRestore(object Target, FieldInfo Field, object? Value);

    /// <summary>Undoes its overrides, the last first.</summary>
    public sealed class Scope : IDisposable
    {
        internal Stack<FieldRestore> Restores { get; } = new();

        public void Dispose()
        {
            while (Restores.TryPop(out var restore))
            {
                Faults.Drop(
                    () => restore.Field.SetValue(restore.Target, restore.Value),
                    exception => Log.Warning($"[Ads V3 QA] Could not restore temporary field: {exception.Message}"));
            }
        }
    }
}
