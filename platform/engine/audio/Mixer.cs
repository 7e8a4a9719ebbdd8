using System.Threading;

namespace SecondLook.Engine;

/// <summary>Sums the playing sounds for the device.</summary>
public sealed class Mixer
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private volatile bool paused, suspended;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Mixer.paused;
        set => Runtime.Current.Mixer.paused = value;
    }

    /// <summary>Fills interleaved stereo at <see cref="AudioClip.SampleRate"/>. For the device's own thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(stereo, paused || suspended);
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal Voice Add(Voice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    /// <param name="gameIsSuspended">
    /// The game's clock stands still, under a full-screen ad or while minimised, and sound holds where it is with it.
    /// </param>
    internal void Advance(float seconds, bool gameIsSuspended)
    {
        suspended = gameIsSuspended;
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Advance(seconds, paused || suspended);
            }

            voices.RemoveAll(static voice => voice.CanBeForgotten);
        }
    }

    /// <summary>Leaves ordinary levels alone, and bends a pile of sounds towards full scale instead of clipping it.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
