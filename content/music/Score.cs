namespace SecondLook.Content;

/// <summary>A piece of music, and the synthesiser that plays it.</summary>
/// <param name="Lines">Read only when the piece is first heard.</param>
public sealed record Score(float Tempo, float Bars, Func<Line[]> Lines)
{
    /// <summary>What rings past the end is heard at the start, so the piece repeats without a seam.</summary>
    public bool Loops { get; init; }

    /// <summary>The share of a sixteenth by which every second one is late.</summary>
    public float Swing { get; init; }

    /// <summary>The level of the loudest sample.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>Seconds after the last bar in which the final notes die away.</summary>
    public float Tail { get; init; } = 0.8f;

    private float StepSeconds => 15 / Tempo;

    private float Length => Bars * Line.StepsPerBar * StepSeconds + (Loops ? 0 : Tail);

    public AudioClip ToClip(string name) => new(name, Length, Render);

    private static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    private short[] Render()
    {
        var mix = new float[2 * Frames(Length)];
        foreach (var line in Lines())
        {
            // A line has few different notes, so each is synthesised once.
            foreach (var alike in line.Notes.GroupBy(note => (note.Pitch, note.Steps)))
            {
                var sound = Synthesise(line.Instrument, alike.Key.Pitch, alike.Key.Steps * StepSeconds * 0.94f);
                foreach (var note in alike)
                {
                    var level = line.Volume * note.Loudness;
                    Add(mix, sound, note.Step, level, line.Pan);
                    Add(mix, sound, note.Step + 3, level * line.Echo, line.Pan > 0 ? -0.7f : 0.7f);
                }
            }
        }

        var gain = Peak * short.MaxValue / mix.Max(MathF.Abs);
        var fadeOut = Loops ? 1f : 2 * Frames(0.05f);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)(mix[i] * gain * Math.Min(1, (mix.Length - i) / fadeOut));
        }

        return samples;
    }

    private static float[] Synthesise(Instrument instrument, int pitch, float held)
    {
        var hertz = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        var sound = new float[Frames(held + instrument.Release)];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (float)i / AudioClip.SampleRate;
            var dying = 1 - Maths.Clamp01((t - held) / instrument.Release);
            sound[i] = instrument.Wave(t, hertz) * Math.Min(1, t / instrument.Attack) * dying * dying;
        }

        return sound;
    }

    private void Add(float[] mix, float[] sound, int step, float level, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var at = 2 * Frames((step + step % 2 * Swing) * StepSeconds);
        for (var i = 0; level > 0 && i < sound.Length && (Loops || at < mix.Length); i++, at += 2)
        {
            mix[at % mix.Length] += sound[i] * level * left;
            mix[at % mix.Length + 1] += sound[i] * level * right;
        }
    }
}
