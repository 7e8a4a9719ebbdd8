using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class SaveNoticeTests
{
    private const string Notice = "Progress can't be saved: preferences.json is a folder.";

    [Fact]
    public void A_save_that_fails_is_told_over_every_scene_until_one_succeeds()
    {
        using var game = Playtest.Start("MainMenu");
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        File.Delete(file);
        Directory.CreateDirectory(file);

        Prefs.SetInt("cash", 5);
        Prefs.Save();
        Assert.Single(game.Wait(0.5f).Texts, Notice);

        game.Tap("playButton").WaitUntil(() => game.Scene != "MainMenu").Wait(1);
        Assert.Single(game.Texts, Notice);

        Directory.Delete(file);
        Assert.DoesNotContain(Notice, game.Wait(2.1f).Texts);
        Assert.Contains("\"cash\": 5", File.ReadAllText(file));
    }

    [Theory]
    [InlineData(false, "NameSelection", "Your saved progress could not be read, so the game starts afresh.")]
    [InlineData(true, "MainMenu", "Your latest progress could not be read, so the game goes on from the save before it.")]
    public void Progress_that_could_not_be_read_is_told_once_on_the_first_screen_until_a_tap_or_the_next_scene(
        bool backup, string firstScreen, string told)
    {
        using var folder = new TempFolder();
        var file = folder[PreferenceStore.FileName];
        for (var save = 0; backup && save < 2; save++)
        {
            using var store = new PreferenceStore(folder.Path, _ => { });
            store["PlayerProfileSet"] = 1;
            store["save"] = save;
        }

        File.WriteAllText(file, "not json");
        var notice = $"{told}\nThe file was kept as preferences.json.damaged-1.";
        var setup = new PlaytestSetup { DataDirectory = folder.Path };

        using (var game = new Playtest(setup))
        {
            Assert.DoesNotContain(notice, game.Texts);
            Assert.Single(game.ArriveAt(firstScreen).Wait(1).Texts, notice);
            if (backup)
            {
                game.Key(Key.Enter).WaitUntil(() => game.Scene != firstScreen);
            }
            else
            {
                // The tap that sends the notice away still works what it fell on.
                game.Tap("ageInput");
                Assert.True(World.Find<NameSelectionScene>()!.ageInput!.HasFocus);
            }

            Assert.DoesNotContain(notice, game.Wait(0.5f).Texts);
        }

        using var again = new Playtest(setup);
        Assert.DoesNotContain(notice, again.ArriveAt(firstScreen).Wait(1).Texts);
        Assert.Equal(backup ? 0 : null, Prefs.Get("save"));
    }
}
