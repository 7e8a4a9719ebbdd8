using AdsMediation;

namespace SecondLook.Content;

/// <summary>The game as the engine sees it: its scenes in build order, its resources and its start-up hooks.</summary>
public static class SecondLookGame
{
    public const string ProductName = "Second Look";

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Splash", SplashScene.Build),
        new("NameSelection", ProfileScenes.BuildName),
        new("AvatarSelection", ProfileScenes.BuildAvatar),
        new("CountrySelection", ProfileScenes.BuildCountry),
        new("MainMenu", MainMenuScene.Build),
        new("CharacterSelection", CharacterSelectionScene.Build),
        new("ModeSelection", ModeSelectionScene.Build),
        new("LevelSelection", LevelSelectionScene.Build),
        new("Gameplay", GameplayScene.Build),
        new("Training", TrainingScene.Build),
#if DEBUG
        new("AdLab", AdLabScene.Build),
        new("AdButtons", AdButtonsScene.Build),
#endif
    ];

    /// <param name="firstScene">Opens this scene instead of the splash.</param>
    /// <param name="withAds">False leaves the ad plugin and analytics out of the run.</param>
    public static GameDefinition Create(string? firstScene = null, bool withAds = true) => new()
    {
        ProductName = ProductName,
        Identifier = "com.calvane.secondlook",
        Version = typeof(SecondLookGame).Assembly.GetName().Version!.ToString(3),
        Resources = Resources(withAds),
        FocusRing = Theme.FocusRing,
        StartupHooks = withAds ? [AdsV3TestLab.PrepareLevelPlayTestSuiteBeforeSceneLoad, AdsLoader.OnRuntimeInitialized] : [],
        Scenes = firstScene is null ? Scenes : [new("Launch", scene => LaunchScene.Build(scene, firstScene)), .. Scenes.Skip(1)],
    };

    private static Dictionary<string, Func<object>> Resources(bool withAds)
    {
        Dictionary<string, Func<object>> resources = new() { ["Icon"] = () => Art.Get("icon") };
        if (withAds)
        {
            resources[AdsLoader.TemplateName] = AdPlugin.Build;
        }

        return resources;
    }
}
