using System.CommandLine;

namespace SecondLook.Tools;

/// <summary>Kills a game that saves in every frame, again and again, and checks what each next start finds.</summary>
public static class KillsCommand
{
    /// <summary>Keys that every save sets alike, so that a torn one shows.</summary>
    private static readonly string[] Keys = [.. Enumerable.Range(0, 200).Select(i => $"save{i}")];

    public static Command Create()
    {
        var count = Verb.Number("--count", "How many kills", 20);
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, and checks the preferences.") { count, victim };
        command.SetAction(line => line.GetValue(victim) is { } folder ? SaveForEver(folder) : Kill(line.GetValue(count)));
        return command;
    }

    /// <summary>Prints the number of each save once it is on disk.</summary>
    private static int SaveForEver(string folder)
    {
        using var game = Playtest.Start("ModeSelection", new PlaytestSetup { DataDirectory = folder });
        for (var save = Prefs.GetInt(Keys[0]) + 1; ; save++)
        {
            Array.ForEach(Keys, key => Prefs.SetInt(key, save));
            Prefs.Save();
            game.Frames(1);
            Console.WriteLine(save);
        }
    }

    private static int Kill(int count)
    {
        var folder = Directory.CreateTempSubdirectory("second-look-");
        var failures = Enumerable.Range(0, count).Count(_ => !SurvivesKill(folder.FullName));
        folder.Delete(recursive: true);
        Verb.PrintJson(new { kills = count, failures });
        return failures == 0 ? 0 : 1;
    }

    private static bool SurvivesKill(string folder)
    {
        using var victim = Verb.StartCopy("kills", "--victim", folder);
        var first = victim.StandardOutput.ReadLine();
        Task.Delay(Random.Shared.Next(1, 40)).Wait();
        victim.Kill();
        victim.WaitForExit();
        var lastSaved = int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);

        using var store = new PreferenceStore(folder, _ => { });
        var found = Keys.Select(key => store[key]).Distinct().ToArray();
        return found is [int save] && save - lastSaved is 0 or 1 && Directory.GetFiles(folder, "*.damaged-*").Length == 0;
    }
}
