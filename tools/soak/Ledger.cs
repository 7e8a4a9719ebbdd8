/*
 * Compares stored progress with the highest value seen for each listed key, and with the coins and
 * day at the last scene load. SceneLoaded has to run at each load, because Audit measures a
 * level's gain from there. One instance must outlive restarts to notice progress lost across them.
 */
using SecondLook.Content;

namespace SecondLook.Tools;

/// <summary>Watches the stored progress for what must never happen to it, over scenes and restarts.</summary>
public sealed class Ledger
{
    private const int MostThatALevelPays = 100;

    private static readonly string[] NeverFalling =
    [
        "currentDay", "levelsPlayed", "LevelSelectionPref", "TrainingModePref", "PlayerProfileSet", "startingCoinsGiven", "Training_PlayerLevel",
        .. Costumes.Officials.Select(item => $"CharacterOwned_{item.id}"),
        .. Costumes.Accessories.Select(item => $"AccessoryOwned_{item.id}"),
        .. Enumerable.Range(0, 24).SelectMany(level => new[] { $"Calvane_Level_Completed_{level}", $"Calvane_Level_Unlocked_{level}" }),
    ];

    private readonly int[] highest = new int[NeverFalling.Length];
    private (int Coins, int Day) atSceneStart;

    private static (int Coins, int Day) Now => (Prefs.GetInt("cash"), Prefs.GetInt("currentDay", 1));

    public void SceneLoaded() => atSceneStart = Now;

    /// <summary>What is wrong, or null.</summary>
    public string? Audit()
    {
        foreach (var (i, key) in NeverFalling.Index())
        {
            // Marks start at zero, so a negative value already counts as a fall.
            if (Prefs.GetInt(key) < highest[i])
            {
                return $"{key} fell from {highest[i]} to {Prefs.GetInt(key)}.";
            }

            highest[i] = Prefs.GetInt(key);
        }

        // With no day gained, a single coin is too much; with one day, 100 passes and 101 is
        // reported.
        var (earned, days) = (Now.Coins - atSceneStart.Coins, Now.Day - atSceneStart.Day);
        return Now.Coins < 0 ? $"The wallet holds {Now.Coins}."
            : Scenes.CurrentName == "Gameplay" && (days > 1 || earned > days * MostThatALevelPays) ? $"One level paid {earned} coins and {days} days."
            : null;
    }
}
