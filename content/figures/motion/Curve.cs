using System.Runtime.InteropServices;

namespace SecondLook.Content;

/// <summary>
/// A smooth run through timed keys, for any value made of floats alone. It never overshoots a key, so two equal keys
/// hold still between them, and it holds its first and last values outside them.
/// </summary>
/// <param name="easeEnds">Starts and ends at rest, instead of at full speed.</param>
public sealed class Curve<T>(bool easeEnds = true) where T : unmanaged
{
    private readonly List<(float Time, T Value)> keys = [];

    public int Count => keys.Count;

    public static T Lerp(T from, T to, float amount)
    {
        Span<float> result = Floats(ref from), other = Floats(ref to);
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = float.Lerp(result[i], other[i], amount);
        }

        return from;
    }

    /// <summary>Adds a key, in place of one at the same time.</summary>
    public Curve<T> Key(float time, T value)
    {
        keys.RemoveAll(key => MathF.Abs(key.Time - time) < 1e-4f);
        keys.Insert(keys.Count(key => key.Time < time), (time, value));
        return this;
    }

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Count)
        {
            return keys.Count == 0 ? default : keys[Math.Max(0, next - 1)].Value;
        }

        var (before, from, to, after) =
            (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next], keys[Math.Min(next + 1, keys.Count - 1)]);
        Span<float> a = Floats(ref before.Value), b = Floats(ref from.Value), c = Floats(ref to.Value), d = Floats(ref after.Value);
        var span = to.Time - from.Time;
        var u = (time - from.Time) / span;
        for (var i = 0; i < b.Length; i++)
        {
            var slope = (c[i] - b[i]) / span;
            var leaving = Tangent(slope, span, b[i] - a[i], from.Time - before.Time);
            var arriving = Tangent(slope, span, d[i] - c[i], after.Time - to.Time);
            b[i] += (c[i] - b[i]) * u * u * (3 - 2 * u) + span * u * (1 - u) * (leaving * (1 - u) - arriving * u);
        }

        return from.Value;
    }

    private static Span<float> Floats(ref T value) => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    /// <summary>A weighted harmonic mean of the slopes on both sides of a key, which is flat at a turning point.</summary>
    private float Tangent(float slope, float span, float neighbourRise, float neighbourSpan)
    {
        if (neighbourSpan == 0)
        {
            return easeEnds ? 0 : slope;
        }

        var neighbour = neighbourRise / neighbourSpan;
        var (weight, neighbourWeight) = (2 * neighbourSpan + span, 2 * span + neighbourSpan);
        return slope * neighbour <= 0 ? 0 : (weight + neighbourWeight) / (weight / slope + neighbourWeight / neighbour);
    }
}
