/*
 * Puts AdMob banner views on screen, for the banner slots and for the one native place.
 * CreateBanner fills in the request it is given, so the slot owns that view, while the native view
 * is held here in nativeBanner. Both go through LoadView, which hooks up the events and starts the
 * load. A native result must pass a delay and a check that its view is still the held one; a first
 * failed load leads to one second try, and a failure of that to OnNativeFailed.
 */
using SecondLook.Sdk;
using static AdsMediation.AdsManager;

namespace AdsMediation;

// Banners and the native ad, which to this network is a banner of another size.
public sealed partial class GoogleAdsManager
{
    /// <summary>
    /// Set from the request on, not from the load. Callbacks compare their own view with it, so
    /// replacing or clearing it silences the old view's results.
    /// </summary>
    private IBannerView? nativeBanner;

    public override void ShowNativeBanner()
    {
        EnsureReferences();
        if (adsManager == null)
        {
            return;
        }

        // Under HideNative a held view is only made visible again, with no new load. Otherwise a
        // new one is requested.
        if (adsManager.NativeBehaviourOnHide == NativeBehavior.HideNative && nativeBanner is not null)
        {
            nativeBanner.Show();
        }
        else
        {
            RequestNativeBanner(onFailure: RequestSecondNativeBanner);
        }

        HideInHouseNative();
    }

    public override void HideNativeBanner()
    {
        nativeBanner?.Hide();
        HideInHouseNative();
    }

    public override void DestroyNativeBanner()
    {
        nativeBanner?.Destroy();
        nativeBanner = null;
        HideInHouseNative();
    }

    /// <summary>
    /// True also while the view is still loading or is hidden.
    /// </summary>
    public override bool NativeStatus() => nativeBanner is not null;

    public IBannerView? GetBannerView(BannerSlot slot) => GetBannerObject(slot) as IBannerView;

    protected override void DiscardFailedNative() => DestroyNativeBanner();

    protected override void CreateBanner(BannerRequest request, BannerPosition position, bool adaptive)
    {
        var size = GetAdMobBannerSize(adaptive);
        var view = Sdk.CreateBannerView(request.AdUnitId, size, ConvertToAdMobPosition(position));
        // The request gets its view before the load starts, so a failure or a hide that follows
        // finds something to destroy.
        SetBannerView(request, view);
        request.SizeDp = new Vector2(size.Width, size.Height);
        LoadView(view, "ad_Banner", () => IsHeld(request), loaded => OnBannerResult(request, loaded));
    }

    /// <summary>The slot's request holds the view, and destroys it when the slot is hidden or asked again.</summary>
    private static void SetBannerView(BannerRequest request, IBannerView view) => (request.View, request.DestroyView) = (view, view.Destroy);

    private static AdSize GetAdMobBannerSize(bool adaptive) =>
        adaptive ? AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth)
        : IsTabletDevice() ? new AdSize(468, 90)
        : AdSize.Banner;

    private static AdPosition ConvertToAdMobPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.Bottom => AdPosition.Bottom,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Top,
    };

    /// <summary>This network has no places halfway up the sides.</summary>
    private static AdPosition GetNativeBannerPos(NativeBannerPosition position) => position switch
    {
        NativeBannerPosition.Center => AdPosition.Center,
        NativeBannerPosition.CenterLeft => AdPosition.BottomLeft,
        NativeBannerPosition.CenterRight => AdPosition.BottomRight,
        _ => ConvertToAdMobPosition((BannerPosition)position),
    };

    private void RequestSecondNativeBanner() => RequestNativeBanner(onFailure: OnNativeFailed);

    private void RequestNativeBanner(Action onFailure)
    {
        if (!CanShowNative)
        {
            return;
        }

        if (ads?.NativeBanner is not { Length: > 0 } adUnitId)
        {
            // A second try would meet the same empty id, so this goes past onFailure.
            OnNativeFailed();
            return;
        }

        DestroyNativeBanner();
        var size = IsTabletDevice() ? new AdSize(400, 400) : AdSize.MediumRectangle;
        var view = nativeBanner = Sdk.CreateBannerView(adUnitId, size, GetNativeBannerPos(adsManager!.NativePosition));
        // Only the view's first result counts. If the first load fails, Confirm runs 0.1 s later
        // and onFailure makes the second request, which destroys this view. If the view was
        // destroyed or replaced within that 0.1 s, Confirm does nothing.
        var requestCompleted = false;
        LoadView(view, "ad_MREC", () => nativeBanner == view, loaded =>
        {
            if (!requestCompleted)
            {
                requestCompleted = true;
                AfterConfirmationDelay(() => Confirm(loaded ? OnNativeConfirmed : onFailure));
            }
        });

        void Confirm(Action outcome)
        {
            if (nativeBanner == view)
            {
                outcome();
            }
        }
    }

    private void LoadView(IBannerView view, string paidFormat, Func<bool> isCurrent, Action<bool> onResult)
    {
        // The handlers are attached before LoadAd, so that no result can come before them.
        view.OnBannerAdLoaded += () => Post(() => onResult(true));
        view.OnBannerAdLoadFailed += _ => Post(() => onResult(false));
        view.OnAdPaid += value => Post(() =>
        {
            // Asked on the main thread when the payment is handled, so a view given up by then is
            // not counted. Unlike load results, later payments of a current view count too.
            if (isCurrent())
            {
                adsAnalytics?.PaidAdAnalytics(paidFormat, view.GetResponseInfo(), value);
            }
        });
        view.LoadAd(CreateAdRequest());
    }
}
