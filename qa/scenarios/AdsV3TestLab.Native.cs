/*
 * Shows and hides native ads and in-house ads, and switches the scene's native-ad controller on
 * and off. The scenarios go through SetNativeController, which looks the controller up afresh on
 * each call and logs when there is none.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    /// <summary>
    /// Hidden objects must be included: SetNativeController(false) switches the object off, and the
    /// next call has to find it again.
    /// </summary>
    private static NativeAdsController? FindNativeController() => World.Find<NativeAdsController>(includeHidden: true);

    private static void ShowNative() => Manager?.ShowNativeAd(Manager.NativePosition);

    private static void HideNative()
    {
        GoogleAdsManager.Instance?.HideNativeBanner();
        MaxAdsManager.Instance?.HideNativeBanner();
    }

    private static void ShowInHouseBanner() => InHouseAdsController.Instance?.ShowInHouseAD(InHouse_AD.InHouse.Banner);

    private static void ShowInHouseNative() => InHouseAdsController.Instance?.ShowInHouseAD(InHouse_AD.InHouse.Native);

    private static void ShowInHouseFullscreen() => InHouseAdsController.Instance?.ShowInHouseAD(InHouse_AD.InHouse.InhouseAd);

    private void SetNativeController(bool active)
    {
        if (FindNativeController() is { } controller)
        {
            controller.Object.SetActive(active);
        }
        else
        {
            AddLog("NativeAdsController not found in loaded scene.");
        }
    }

    private void RunNativeNoBannerScenario()
    {
        Manager?.HideAllBanners();
        SetNativeController(true);
        SetNativeController(false);
    }

    private IEnumerator<Wait> NativeToggleStress()
    {
        for (var i = 0; i < 6; i++)
        {
            // Even steps switch on and odd ones off, so the run goes on, off, on, off, on, off.
            SetNativeController(i % 2 == 0);
            yield return Wait.RealSeconds(0.35f);
        }

        SetNativeController(false);
    }
}
