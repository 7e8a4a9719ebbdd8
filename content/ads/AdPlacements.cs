using AdsMediation;

namespace SecondLook.Content;

/// <summary>Where the game's screens meet the ad plugin. Without the plugin, the controls among these are left out.</summary>
public static class AdPlacements
{
    /// <summary>Every scene asks anew, because an in-house banner goes with the scene that it was shown in.</summary>
    public static void Banner(SceneObject scene) => scene.Child("Banner").Add(new ChangeBannerType
    {
        OnEnableType = AdsManager.BannerType.SmallBanner,
        OnDisableType = AdsManager.BannerType.SmallBanner,
    });

    /// <summary>A native ad at the bottom left for as long as the panel is shown.</summary>
    public static void Native(SceneObject panel) =>
        panel.Add(new NativeAdsController { NativePosition = AdsManager.NativeBannerPosition.BottomLeft });

    public static void PrivacyOptions(SceneObject row, float height)
    {
        if (GDPRManager.Instance is { } consent)
        {
            Kit.Button(row, "privacyOptionsButton", "Privacy options", Theme.Glass, height: height).OnClick.Authored(consent.ShowPolicy);
        }
    }

    /// <summary>Offers five minutes without banners for an ad. While they last, a dial counts them down in its place.</summary>
    public static void BannerPauseOffer(SceneObject row)
    {
        if (AdsManager.Instance is null)
        {
            return;
        }

        var offer = Kit.AdButton(row, "bannerPauseButton", "No banners for 5 minutes", Theme.BarHeight);
        var running =
            MenuScreen.Panel(row, "bannerPause").Sized(height: Theme.BarHeight).Row(spacing: 16, padding: new Edges(18, 0, 26, 0));
        var dial = Kit.Shape(Kit.Shape(running, "dial", Theme.Ad, radius: 22).Object.Sized(44, 44), "elapsed", Theme.Quiet, radius: 22);
        dial.FillMethod = FillMethod.Radial;
        Kit.Label(running, "label", "Banners paused", weight: FontWeight.Bold);

        offer.OnClick.Authored(() => Oru_Utility.ShowRewardedAd(() => RemoveBannerOnAds.Instance?.RemoveBanner(dial)));
        running.Hidden().WhenShown(() => RemoveBannerOnAds.Instance?.fillImage = dial);
        row.Add(new BannerPauseSwitch { offer = offer.Object, running = running });
    }

    private sealed class BannerPauseSwitch : Component
    {
        public required SceneObject offer, running;

        protected override void OnLateUpdate()
        {
            running.SetActive(AdsManager.RemoveBannerOnReward);
            offer.SetActive(!running.ActiveSelf && AdsManager.Instance is { Disable: false });
        }
    }
}
