using AdsMediation;

namespace SecondLook.Content;

/// <summary>The ad QA lab, over a plain backdrop with a native-ad screen for it to switch.</summary>
public static class AdLabScene
{
    public static void Build(SceneObject scene)
    {
        var canvas = AdTestStage.Canvas(scene);
        var about = canvas.Child("about").Place(Anchor.TopLeft, 40, -190, width: 360).Column(spacing: 14);
        Kit.Title(about, "title", "Ad lab", align: Anchor.Left);
        Kit.Label(about, "hint", "Banners and their hide buttons can lie behind the window. SCENE PREVIEW folds it away.",
            Theme.CaptionSize, Theme.Muted, Anchor.Left, FontWeight.Regular);
        SaveNotice.Room(about).Rect.Pivot = Anchor.TopLeft;

        // Ads are drawn over the lab, so they start where they hide the least of it.
        AdTestStage.SmallBanner(scene, AdsManager.BannerPosition.BottomLeft);
        AdTestStage.NativeScreen(scene, AdsManager.NativeBannerPosition.TopLeft);
        scene.Child("lab").Add(new AdsV3TestLab
        {
            uiScale = 1.1f,
            qaWindowWidth = 0.76f,
            qaWindowHeight = 0.85f,
            scenePreviewBottomPadding = 135, // Clear of a bottom banner and its hide button.
            persistentConsoleHeight = 190,
            admobTestDeviceId = "SANDBOX-TEST-DEVICE",
        });
    }
}
