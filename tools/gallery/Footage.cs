using Calvane;
using Pryx;
using SecondLook.Content;
using SecondLook.Headless;

namespace SecondLook.Tools;

/// <summary>
/// One level's replay in the real play scene, paused, to be sought through and measured. Points are in the venue's space.
/// </summary>
public sealed class Footage : IDisposable
{
    /// <summary>Seconds of the action between the instants that <see cref="First"/> tries.</summary>
    private const float SearchStep = 0.001f;

    private readonly TimelineController player;
    private readonly SceneObject venue;

    public Footage(int index)
    {
        Level = Levels.All[index];
        Game = Playtest.Start("Gameplay", () =>
        {
            Prefs.SetInt("CurrentModeIndex", 1);
            Prefs.SetInt("currentDay", 2);
            Levels.Catalogue.SetSelectedIndex(index);
        });
        Game.InsertDisc().Wait(0.6f);
        player = GameplayManager.Instance!.timelineControler;
        player.PauseTimeline();
        Stage = player.director!.Object.GetInParents<ReplayStage>()!;
        venue = Stage.Director.Object.Children[0];
    }

    public Level Level { get; }

    public Driver Game { get; }

    public ReplayStage Stage { get; }

    /// <summary>The middle of the ball.</summary>
    public Vector3 Ball => Where("Ball");

    /// <summary>Moves the slider to so many seconds into the replay, and lets the screen follow.</summary>
    public Driver Seek(float position)
    {
        player.SetValue(position / Stage.Director.Duration);
        return Game.Frames(1);
    }

    /// <summary>Poses everything for a time of the action.</summary>
    public Footage At(float time)
    {
        Stage.Director.Position = Level.Pace.PositionOf(time);
        Stage.Director.Evaluate();
        Stage.Orbit.UpdateCameraPosition();
        return this;
    }

    /// <summary>The first time of the action at which something holds, where it leaves the footage; null if it never does.</summary>
    public float? First(Func<bool> happens, float from = 0, float? to = null)
    {
        for (var time = from; time <= (to ?? Level.Length); time += SearchStep)
        {
            At(time);
            if (happens())
            {
                return time;
            }
        }

        return null;
    }

    public SceneObject Find(string name) => venue.Find(name) ?? throw new DriverException($"'{Level.Title}' has no '{name}'.");

    public Vector3 Where(string name) => venue.ToLocal(Find(name).Position);

    public Pose PoseOf(string person) => Find(person).Get<Figure>()!.Pose;

    public Vector3 Where(string person, Part part, Side side = Side.Right) => PoseOf(person).Where(part, side);

    /// <summary>Pixels from the top left of the picture.</summary>
    public Vector2 OnScreen(Vector3 point)
    {
        var pixel = Stage.Camera.ToScreen(venue.ToWorld(point));
        return new Vector2(pixel.X, Screen.Height - pixel.Y);
    }

    public void Dispose() => Game.Dispose();
}
