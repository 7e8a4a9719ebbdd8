/*
 * Starts a small scene with the analytics components, a configuration and sandbox services, and
 * turns the sandbox's journal into lines that tests can compare. Start must come first: Front,
 * Sent and SentNames read whatever instance and services are current when they are called.
 */
using SecondLook.Content;
using SecondLook.Sandbox;

namespace SecondLook.Tests;

/// <summary>The analytics components of the plugin's template over the sandbox, and what they wrote to its journal.</summary>
public static class AnalyticsRun
{
    public static AdsAnalytics Front => AdsAnalytics.Instance!;

    public static TestScene Start(Action? prepare = null, string? appId = "test-app", SandboxFaults? faults = null)
    {
        var game = TestScene.Start(
            scene =>
            {
                AnalyticsParts.AddTo(scene);
                scene.Child("Configuration").Add(new Configuration(appId));
            },
            () =>
            {
                // The services are in place before the caller's preparation runs, and that
                // preparation is where tests store the preferences a launch should find.
                SandboxServices.Provide(faults ?? new SandboxFaults(), stepped: true);
                prepare?.Invoke();
            });
        // Outlasts the 0.1 seconds the configuration needs to load. Tests that measure a session
        // must add this half second to their own waits.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Each entry as "name key=value key=value", without the event that counts launches.</summary>
    public static string[] Sent(string service = "analytics") =>
    [
        .. SandboxServices.Current.Journal.Read()
            .Where(entry => entry.Service == service && entry.Name != "Session_1")
            .Select(entry => string.Join(' ', entry.Parameters.EnumerateObject().Select(pair => $"{pair.Name}={pair.Value}").Prepend(entry.Name))),
    ];

    public static string[] SentNames() => [.. Sent().Select(line => line.Split(' ')[0])];

    private sealed class Configuration(string? appId) : Component, IAttributionConfiguration
    {
        public bool IsConfigurationReady { get; private set; }

        public string? SolarEngineID => appId;

        /// <summary>
        /// Readiness comes late on purpose, so whoever needs the app id has to wait for it.
        /// </summary>
        public void BeginConfigurationLoad() => MainThread.After(0.1f, () => IsConfigurationReady = true);
    }
}
