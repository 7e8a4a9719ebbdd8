/*
 * Puts banners and the medium-rectangle native ad on screen, by unit id, for the MAX adapter.
 * ShowNativeBanner replaces the native ad and sets NativeState; the load event then reaches
 * OnNativeResult, which either confirms the ad after a delay or starts the hand-over to another
 * source. Hiding and destroying go through CloseNative, which clears the state. Banner results
 * take another way, through OnBannerResult.
 */
using SecondLook.Sdk;
using static AdsMediation.AdsManager;

namespace AdsMediation;

// Banners and the native ad. Both are shown at once, and never refresh by themselves.
public sealed partial class MaxAdsManager
{
    /// <summary>
    /// True from the request to show until a hide, a destroy or a failed load. It does not say that
    /// a picture has arrived.
    /// </summary>
    private bool NativeState;

    public bool CanLoadNativeBanner() => !string.IsNullOrEmpty(mrecAdUnitId);

    public override void ShowNativeBanner()
    {
        GetIds();
        if (!CanShowNative || adsManager == null)
        {
            return;
        }

        if (mrecAdUnitId is not { Length: > 0 } id)
        {
            // A missing unit id counts as a failed load, so the hand-over still gets its turn.
            OnNativeFailed();
            return;
        }

        // Must come before NativeState is set, because destroying clears it. It also removes the
        // earlier view before the same unit is created again.
        DestroyNativeBanner();
        Sdk.CreateMRec(id, new AdViewConfiguration(GetNativeBannerPos(adsManager.NativePosition)));
        Sdk.ShowMRec(id);
        Sdk.StopMRecAutoRefresh(id);
        NativeState = true;
    }

    public override void HideNativeBanner() => CloseNative(Sdk.HideMRec);

    public override void DestroyNativeBanner() => CloseNative(Sdk.DestroyMRec);

    public override bool NativeStatus() => NativeState;

    /// <summary>The network has one banner for each unit, so two slots cannot share one.</summary>
    protected override bool CanUseBannerId(string adUnitId, BannerSlot slot) => !IsBannerIdUsedByAnotherSlot(adUnitId, slot);

    protected override void CreateBanner(BannerRequest request, BannerPosition position, bool adaptive)
    {
        var id = request.AdUnitId;
        // Captures the id itself, so the clean-up destroys the unit that was created here.
        request.DestroyView = () => Sdk.DestroyBanner(id);
        Sdk.CreateBanner(id, new AdViewConfiguration(ConvertToMaxPosition(position)));
        Sdk.SetBannerWidth(id, adaptive ? Screen.Width : IsTabletDevice() ? 468 : 320);
        Sdk.ShowBanner(id);
        Sdk.StopBannerAutoRefresh(id);
    }

    private static AdViewPosition ConvertToMaxPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdViewPosition.TopLeft,
        BannerPosition.TopRight => AdViewPosition.TopRight,
        BannerPosition.Bottom => AdViewPosition.BottomCenter,
        BannerPosition.BottomLeft => AdViewPosition.BottomLeft,
        BannerPosition.BottomRight => AdViewPosition.BottomRight,
        _ => AdViewPosition.TopCenter,
    };

    private static AdViewPosition GetNativeBannerPos(NativeBannerPosition position) => position switch
    {
        NativeBannerPosition.Center => AdViewPosition.Centered,
        NativeBannerPosition.CenterLeft => AdViewPosition.CenterLeft,
        NativeBannerPosition.CenterRight => AdViewPosition.CenterRight,
        _ => ConvertToMaxPosition((BannerPosition)position),
    };

    /// <summary>
    /// The same slot may ask for its unit again; a unit held by a different slot is refused.
    /// </summary>
    private bool IsBannerIdUsedByAnotherSlot(string adUnitId, BannerSlot slot) => FindBanner(adUnitId) is { } held && held.Slot != slot;

    private void CloseNative(Action<string> close)
    {
        // With no unit id the SDK is not called and NativeState stays as it was. The test is also
        // what makes the null-forgiving use below hold.
        if (CanLoadNativeBanner())
        {
            close(mrecAdUnitId!);
            NativeState = false;
        }
    }

    private void OnNativeResult(string adUnitId, bool loaded)
    {
        if (!loaded)
        {
            // Cleared before the failure is reported, so NativeStatus no longer counts the ad as
            // shown while the hand-over waits.
            NativeState = false;
            OnNativeFailed();
            return;
        }

        AfterConfirmationDelay(() =>
        {
            // Checked after the delay, since the ad may have been hidden, or the unit id changed,
            // in the meantime. A late confirmation would otherwise hide the source that took its
            // place.
            if (NativeState && adUnitId == mrecAdUnitId)
            {
                OnNativeConfirmed();
            }
        });
    }
}
