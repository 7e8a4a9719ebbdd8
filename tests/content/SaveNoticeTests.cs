/*
 * Plays the game through Playtest while the preference file on disk is blocked, overwritten or
 * damaged, and reads the texts on screen to see what the player is told. A folder put where the
 * file belongs makes a save fail, and removing it lets the store's own retry succeed. Prefs is
 * static, so each test starts its game before using it. The last test instead prepares a data
 * folder first and starts two games on it, one after the other.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// Compared with whole texts on screen, so it has to match the game's wording exactly.
    /// Assert.Single also fails if the notice is shown twice.
    /// </summary>
    private const string Notice = "Progress can't be saved: preferences.json is a folder.";

    [Fact]
    public void A_save_that_fails_is_told_over_every_scene_until_one_succeeds()
    {
        using var game = Playtest.Start("MainMenu");
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        // CreateDirectory throws where a file of that name exists, so the file goes first.
        // File.Delete says nothing if there is none.
        File.Delete(file);
        Directory.CreateDirectory(file);

        Prefs.SetInt("cash", 5);
        Prefs.Save();
        Assert.Single(game.Wait(0.5f).Texts, Notice);

        game.Tap("playButton").WaitUntil(() => game.Scene != "MainMenu").Wait(1);
        Assert.Single(game.Texts, Notice);

        // Nothing calls Save after this. The cash of 5 can reach the file only through the store's
        // retry, which has to come within the 2.1 seconds waited.
        Directory.Delete(file);
        Assert.DoesNotContain(Notice, game.Wait(2.1f).Texts);
        Assert.Contains("\"cash\": 5", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("another writer", "Progress can't be saved: another program or copy of the game saved in the data folder.")]
    [InlineData("backup folder", "Progress is saved, but its backup can't be kept: preferences.json.bak is a folder.")]
    public void What_keeps_a_save_or_its_backup_from_its_place_is_told_in_words_that_fit(string trouble, string notice)
    {
        using var game = Playtest.Start("MainMenu");
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        // A good save comes first, so the trouble below meets a file that the store has already
        // written.
        Prefs.SetInt("cash", 5);
        Prefs.Save();
        game.Wait(0.5f);
        var theirs = """{"ints": {"cash": 900}}""";
        if (trouble == "another writer")
        {
            File.WriteAllText(file, theirs);
        }
        else
        {
            File.Delete(file + ".bak");
            Directory.CreateDirectory(file + ".bak");
        }

        Prefs.SetInt("cash", 6);
        // No Prefs.Save here: the new cash has to be written without being asked for, while the
        // game is minimised and restored.
        Assert.Single(game.Minimise().Wait(0.5f).Restore().Wait(0.5f).Texts, notice);
        var left = File.ReadAllText(file);
        // Another writer's file must be left as it was, with its cash of 900 and not 6. A blocked
        // backup must not stop the save, so there the file has to hold 6.
        Assert.Equal(trouble == "another writer", left == theirs);
        Assert.Equal(trouble != "another writer", left.Contains("\"cash\": 6"));
    }

    [Theory]
    [InlineData("AvatarSelection")]
    [InlineData("CountrySelection")]
    [InlineData("ModeSelection")]
    [InlineData("LevelSelection")]
    [InlineData("AdLab")]
    public void The_notice_covers_no_words_or_controls_of_a_scene_with_a_heading(string scene)
    {
        using var game = Playtest.Start(scene);
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        File.Delete(file);
        Directory.CreateDirectory(file);
        Prefs.SetInt("cash", 5);
        Prefs.Save();
        game.Wait(1);

        // A graphic as big as the window, such as the lab's, draws its own controls and is looked at by eye.
        var notice = World.Find<SaveNotice>()!.Notice;
        var window = new Vector2(Screen.Width, Screen.Height);
        // Collects texts that show something and objects with a control, leaves out the notice's
        // own parts, and keeps those whose screen bounds overlap it. They end as names, so a
        // failure lists what is covered.
        var covered = game.Runtime.Ui.Shown<Graphic>()
            .Where(graphic => graphic is Text { Shown.Length: > 0 } || graphic.Object.Get<Control>() is not null)
            .Where(graphic => graphic.Object.Rect.ScreenBounds.Size != window)
            .Where(graphic => !graphic.Object.IsWithin(notice) && graphic.Object.Rect.ScreenBounds.Overlaps(notice.Rect.ScreenBounds))
            .Select(graphic => graphic.Object.ToString());
        Assert.Empty(covered);
    }

    // The country screen offers the notice a spot; the wardrobe leaves it the corner.
    [Theory]
    [InlineData("CountrySelection")]
    [InlineData("CharacterSelection")]
    public void The_notice_is_made_once_and_placed_only_while_it_is_shown(string scene)
    {
        using var game = Playtest.Start(scene);
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        // Taken before any save has failed and used to the end, so both failures must show this
        // same object.
        var notice = World.Find<SaveNotice>()!.Notice.Rect;
        FailToSave();
        var place = notice.Position;

        // The store tries the write again every so often; the notice makes nothing in a frame.
        var busyFrames = Enumerable.Range(0, 120).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(1);
            return GC.GetAllocatedBytesForCurrentThread() != before;
        });
        Assert.InRange(busyFrames, 0, 2);

        Directory.Delete(file);
        Assert.DoesNotContain(Notice, game.Wait(2.1f).Texts);
        // A position no layout would choose. If it survives ten frames, nothing places the notice
        // while it is hidden; the next failure must then bring it back to its first place.
        notice.Position = new Vector2(-5000);
        game.Frames(10);
        Assert.Equal(new Vector2(-5000), notice.Position);

        FailToSave();
        Assert.Equal(place, notice.Position);

        void FailToSave()
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
            // Raising the count gives each call a changed value to save.
            Prefs.SetInt("cash", Prefs.GetInt("cash") + 1);
            Prefs.Save();
            Assert.Single(game.Wait(1).Texts, Notice);
        }
    }

    [Theory]
    [InlineData(false, "NameSelection", "Your saved progress could not be read, so the game starts afresh.")]
    [InlineData(true, "MainMenu", "Your latest progress could not be read, so the game goes on from the save before it.")]
    public void Progress_that_could_not_be_read_is_told_once_on_the_first_screen_until_a_tap_or_the_next_scene(
        bool backup, string firstScreen, string told)
    {
        using var folder = new TempFolder();
        var file = folder[PreferenceStore.FileName];
        // Runs only for the backup case. Two passes leave save 1 in the file and the 0 of the
        // first pass in its backup.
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
            // The notice waits for the first screen and is not up as soon as the game starts.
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

        // A second game on the same folder must stay silent, as the damage has been dealt with. A
        // save of 0, not 1, shows that the progress came from the backup; without one there is no
        // value at all.
        using var again = new Playtest(setup);
        Assert.DoesNotContain(notice, again.ArriveAt(firstScreen).Wait(1).Texts);
        Assert.Equal(backup ? 0 : null, Prefs.Get("save"));
    }
}
