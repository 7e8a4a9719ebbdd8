namespace SecondLook.Engine;

/// <summary>One playing of a clip. The game's clock decides when it is over; the device follows at its own pace.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool oneShot, float gain)
{
    /// <summary>Volume changes are spread over about 10 ms, so that a stop or a pause makes no click.</summary>
    private const float LevelStep = 100f / AudioClip.SampleRate;

    /// <summary>Seconds that the device may lag behind the game's clock.</summary>
    private const double Grace = 0.5;

    private int cursor;
    private float level = -1;
    private double secondsOver;

    public double Elapsed { get; private set; }

    public bool IsHeld { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || secondsOver > 0;

    public bool CanBeForgotten => secondsOver > Grace;

    private bool Loops => !oneShot && source.Loop;

    public void Advance(float seconds, bool paused)
    {
        IsStopped |= !source.IsActiveAndEnabled;
        if (IsOver)
        {
            secondsOver += seconds;
        }
        else if (!paused && !IsHeld && (Elapsed += seconds) >= clip.Length)
        {
            (Elapsed, secondsOver) = Loops ? (Elapsed % clip.Length, 0d) : (clip.Length, double.Epsilon);
        }
    }

    public void MixInto(Span<float> stereo, bool paused)
    {
        if (clip.ReadySamples is not { Length: > 0 } samples)
        {
            return;
        }

        var silenced = paused || IsHeld || IsStopped;
        var target = silenced ? 0 : source.Volume * gain;
        level = level < 0 ? target : level;
        for (var i = 0; i < stereo.Length && !(silenced && level == 0); i += 2, cursor += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!Loops)
                {
                    return;
                }

                cursor = 0;
            }

            level = Maths.MoveTowards(level, target, LevelStep);
            stereo[i] += samples[cursor] * level / 32768;
            stereo[i + 1] += samples[cursor + 1] * level / 32768;
        }
    }
}
