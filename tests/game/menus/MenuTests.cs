/*
 * Walks the main menu, the mode selection and the scenes they lead to by taps and keys, as a
 * player would. What a player has opened or seen is kept in Prefs, so tests seed keys before the
 * scene starts and read them, or the tappable buttons, afterwards. ArriveAt waits out a scene
 * change, and needs to come before anything on the new screen is touched.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_main_menu_welcomes_a_player_once_and_shows_the_whole_balance()
    {
        using var game = Playtest.Start("MainMenu", () => Oru_Utility.AddCoins(1500));
        Assert.True(game.CanTap("closeTutorialButton"));
        Assert.Contains("1500", game.Texts);

        Scenes.Load("ModeSelection");
        Assert.DoesNotContain("Start here", game.ArriveAt("ModeSelection").Texts);
        // Coming back loads the main menu a second time within one run, which is what shows that
        // the welcome does not return.
        game.Key(Key.Escape).ArriveAt("MainMenu");

        Assert.False(game.CanTap("closeTutorialButton"));
    }

    [Theory]
    [InlineData("playButton")]
    [InlineData("characterSelectionButton")]
    public void Play_and_wardrobe_both_lead_to_the_wardrobe(string button)
    {
        using var game = Playtest.Start("MainMenu");

        game.Tap(button).Wait(10);

        Assert.Equal("CharacterSelection", game.Scene);
    }

    /// <summary>
    /// The unrelated key shows the state of a new player: the day mode open, both others locked.
    /// </summary>
    [Theory]
    [InlineData("unrelated", false, false)]
    [InlineData("LevelSelectionPref", true, false)]
    [InlineData("TrainingModePref", false, true)]
    public void The_day_mode_is_always_open_and_the_others_open_by_their_keys(string key, bool levels, bool training)
    {
        using var game = Playtest.Start("ModeSelection", () => Prefs.SetInt(key, 1));

        Assert.Equal((true, levels, training), (game.CanTap("sceneButton0"), game.CanTap("sceneButton1"), game.CanTap("sceneButton2")));
        // An unlock button is offered exactly where the mode button beside it cannot be tapped.
        Assert.Equal((!levels, !training), (game.CanTap("modeUnlockButtton1"), game.CanTap("modeUnlockButtton2")));
    }

    [Fact]
    public void Enter_chooses_the_day_mode()
    {
        // Starting from mode 1 means that the 0 read at the end must have been written by Enter.
        using var game = Playtest.Start("ModeSelection", () => Oru_Utility.SetCurrentModeIndex(1));

        game.Key(Key.Enter).ArriveAt("Gameplay");

        Assert.Equal(0, Oru_Utility.GetCurrentModeIndex());
    }

    [Fact]
    public void An_ad_opens_a_mode_for_good_and_the_player_still_has_to_choose_it()
    {
        using var game = Playtest.Start("ModeSelection");

        // After the ad the game stays on this screen for ten seconds; the level selection comes up
        // once the mode button is tapped.
        game.Tap("modeUnlockButtton1").Wait(10).Tap("sceneButton1").ArriveAt("LevelSelection");
        Assert.Equal((1, "LevelSelectionPref"), (Oru_Utility.GetCurrentModeIndex(), Prefs.GetString("currentModePref")));

        game.Tap("backButton").ArriveAt("ModeSelection");
        // The screen has been loaded afresh here, so mode 1 is open from what was stored, and the
        // ad for it has not opened mode 2.
        Assert.Equal((true, false), (game.CanTap("sceneButton1"), game.CanTap("sceneButton2")));
    }

    [Fact]
    public void One_music_controller_plays_through_the_menus_stops_for_the_gym_and_plays_again_after_it()
    {
        using var game = Playtest.Start("MainMenu", () => Prefs.SetInt("TrainingModePref", 1));
        // This reference is held through the scene changes and compared with the controller found
        // at the end.
        var music = BGM_Controller.Instance!;
        Assert.True(music.bgmSource.IsPlaying);

        game.Tap("playButton").ArriveAt("CharacterSelection").Tap("nextButton").ArriveAt("ModeSelection");
        Assert.True(music.bgmSource.IsPlaying);

        // Two frames let the controller react to the new scene before its source is read.
        game.Tap("sceneButton2").ArriveAt("Training").Frames(2);
        Assert.False(music.bgmSource.IsPlaying);

        game.Tap("exitButton").ArriveAt("ModeSelection").Frames(2);
        Assert.True(music.bgmSource.IsPlaying);
        game.Tap("backButton").ArriveAt("MainMenu").Frames(2);
        // Single fails if a return to the main menu has added a second controller; the comparison
        // then shows that the survivor is the one from the start.
        Assert.Equal((true, music), (music.bgmSource.IsPlaying, Assert.Single(World.Objects, found => found.Get<BGM_Controller>() != null).Get<BGM_Controller>()));
    }
}
