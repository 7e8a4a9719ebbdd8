namespace SecondLook.Engine;

/// <summary>Motion as a function of time.</summary>
/// <param name="Apply">Poses the animated things for a fraction of the clip, from 0 to 1.</param>
public sealed record AnimationClip(float Length, bool Loop, Action<float> Apply);

/// <summary>Plays one named state at a time.</summary>
public sealed class Animator : Component
{
    private AnimationClip? clip;

    public Dictionary<string, AnimationClip> States { get; init; } = [];

    /// <summary>Played whenever the animator is enabled.</summary>
    public string? DefaultState { get; set; }

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool UseRealTime { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>1 is the end of the clip; a looping clip counts on.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Enters a state; the pose follows at the next update or <see cref="Evaluate"/>.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!States.TryGetValue(state, out var found))
        {
            Log.Warning($"The animator of '{Object}' has no state '{state}'.");
            return;
        }

        (clip, CurrentState, NormalizedTime) = (found, state, normalizedTime);
    }

    public void Evaluate() => clip?.Apply(clip.Loop ? Maths.Repeat(NormalizedTime, 1) : Maths.Clamp01(NormalizedTime));

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Play(DefaultState);
            Evaluate();
        }
    }

    protected override void OnUpdate()
    {
        if (clip is not null)
        {
            NormalizedTime += Speed * (UseRealTime ? Time.RealDelta : Time.Delta) / clip.Length;
            Evaluate();
        }
    }
}
