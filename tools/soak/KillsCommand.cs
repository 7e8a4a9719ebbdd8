using System.CommandLine;

namespace SecondLook.Tools;

/// <summary>Kills a game that saves in every frame, again and again, and checks what each next start finds.</summary>
public static class KillsCommand
{
    /// <summary>Keys that every save sets alike, so that a torn one shows.</summary>
    private static readonly string[] Keys = [.. Enumerable.Range(0, 200).Select(i => $"save{i}")];

    /// <summary>What the game writes when a save is stopped before it puts the new file in place.</summary>
    private const string Stopped = "stopped";

    /// <summary>When the kill comes.</summary>
    private enum Moment
    {
        /// <summary>At a random time, mostly in the middle of writing.</summary>
        Any,

        /// <summary>Between making the backup and putting the new file in place: the start finds the save before.</summary>
        BeforeReplacing,

        /// <summary>As before, in a save into a data folder that was removed under the game and made again: the start
        /// finds the save that was stopped, as nothing else is there.</summary>
        BeforeReplacingInAFolderMadeAgain,
    }

    public static Command Create()
    {
        var count = Verb.Number("--count", "How many kills", 20);
        var victim = new Option<string>("--victim") { Hidden = true };
        var moment = new Option<Moment>("--moment") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, and checks the preferences.") { count, victim, moment };
        command.SetAction(line => line.GetValue(victim) is { } folder ? SaveForEver(folder, line.GetValue(moment)) : Kill(line.GetValue(count)));
        return command;
    }

    /// <summary>Prints the number of each save once it is on disk; stops in the third save at a moment other than any.</summary>
    private static int SaveForEver(string folder, Moment moment)
    {
        using var game = Playtest.Start("ModeSelection", new PlaytestSetup { DataDirectory = folder });
        var first = Prefs.GetInt(Keys[0]) + 1;
        for (var save = first; ; save++)
        {
            Array.ForEach(Keys, key => Prefs.SetInt(key, save));
            if (moment != Moment.Any && save == first + 2)
            {
                if (moment == Moment.BeforeReplacingInAFolderMadeAgain)
                {
                    Directory.Delete(folder, recursive: true);
                }

                game.Runtime.Preferences.BeforeReplacing = () =>
                {
                    Console.WriteLine(Stopped);
                    Task.Delay(System.Threading.Timeout.Infinite).Wait();
                };
            }

            Prefs.Save();
            game.Frames(1);
            Console.WriteLine(save);
        }
    }

    private static int Kill(int count)
    {
        var folder = Directory.CreateTempSubdirectory("second-look-");
        var moments = Enum.GetValues<Moment>();
        var failures = Enumerable.Range(0, count).Count(kill => !SurvivesKill(folder.FullName, moments[kill % moments.Length]));
        folder.Delete(recursive: true);
        Verb.PrintJson(new { kills = count, failures });
        return failures == 0 ? 0 : 1;
    }

    private static bool SurvivesKill(string folder, Moment moment)
    {
        using var victim = Verb.StartCopy("kills", "--victim", folder, "--moment", moment.ToString());
        var printed = new List<string?> { victim.StandardOutput.ReadLine() };
        if (moment == Moment.Any)
        {
            Task.Delay(Random.Shared.Next(1, 40)).Wait();
        }
        else
        {
            while (printed[^1] is not (Stopped or null))
            {
                printed.Add(victim.StandardOutput.ReadLine());
            }
        }

        victim.Kill();
        victim.WaitForExit();
        printed.AddRange(victim.StandardOutput.ReadToEnd().Split('\n'));
        var saves = printed.Select(line => int.TryParse(line, out var save) ? save : (int?)null).OfType<int>().ToArray();
        if (saves is [] || moment != Moment.Any && !printed.Contains(Stopped))
        {
            return false;
        }

        using var store = new PreferenceStore(folder, _ => { });
        var found = Keys.Select(key => store[key]).Distinct().ToArray();
        var lastSaved = saves[^1];
        var expected = moment switch
        {
            Moment.Any => [lastSaved, lastSaved + 1],
            Moment.BeforeReplacing => [lastSaved],
            _ => new[] { lastSaved + 1 },
        };
        return found is [int save] && expected.Contains(save) && Directory.GetFiles(folder, "*.damaged-*").Length == 0;
    }
}
