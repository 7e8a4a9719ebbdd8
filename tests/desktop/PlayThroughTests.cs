/*
 * Plays the release build as a new player would, from the first dialog to a won level, then starts
 * it again on the same folder and looks for the progress. Finally it reads the saved preferences
 * directly.
 */
using Calvane;
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class PlayThroughTests
{
    [WindowFact]
    public void A_new_player_gets_from_the_splash_to_a_won_level_and_finds_it_kept_after_a_restart()
    {
        using var display = new VirtualDisplay("-nocursor");
        using var folder = new TempFolder();
        var level = Levels.All[0];

        // The block ends the first game before the second starts, as a data folder serves one copy
        // at a time.
        using (var game = new ReleaseGame(display, folder))
        {
            game.Click("dialogYes");
            game.Click("nameInput").Type("Ada\t36\n").Click("Amara").Click("saveButton").Click("Jamaica").Click("saveButton");
            game.Click("playButton").Click("nextButton");
            game.Click("modeUnlockButtton1").WatchRewardedAd().Click("sceneButton1").Click($"LevelButton_0_{level.Title}");
            game.Click("insertTapeButton").Click($"verdict{level.Answer.Verdict}").Click($"reason{level.Answer.Reason}");
            game.Click("finalizeDecision").Click("homeButton").See("Wardrobe").Quit();
        }

        using (var game = new ReleaseGame(display, folder))
        {
            // A returning player is first asked for a rating.
            game.Click("dialogNo").Click("playButton").Click("nextButton");
            game.Click("sceneButton1").See($"1 of {Levels.All.Count} completed").Quit();
        }

        // Opened only after both games have ended, for the same reason. Any complaint from the
        // store fails the test.
        using var saved = new PreferenceStore(folder["data"], Assert.Fail);
        Assert.Equal(("Ada", 36), (saved[PlayerProfilePrefs.PlayerNameKey], saved[PlayerProfilePrefs.PlayerAgeKey]));
        // The first level is kept as completed, and the entry after it as unlocked.
        Assert.Equal((1, 1), (saved[TimelinesDataHolder.CompletedKey(0)], saved[TimelinesDataHolder.UnlockedKey(1)]));
    }
}
