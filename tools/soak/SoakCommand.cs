/*
 * Plays a range of seeds in parallel copies of this program and reports what failed. The visible
 * command goes through ShareOut, which starts each copy with the hidden --share option, and that
 * sends the copy to Play. Standard output is the channel between them, one line to a failure.
 */
using System.CommandLine;
using System.Diagnostics;

namespace SecondLook.Tools;

public static class SoakCommand
{
    public static Command Create()
    {
        var seeds = Verb.Number("--seeds", "How many runs", 16);
        var minutes = Verb.Number("--minutes", "Game minutes of each run", 15);
        var firstSeed = Verb.Number("--first-seed", "The seed of the first run", 1, least: 0);
        var share = new Option<bool>("--share") { Hidden = true };
        var command = new Command("soak", "Lets a random player loose on the game, with random faults.") { seeds, minutes, firstSeed, share };
        command.SetAction(line =>
        {
            var all = Enumerable.Range(line.GetValue(firstSeed), line.GetValue(seeds)).ToArray();
            return line.GetValue(share) ? Play(all, line.GetValue(minutes)) : ShareOut(all, line.GetValue(minutes));
        });
        return command;
    }

    /// <summary>Prints a line for each failure, and nothing else.</summary>
    private static int Play(int[] seeds, int minutes)
    {
        foreach (var seed in seeds)
        {
            using var run = new SoakRun(seed);
            if (run.Play(minutes) is { } failure)
            {
                // Line breaks are flattened because the parent counts each line as one failure.
                Console.WriteLine($"{failure.ReplaceLineEndings(" ")} Repeat with --first-seed {seed} --seeds 1 --minutes {minutes}");
            }
        }

        // Zero even after failures, as the parent takes another code for a dead process.
        return 0;
    }

    private static int ShareOut(int[] seeds, int minutes)
    {
        var clock = Stopwatch.StartNew();
        // Rounds up, so 16 seeds on 6 cores make five shares of 3 and one of 1. ToArray starts
        // every task before the first Result blocks.
        var shares = seeds.Chunk((seeds.Length + Environment.ProcessorCount - 1) / Environment.ProcessorCount)
            .Select(share => Task.Run(() => PlayInCopy(share, minutes))).ToArray();
        var failures = shares.SelectMany(share => share.Result).ToArray();
        Array.ForEach(failures, Console.WriteLine);

        // Of one process, so that more cores do not flatter it.
        var speedup = seeds.Length * minutes / clock.Elapsed.TotalMinutes / shares.Length;
        Verb.PrintJson(new
        {
            seeds = seeds.Length,
            gameHours = Math.Round(seeds.Length * minutes / 60.0, 2),
            speedup = Math.Round(speedup),
            failures = failures.Length
        });
        return failures.Length == 0 ? 0 : 1;
    }

    private static async Task<string[]> PlayInCopy(int[] seeds, int minutes)
    {
        // First seed and count are enough, since Chunk keeps each share consecutive.
        using var copy = Verb.StartCopy("soak", "--share", "--first-seed", $"{seeds[0]}", "--seeds", $"{seeds.Length}", "--minutes", $"{minutes}");
        var lines = (await copy.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Waiting before reading could hang, with the copy stuck on a full pipe.
        await copy.WaitForExitAsync();
        return copy.ExitCode == 0 ? lines : [.. lines, $"The process for seeds {seeds[0]} to {seeds[^1]} died with code {copy.ExitCode}."];
    }
}
