namespace SecondLook.Content;

/// <summary>A voice of the synthesiser.</summary>
/// <param name="Wave">The sample at so many seconds into a note of a frequency in hertz.</param>
/// <param name="Attack">Seconds to swell.</param>
/// <param name="Release">Seconds to die away after the note's end.</param>
public sealed record Instrument(Func<float, float, float> Wave, float Attack = 0.004f, float Release = 0.08f)
{
    public static readonly Instrument Marimba = new(
        (t, hz) => Sine(t, hz) * Decay(t, 5) + 0.35f * Sine(t, 4 * hz) * Decay(t, 28), Release: 0.25f);

    public static readonly Instrument Bell = new((t, hz) => Sine(t, hz, 1.1f * Sine(t, 3 * hz) * Decay(t, 7)) * Decay(t, 3.2f), Release: 0.4f);

    public static readonly Instrument Piano = new(
        (t, hz) => Sine(t, hz, 1.4f * Sine(t, hz) * Decay(t, 3.5f)) * Decay(t, 1.7f), Release: 0.16f);

    public static readonly Instrument Pluck = new((t, hz) => Sine(t, hz, 2.2f * Sine(t, 2 * hz) * Decay(t, 16)) * Decay(t, 6.5f));

    /// <summary>Its brightness swells with the breath.</summary>
    public static readonly Instrument Brass = new(
        (t, hz) => 0.8f * Sine(t, hz, Vibrato(t, hz) + (2.1f - 1.7f * Decay(t, 30)) * Sine(t, hz, Vibrato(t, hz))) * (0.7f + 0.3f * Decay(t, 4)),
        Attack: 0.02f);

    public static readonly Instrument Flute = new(
        (t, hz) => 0.8f * Sine(t, hz, Vibrato(t, hz) + 0.5f * Sine(t, hz, Vibrato(t, hz))), Attack: 0.035f, Release: 0.14f);

    public static readonly Instrument Synth = new(
        (t, hz) => 0.45f * (Sine(t, hz, 1.2f * Sine(t, 2 * hz)) + Sine(t, hz * 1.005f, Sine(t, hz * 1.005f))) * (0.6f + 0.4f * Decay(t, 6)));

    public static readonly Instrument Pad = new(
        (t, hz) => 0.4f * (Sine(t, hz * 0.997f) + Sine(t, hz * 1.003f) + 0.4f * Sine(t, 2 * hz)), Attack: 0.18f, Release: 0.35f);

    public static readonly Instrument Bass = new(
        (t, hz) => Sine(t, hz, (0.6f + 1.5f * Decay(t, 12)) * Sine(t, hz)) * Decay(t, 1.8f), Attack: 0.006f, Release: 0.05f);

    public static readonly Instrument Kick = new((t, _) => Sine(t, 48, 22 * (1 - Decay(t, 34))) * Decay(t, 13), Attack: 0.001f, Release: 0.3f);

    public static readonly Instrument Snare = new(
        (t, _) => 0.3f * (Noise(t, 0) + Noise(t, 1)) * Decay(t, 21) + 0.45f * Sine(t, 186) * Decay(t, 30), Attack: 0.001f, Release: 0.22f);

    public static readonly Instrument HiHat = new((t, _) => 0.2f * (Noise(t, 0) - Noise(t, 2)) * Decay(t, 65), Attack: 0.001f);

    private static float Sine(float t, float hz, float phase = 0) => MathF.Sin(MathF.Tau * (float)((double)t * hz % 1) + phase);

    private static float Decay(float t, float rate) => MathF.Exp(-rate * t);

    /// <summary>As a phase. It sets in gently on a held note.</summary>
    private static float Vibrato(float t, float hz) => hz * 0.0009f * Math.Min(1, t * 2.5f) * Sine(t, 5.5f);

    /// <summary>White noise that is the same on every run, so many samples back.</summary>
    private static float Noise(float t, int lag)
    {
        var bits = (uint)((int)MathF.Round(t * AudioClip.SampleRate) - lag) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (int)((bits ^ bits >> 13) * 0xC2B2AE35) / (float)int.MaxValue;
    }
}
