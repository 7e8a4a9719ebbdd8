using AdsMediation;

namespace SecondLook.Content;

/// <summary>The ad plugin's template. With the ad integration compiled out, it holds the analytics alone.</summary>
public static class AdPlugin
{
    /// <summary>This run will have an <see cref="AdsManager"/>.</summary>
    public static bool IsPresent => Assets.Load<SceneObject>(AdsLoader.TemplateName)?.Get<AdsManager>() is not null;

    public static SceneObject Build() => Template.Object(AdsLoader.TemplateName, plugin =>
    {
#if USE_ADS
        AddAds(plugin);
#else
        plugin.WhenShown(plugin.KeepAcrossScenes);
#endif
        plugin.Add(new AdsConfigLoader
        {
            adsConfigAndroid = Assets.Shared(() => new AdsConfigAndroid()),
            adsConfigIOS = Assets.Shared(() => new AdsConfigIOS()),
            androidIdsTextFile = BundledText("android-ids"),
            iOSIdsTextFile = BundledText("ios-ids"),
        });
        AnalyticsParts.AddTo(plugin);
    });

#if USE_ADS
    private static void AddAds(SceneObject plugin)
    {
        plugin.Add(new AdsManager
        {
            Banner = AdsManager.BannerType.SmallBanner,
            DisplayMode = AdsManager.BannerDisplayMode.Single,
            BannerCanvas = ButtonCanvas(plugin),
            BannerButtonPrefab = Template.Of("closeBanner", CloseButton),
            LeftHideButtonOffsetDp = new Vector2(36, 0),
            RightHideButtonOffsetDp = new Vector2(-36, 0),
        });
        plugin.Add(new GoogleAdsManager());
        plugin.Add(new MaxAdsManager());
        plugin.Add(new LevelPlayAdsManager());
        plugin.Add(new GDPRManager());
        plugin.Add(new NativeAdsManager());
        plugin.Add(new PopupView());
        InHouseViews.AddTo(plugin);
    }

    /// <summary>The plugin hangs a button 150 units from the edge. At this scale that is just under a banner 90 high.</summary>
    private static SceneObject ButtonCanvas(SceneObject plugin) =>
        plugin.Child("BannerCanvas").Add(new Canvas { SortOrder = 60, ReferenceSize = Canvas.StandardSize * (150 / 94f) }).Object;

    private static Button CloseButton(SceneObject root)
    {
        root.Sized(72, 72).Add(new Image { Color = Theme.Ad, CornerRadius = 36, BorderColor = Theme.Text, BorderWidth = 4 });
        Kit.Picture(root, "icon", Icons.Cross, tint: Theme.Text).Fill(18);
        return root.Add(new Button());
    }
#endif

    private static string BundledText(string name)
    {
        using var reader = new StreamReader(typeof(AdPlugin).Assembly.GetManifestResourceStream($"ads/{name}")!);
        return reader.ReadToEnd();
    }
}
