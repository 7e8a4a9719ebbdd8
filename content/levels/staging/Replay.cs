namespace SecondLook.Content;

/// <summary>What a level's script works with. Points are in the venue's own space, with the ground at y = 0.</summary>
public sealed class Replay
{
    private readonly List<Action<float>> tracks = [];
    private readonly Level level;

    public Replay(SceneObject venue, Level level)
    {
        (Venue, this.level) = (venue, level);
        Official = new Actor(level.Length, figure: null).Play(level.Length - 1.5f, Clips.Review);
    }

    /// <summary>The parent of all scenery and props.</summary>
    public SceneObject Venue { get; }

    public float Length => level.Length;

    public CameraWork Camera { get; } = new();

    /// <summary>
    /// The player's own figure, who ends every replay by calling for the review. Stand them where the camera sees it.
    /// </summary>
    public Actor Official { get; }

    public Actor Actor(string name, Look look)
    {
        var figure = Figure.Build(Venue, look, name);
        var actor = new Actor(Length, figure);
        Track(time => figure.Show(actor.PoseAt(time)));
        return actor;
    }

    public Ball Ball(BallKind kind)
    {
        var (ball, pace) = (new Ball(kind), level.Pace);
        var view = new BallView(Venue, ball);
        Track(time => view.Show(time, pace.SlownessAt(time)));
        return ball;
    }

    /// <summary>Adds anything else that changes, such as a lamp or a shaking net. It must depend on the time alone.</summary>
    public void Track(Action<float> show) => tracks.Add(show);

    public void Show(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }
}
