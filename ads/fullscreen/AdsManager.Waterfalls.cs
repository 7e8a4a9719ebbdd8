using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

// Interstitials and rewarded ads: the first network of the order that has one ready shows it.
public sealed partial class AdsManager
{
    /// <summary>Present once an interstitial has ever been requested.</summary>
    internal const string FirstAdMissKey = "FirstAdMiss";

    /// <summary>Only every second interstitial request shows an ad.</summary>
    public bool ShowAds50Percent;

    /// <summary>The first interstitial request ever shows nothing.</summary>
    public bool FirstMissAd;

    private bool showAdToggle = true;

    /// <summary>A request is dropped while another ad is under way, or while the application is in the background, unseen.</summary>
    private bool TakesFullScreenRequests => !Disable && !IsFullScreenRequestBlocked && !Application.IsInBackground;

    /// <summary>The game's request for an interstitial. It is dropped while another full-screen ad is under way.</summary>
    public void ShowAds()
    {
        if (!TakesFullScreenRequests)
        {
            return;
        }

        if (!Prefs.Has(FirstAdMissKey))
        {
            Prefs.SetInt(FirstAdMissKey, 1);
            if (FirstMissAd)
            {
                return;
            }
        }

        if (!ShowAds50Percent || showAdToggle)
        {
            Attempt(() => InterstitialAds());
        }

        showAdToggle ^= ShowAds50Percent;
    }

    /// <summary>Without the in-house fallback, the request is also exempt from the first-miss and 50 % rules.</summary>
    public void ShowAds(bool allowInHouse)
    {
        if (allowInHouse)
        {
            ShowAds();
        }
        else if (TakesFullScreenRequests && !Attempt(() => InterstitialAds(allowInHouse: false)))
        {
            ReportFullScreenAdMiss();
        }
    }

    public void ShowRewardedAds() => ShowRewardedAds(null);

    /// <param name="reward">Runs at most once, and only if a network reports the reward before its ad closes.</param>
    public void ShowRewardedAds(Action? reward)
    {
        if (TakesFullScreenRequests)
        {
            Attempt(() => RewardedAds(reward));
        }
    }

    public bool IsAnyInterstitialReady()
    {
        AssignOrder();
        return Adapters(interstitialOrder).Any(adapter => adapter.isInterstitialLoaded());
    }

    /// <summary>False when the request threw; its flow is then aborted.</summary>
    private bool Attempt(Action request) => Faults.Drop(request, exception =>
    {
        AdsDebug.Exception(exception);
        AbortPreparedFullScreenFlow();
    });

    /// <summary>True when a network's ad was started.</summary>
    private bool InterstitialAds(bool allowInHouse = true) => RunWaterfall(
        () => interstitialOrder, (adapter, flow) => adapter.isInterstitialLoaded() && adapter.ShowInterstitialAd(flow), allowInHouse, "Inter_Failed");

    private void RewardedAds(Action? reward)
    {
        RunWaterfall(() => rewardedOrder, (adapter, flow) => adapter.ShowAnyRewardedAd(Answer, flow), allowInHouse: true, "Rewarded_Failed");

        void Answer(bool earned)
        {
            if (earned)
            {
                reward?.Invoke();
            }
        }
    }

    /// <param name="tryShow">True when the adapter has started its ad for the flow.</param>
    private bool RunWaterfall(Func<AdsOrder[]> order, Func<AdAdapter, FullScreenShow, bool> tryShow, bool allowInHouse, string failureEvent)
    {
        if (TryPrepareFullScreenFlow() is not { } flow)
        {
            return false;
        }

        AssignOrder();
        if (Adapters(order()).Any(adapter => tryShow(adapter, flow)))
        {
            return true;
        }

        ReleaseFullScreenAdFlowState();
        ReportFullScreenAdMiss();
        if (allowInHouse && !AdsPossiblyRestricted && !DisableInhouse)
        {
            InHouseAdsController.Instance?.ShowInHouseAD(InHouse.InhouseAd);
        }

        ClearNetworkViews();
        RefreshForegroundPermission();
        LoadAd();
        LogEvent(failureEvent);
        return false;
    }

    /// <summary>The showing flags stay as they are, so the banners return with the next refresh or forced request.</summary>
    private void ClearNetworkViews()
    {
        foreach (var adapter in Adapters())
        {
            (adapter as NativeAdAdapter)?.HideNativeBanner();
            adapter.DestroyBanners();
        }

        RemoveNetworkBannerButtons();
    }
}
