using AdsMediation;
using SecondLook.Sandbox;

namespace SecondLook.Tests;

internal static class LabScene
{
    public static AdsV3TestLab Lab => World.Find<AdsV3TestLab>()!;

    /// <summary>The console's lines without their time stamps.</summary>
    public static string[] Logged => [.. Lab.LogLines.Select(line => line[(line.IndexOf(']') + 2)..])];

    /// <summary>A lab with its default settings and no ad plugin, on a screen where a GUI unit is a pixel.</summary>
    public static TestScene Alone(int width = 1920, int height = 1080) => TestScene.Start(
        scene => scene.Child("lab").Add(new AdsV3TestLab { allowInReleaseBuild = true }),
        () => Runtime.Current.Resize(width, height));

    /// <summary>One of the game's ad test scenes, once the plugin has loaded its ads.</summary>
    public static Playtest Live(string scene, string? sandboxFile = null)
    {
        var options = new App.GameOptions { SandboxFile = sandboxFile is null ? null : SandboxPath(sandboxFile) };
        var game = Playtest.Start(scene, new PlaytestSetup { Ads = true, Options = options });
        game.Wait(3);
        return game;
    }

    public static string SandboxPath(string name) => Path.Combine(AppContext.BaseDirectory, "sandbox", name);

    /// <summary>The networks' ads in alphabetical order, then the in-house ones: "A Banner top left, in-house RightBanner".</summary>
    public static string AdsOnScreen()
    {
        var inHouse = World.Objects.Select(node => node.Get<InHouse_AD>())
            .Where(view => view is { IsActiveAndEnabled: true, IsVisible: true });
        return string.Join(", ", SandboxServices.Current.OnScreen.Select(Describe).Order()
            .Concat(inHouse.Select(view => $"in-house {view!.inHouse}").Order()));
    }

    private static string Describe(TestAd ad)
    {
        const float Margin = 30;
        var bounds = ad.ScreenBounds;
        var (atLeft, atRight) = (bounds.Left < Margin, bounds.Right > Screen.Width - Margin);
        var place = (bounds.Bottom < Margin ? " bottom" : " top")
            + (atLeft && atRight ? " wide" : atLeft ? " left" : atRight ? " right" : "");
        return $"{ad.Network} {ad.Format}{(ad.IsFullScreen ? "" : place)}";
    }
}
