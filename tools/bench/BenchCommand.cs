/*
 * Builds the bench command, which runs one game in this process and measures it scene by scene.
 * BenchScenes opens the scenes, FrameFigures times them, and MemoryFigures reports before, after
 * and during the optional scene changes. Readable lines go out as the run proceeds, and one line
 * of JSON closes it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace SecondLook.Tools;

public static class BenchCommand
{
    private const int ChangesBetweenReports = 25;

    public static Command Create()
    {
        var seconds = Verb.Number("--seconds", "How long each scene is measured", byDefault: 5);
        var changes = Verb.Number("--scene-changes", "Then changes scene so often, to show whether memory grows", byDefault: 0, least: 0);
        var command = new Command("bench", "Measures frames, start-up and memory in a real window, unpaced.") { seconds, changes };
        command.SetAction(line =>
        {
            using var process = Process.GetCurrentProcess();
            using var game = new UnpacedGame();
            MemoryFigures.Take(game.Renderer).Print("At the first frame");
            // Counts from the start of the process, so the runtime's own start-up is included as
            // well as the game's.
            var firstFrame = DateTime.Now - process.StartTime;

            // Taken beside every scene, so that a busy moment of the machine shows in both.
            List<double> emptyFrames = [];
            List<object> scenes = [];
            Console.WriteLine($"{"scene",-12}{"median ms",10}{"p99 ms",10}{"empty ms",10}{"bytes",10}{"MB",8}");
            foreach (var (name, eachFrame) in BenchScenes.Visit(game))
            {
                // The scenes come from a lazy iterator, so each must be measured here, before the
                // loop moves on and opens the next. With 5 seconds asked for, a scene runs for
                // about 7.5, the first 2.5 unrecorded.
                var (medianMs, p99Ms, bytesPerFrame) = FrameFigures.Measure(line.GetValue(seconds), () =>
                {
                    eachFrame?.Invoke();
                    game.Frame();
                });
                emptyFrames.Add(FrameFigures.Measure(seconds: 0.5, game.EmptyFrame).MedianMs);
                scenes.Add(new { name, medianMs, p99Ms, bytesPerFrame });
                Console.WriteLine($"{name,-12}{medianMs,10:0.00}{p99Ms,10:0.00}{emptyFrames[^1],10:0.00}{bytesPerFrame,10}{Environment.WorkingSet >> 20,8}");
            }

            MemoryFigures.Take(game.Renderer).Print("After the scenes");

            // Zero changes skip the loop. With 60, reports come after 25 and 50.
            for (var change = 1; change <= line.GetValue(changes); change++)
            {
                BenchScenes.Change(game, change);
                if (change % ChangesBetweenReports == 0)
                {
                    MemoryFigures.Take(game.Renderer).Print($"After {change} scene changes");
                }
            }

            // Process keeps figures it has already read, so without this the peak could predate
            // the scenes.
            process.Refresh();
            Verb.PrintJson(new
            {
                emptyFrameMs = FrameFigures.Percentile(emptyFrames, 0.5),
                firstFrameMs = (int)firstFrame.TotalMilliseconds,
                peakMb = process.PeakWorkingSet64 >> 20,
                scenes,
            });
        });
        return command;
    }
}
