using AdsMediation;

namespace SecondLook.Content;

/// <summary>What the two ad test scenes share.</summary>
internal static class AdTestStage
{
    public static SceneObject Canvas(SceneObject scene)
    {
        var canvas = Kit.Canvas(scene);
        Kit.Shape(canvas, "backdrop", Theme.Navy);
        return canvas;
    }

    /// <summary>Hidden. While it is shown, so is a native ad.</summary>
    public static SceneObject NativeScreen(SceneObject scene, AdsManager.NativeBannerPosition position) =>
        scene.Child("nativeScreen").Hidden().Add(new NativeAdsController { NativePosition = position }).Object;

    public static void SmallBanner(SceneObject scene, AdsManager.BannerPosition position)
    {
        var banner = scene.Child("banner");
        banner.Add(new ChangeBannerPosition { OnEnablePosition = position });
        banner.Add(new ChangeBannerType());
    }
}
