/*
 * Sets up the start-up screen: objects that outlive the scene first, then the logo and progress
 * bar, then the SplashManager that ends the wait. The bar polls the ad plugin each frame and only
 * displays; nothing here makes the manager wait for it.
 */
using AdsMediation;

namespace SecondLook.Content;

public static class SplashScene
{
    public static void Build(SceneObject scene)
    {
        MusicObject.Build(scene);
        Reminders.Build(scene);
        SaveNotice.Build(scene);

        var body = MenuScreen.Canvas(scene).Child("body").Place(Anchor.Center, width: 860).Column(spacing: 22);
        body.Add(new EaseIn { Seconds = 0.5f });
        Logo.Build(body, 860);
        Kit.Gap(body, 30);
        body.Add(new StartupProgress { bar = Kit.Bar(body, "progress", Theme.Verdict, height: 16).Sized(620, 16) });

        var splash = scene.Child("Splash").Add(new SplashManager
        {
            startupStatusText = Kit.Label(body, "startupStatusText", "", 32, Theme.Muted, Anchor.Center).Sized(height: 44),
        });
        if (!AdPlugin.IsPresent)
        {
            // Nothing to wait for: just long enough to see the logo.
            splash.maximumSplashDuration = 1.5f;
        }
    }

    /// <summary>Eases the bar towards the share of the plugin's start-up that is done.</summary>
    private sealed class StartupProgress : Component
    {
        public required Slider bar;

        protected override void OnUpdate()
        {
            var done = AdPlugin.IsPresent ? (float)(AdsManager.Instance?.StartupState ?? 0) / (float)AdsManager.PluginStartupState.Ready : 1;
            // Closes a share of the gap that depends on elapsed time, not on frame count: at 1/60
            // s it is 1 - e^-0.05, about 5%. The cap at 1 holds the bar at full for states beyond
            // Ready.
            bar.Value = float.Lerp(bar.Value, Math.Min(done, 1), 1 - MathF.Exp(-3 * Time.RealDelta));
        }
    }
}
