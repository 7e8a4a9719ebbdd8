using System.Diagnostics;

namespace SecondLook.Tools;

/// <param name="BytesPerFrame">The mean of what the frame's own thread allocated.</param>
public sealed record FrameFigures(double MedianMs, double P99Ms, long BytesPerFrame)
{
    /// <summary>Runs the frame for half the time again beforehand, to fill the caches and let the compiler settle.</summary>
    public static FrameFigures Measure(double seconds, Action frame)
    {
        Run(seconds / 2, frame);
        return Run(seconds, frame);
    }

    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1), 2);

    private static FrameFigures Run(double seconds, Action frame)
    {
        List<double> times = [];
        var bytes = 0L;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return new FrameFigures(Percentile(times, 0.5), Percentile(times, 0.99), bytes / times.Count);
    }
}
