namespace AdsMediation;

/// <summary>Keeps all banners away for a while, as a reward.</summary>
public sealed class RemoveBannerOnAds : Singleton<RemoveBannerOnAds>
{
    /// <summary>Seconds of real time.</summary>
    public float bannerRemoveTime = 300;

    /// <summary>Seconds left.</summary>
    public float bannerRemoveTimer;

    /// <summary>The share of the pause that has passed, from 0 to 1.</summary>
    public float imagefill;

    /// <summary>Shows <see cref="imagefill"/>.</summary>
    public Image? fillImage;

    /// <summary>Seconds passed.</summary>
    public float fillAmount;

    /// <summary>Starts the pause, or starts it over.</summary>
    public void RemoveBanner(Image? image)
    {
        AdsManager.RemoveBannerOnReward = true;
        fillImage = image.Alive() ?? fillImage;
        (fillAmount, bannerRemoveTimer) = (0, bannerRemoveTime);
        AdsManager.Instance?.HideAllBanners();
        AdsAnalytics.Instance?.LogEvent("BannerRemoveRwd");
    }

    /// <summary>Ends the pause.</summary>
    public void ShowBanner()
    {
        fillImage = null;
        AdsManager.RemoveBannerOnReward = false;
        if (NativeAdsManager.Instance is { CanShowBanner: true })
        {
            AdsManager.Instance?.ShowBanner();
        }

        AdsAnalytics.Instance?.LogEvent("BannerRemoveShow");
    }

    protected override void OnUpdate()
    {
        if (!AdsManager.RemoveBannerOnReward)
        {
            return;
        }

        if (bannerRemoveTimer <= 0)
        {
            ShowBanner();
            return;
        }

        bannerRemoveTimer -= Time.RealDelta;
        fillAmount = bannerRemoveTime - bannerRemoveTimer;
        imagefill = Math.Clamp(fillAmount / bannerRemoveTime, 0, 1);
        fillImage.Alive()?.FillAmount = imagefill;
    }
}
