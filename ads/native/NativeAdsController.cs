/*
 * Puts the native ad ahead of new banners while enabled and reverses that when disabled; if either
 * manager is absent, nothing changes.
 */
namespace AdsMediation;

/// <summary>On a screen that carries the native ad. While it is shown, no new banner is requested.</summary>
public sealed class NativeAdsController : Component
{
    public AdsManager.NativeBannerPosition NativePosition = AdsManager.NativeBannerPosition.CenterLeft;

    protected override void OnEnable()
    {
        if (NativeAdsManager.Instance is { } flags && AdsManager.Instance is { } manager)
        {
            (flags.CanShowBanner, flags.CanShowNative) = (false, true);
            // Must follow the flags, which the native path consults.
            manager.ShowNativeAd(NativePosition);
        }
    }

    protected override void OnDisable()
    {
        if (NativeAdsManager.Instance is { } flags && AdsManager.Instance is { } manager)
        {
            (flags.CanShowBanner, flags.CanShowNative) = (true, false);
            // The flags hide nothing, and either network may have filled the ad.
            GoogleAdsManager.Instance?.HideNativeBanner();
            MaxAdsManager.Instance?.HideNativeBanner();
            manager.ShowBanner();
        }
    }
}
