namespace SecondLook.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/> in game time.</summary>
public sealed class TimelineDirector : Component
{
    private SceneObject? set;
    private Action<float>? pose;

    /// <summary>Call <see cref="Rebuild"/> after changing it.</summary>
    public Timeline? Timeline { get; set; }

    /// <summary>Starts over at the end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds into the timeline. The picture follows at the next update or <see cref="Evaluate"/>.</summary>
    public float Position { get; set; }

    public float Duration => Timeline?.Duration ?? 0;

    public bool IsPlaying { get; private set; }

    /// <summary>Playback reached the end, where the picture stays. A pause is not a stop.</summary>
    public GameEvent<TimelineDirector> Stopped { get; } = new();

    public GameEvent<string> Signalled { get; } = new();

    /// <summary>Replaces the previous timeline's objects by this one's, and shows its start.</summary>
    public void Rebuild()
    {
        set?.Destroy();
        set = new SceneObject("Set");
        set.SetActive(false).SetParent(Object);
        pose = Timeline?.Stage(set);
        set.SetActive(true);
        Position = 0;
        Evaluate();
    }

    public void Play() => IsPlaying = pose is not null;

    public void Pause() => IsPlaying = false;

    public void Evaluate() => pose?.Invoke(Maths.Clamp(Position, 0, Duration));

    protected override void OnUpdate()
    {
        if (!IsPlaying || Timeline is not { Signals: var signals })
        {
            return;
        }

        var from = Position;
        var to = from + Time.Delta;
        Position = Math.Min(to, Duration);
        Evaluate();
        for (var i = 0; i < signals.Count; i++)
        {
            if (signals[i].Time >= from && signals[i].Time < to)
            {
                Signalled.Raise(signals[i].Name);
            }
        }

        if (Position < Duration)
        {
            return;
        }

        if (Loop)
        {
            Position = 0;
        }
        else
        {
            IsPlaying = false;
            Stopped.Raise(this);
        }
    }
}
