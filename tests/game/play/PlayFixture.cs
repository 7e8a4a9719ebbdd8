/*
 * Starts the real play scene on levels whose replay can be measured. A level's timeline sets the
 * marker's X to the replay time, so MarkerTime reads the moment on show directly from the scene.
 * Start fills the shared catalogue first and then lets the caller change it, before a test sees
 * the scene.
 */
using Calvane;

namespace SecondLook.Tests;

/// <summary>The real play scene over three plain levels, whose replay moves one marker a unit a second.</summary>
internal static class PlayFixture
{
    public const float ReplaySeconds = 20;

    public static float MarkerTime => World.Objects.First(found => found.Name == "marker").LocalPosition.X;

    /// <summary>
    /// No right reason is set, so it stays at its default, and tests count on that being reason0.
    /// </summary>
    public static TimelineData Level(string question = "In or out?") => new()
    {
        timeline = new Timeline(ReplaySeconds, set =>
        {
            var marker = set.Child("marker");
            return time => marker.LocalPosition = new Vector3(time, 0, 0);
        }),
        generatedQuerry = question,
        responseOptions = ["Out", "In", "Let"],
        responseReasons = ["It clipped the line", "It fell wide"],
        correctResponseIndex = 1,
    };

    public static Playtest Start(Action<TimelinesDataHolder>? prepare = null) => Playtest.Start("Gameplay", () =>
    {
        var catalogue = Assets.Shared(() => new TimelinesDataHolder { timelines = [Level(), Level(), Level()] });
        prepare?.Invoke(catalogue);
    });
}
