/*
 * Follows a player through the name, avatar and country screens and checks what ends up in the
 * profile. Saving on one screen stores its values and leads to the next, and saving the country
 * completes the profile. Tests seed Prefs or change the profile database before the scene starts,
 * act by keys, taps or raw input, and read back the stored keys and the widgets. Several of them
 * are about which widget has the focus, since Enter means something different on a face, in an
 * open list and on a dialog.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_new_player_fills_in_three_screens_and_finds_the_profile_there_after_a_restart()
    {
        using var folder = new TempFolder();
        // Both runs share this setup and so the same data folder, which is how the second one
        // finds what the first one stored.
        var setup = new PlaytestSetup { DataDirectory = folder.Path };
        // The first game is disposed at the end of this block, before the second starts on the
        // same folder.
        using (var game = Playtest.Start("NameSelection", setup))
        {
            // The spaces around the name are typed on purpose; they must be gone when it is shown
            // later.
            game.Type("  Ada ").Tap("ageInput").Type("36").Tap("genderDropdown").Tap("option3").Tap("saveButton");
            // Down moves one row of four and Right moves one more, so from the first avatar the
            // choice lands on index 5.
            game.ArriveAt("AvatarSelection").Key(Key.Down).Key(Key.Right).Key(Key.Enter);
            game.ArriveAt("CountrySelection").Tap("Jamaica");
            // Choosing a country is not enough; the profile counts as set once the country is
            // saved.
            Assert.False(Prefs.Has("PlayerProfileSet"));

            game.Tap("saveButton").ArriveAt("MainMenu");
        }

        using var restarted = Playtest.Start("MainMenu", setup);

        Assert.Equal((1, 36, 3), (Prefs.GetInt("PlayerProfileSet"), PlayerProfilePrefs.PlayerAge, PlayerProfilePrefs.GenderIndex));
        Assert.Contains("Ada", restarted.Texts);
        Assert.Contains("Jamaica", restarted.Texts);
        Assert.Same(Art.Get("avatars/walt"), World.Find<PlayerProfileView>()!.avatarImage!.Sprite);
    }

    // The player goes for "Tap to continue" just as its timer lets the next screen in, or before that screen can be seen:
    // as late as a person takes to see the new screen, the press acts on nothing.
    [Theory]
    [InlineData("click", 0, false)]
    [InlineData("Enter", 0.02f, false)]
    [InlineData("click", 0.1f, false)]
    [InlineData("Enter", 0.15f, false)]
    [InlineData("Enter", 0.22f, false)]
    [InlineData("click", 0.3f, false)]
    [InlineData("Enter", 0.3f, false)]
    [InlineData("Enter", 0.5f, true)]
    public void A_press_meant_for_tap_to_continue_does_nothing_on_the_screen_that_it_lets_in(string press, float afterChange, bool acts)
    {
        using var game = Playtest.Start("AvatarSelection");
        game.Tap("saveButton").WaitUntil(() => game.CanTap("tapToContinueButton"));
        // The point is taken while the button is still there, because the press may come after it
        // has gone.
        var point = game.PointOn("tapToContinueButton");
        game.WaitUntil(() => !game.CanTap("tapToContinueButton"));
        // With 0 the press comes the moment the button stops taking taps, without waiting for the
        // next scene to arrive.
        if (afterChange > 0)
        {
            game.ArriveAt("CountrySelection").Wait(afterChange);
        }

        // As the window delivers it: straight away, held for 50 ms.
        var input = game.Runtime.Input;
        if (press == "Enter")
        {
            input.PressKey(Key.Enter);
            game.Frames(3);
            input.ReleaseKey(Key.Enter);
        }
        else
        {
            input.PressPointer(point);
            game.Frames(3);
            input.ReleasePointer(point);
        }

        // Two seconds give a press that wrongly got through the time to show its effect.
        game.Wait(2);
        Assert.Equal(acts, Prefs.Has(PlayerProfilePrefs.CountryIndexKey));
        if (acts)
        {
            return;
        }

        var screen = World.Find<CountrySelectionScene>()!;
        // An ignored press must neither leave the screen nor choose another flag under the
        // pointer.
        Assert.Equal(("CountrySelection", Profiles.Database.defaultCountryIndex), (game.Scene, screen.SelectedIndex));

        // The block must wear off, or the player would be stuck: a later Enter is taken as usual.
        game.Key(Key.Enter);
        Assert.True(Prefs.Has(PlayerProfilePrefs.CountryIndexKey));
    }

    // A Tab puts the focus on the first face; the arrows then walk on from the chosen one, over 4 avatars or 7 flags a row.
    [Theory]
    [InlineData("AvatarSelection", 7, "CountrySelection")]
    [InlineData("CountrySelection", 10, "MainMenu")]
    public void After_a_Tab_the_focus_follows_the_arrows_and_Enter_takes_that_choice_on(string scene, int chosen, string next)
    {
        using var game = Playtest.Start(scene);
        // Two steps right choose index 2, and Tab then focuses face 0 without changing that. Right
        // and Down go on from 2, to 3 and then a row further: 7 with four a row, 10 with seven.
        // Had the arrows followed the focus, the avatar would be 5.
        game.Wait(1).Key(Key.Right).Key(Key.Right).Key(Key.Tab).Key(Key.Right).Key(Key.Down);
        // Both screens are found through the type they share, so one test body serves the two.
        var screen = World.Find<ProfileChoiceScreen>()!;
        Assert.Equal((chosen, true), (screen.SelectedIndex, screen.Buttons[chosen].button.HasFocus));

        game.Key(Key.Enter).ArriveAt(next);
        var key = scene == "AvatarSelection" ? PlayerProfilePrefs.AvatarIndexKey : PlayerProfilePrefs.CountryIndexKey;
        Assert.Equal(chosen, Prefs.GetInt(key));
    }

    // Enter on a face that the Tab reached only chooses it, as a click does; the next Enter takes it on.
    [Fact]
    public void Enter_on_a_face_that_is_not_chosen_only_chooses_it()
    {
        using var game = Playtest.Start("AvatarSelection");
        // This splits the two states: face 1 is chosen while face 0 has the focus.
        game.Wait(1).Key(Key.Right).Key(Key.Tab);
        var screen = World.Find<ProfileChoiceScreen>()!;
        Assert.Equal((1, true), (screen.SelectedIndex, screen.Buttons[0].button.HasFocus));

        game.Key(Key.Enter).Wait(1);
        // The first Enter moves the choice to the focused face and stores nothing, so the player
        // can still change it.
        Assert.Equal((0, false), (screen.SelectedIndex, Prefs.Has(PlayerProfilePrefs.AvatarIndexKey)));

        game.Key(Key.Enter).ArriveAt("CountrySelection");
        Assert.Equal(0, Prefs.GetInt(PlayerProfilePrefs.AvatarIndexKey));
    }

    [Fact]
    public void The_gender_list_takes_the_keys_once_open_and_gives_the_focus_back_as_it_closes()
    {
        using var game = Playtest.Start("NameSelection");
        var gender = World.Find<NameSelectionScene>()!.genderDropdown!;
        // The first Tab leaves the name for the age, the second reaches the gender list.
        game.Wait(1).Key(Key.Tab).Key(Key.Tab);
        Assert.True(gender.HasFocus);

        // Space opens the list, two steps down reach option 2, and Enter takes it and closes the
        // list.
        game.Key(Key.Space).Key(Key.Down).Key(Key.Down).Key(Key.Enter);
        Assert.Equal((2, true, false), (gender.Value, gender.HasFocus, game.CanTap("option0")));

        // Enter opens the list again and Up moves off option 2, but Escape drops that move and
        // keeps the old value.
        game.Key(Key.Enter).Key(Key.Up).Key(Key.Escape);
        Assert.Equal((2, true, false), (gender.Value, gender.HasFocus, game.CanTap("option0")));

        // Opened by pointer but closed by key, the list still gets the focus back; the next case,
        // done by pointer throughout, leaves it without.
        game.Tap("genderDropdown").Key(Key.Up).Key(Key.Enter);
        Assert.Equal((1, true), (gender.Value, gender.HasFocus));

        game.Tap("genderDropdown").Tap("option3");
        Assert.Equal((3, false), (gender.Value, gender.HasFocus));
        // Enter was pressed several times above, and not one of them may have saved the form and
        // moved on.
        Assert.Equal("NameSelection", game.Scene);
    }

    [Fact]
    public void A_dialog_that_stays_up_as_the_screen_changes_still_takes_its_press()
    {
        using var game = Playtest.Start("AvatarSelection");
        game.Tap("saveButton").WaitUntil(() => game.CanTap("tapToContinueButton"));
        var answered = false;
        // The dialog goes up on the old screen while it waits to change, so the player can already
        // see it before the new screen arrives.
        SystemDialog.Show("Enjoying the Game?", "Rate it.", DialogChoice.No("Maybe Later", () => answered = true));
        // One frame lets the dialog appear before its button is located.
        var point = game.Frames(1).PointOn("dialogNo");

        // The press comes right on arrival, when the new screen itself would ignore it. The dialog
        // must take it all the same.
        game.ArriveAt("CountrySelection").Runtime.Input.PressPointer(point);
        game.Runtime.Input.ReleasePointer(point);
        game.Frames(1);

        Assert.True(answered);
    }

    // The splash waits for the consent form only so long, so the name screen may come in under it.
    [Theory]
    [InlineData(true, "mouse")]
    [InlineData(true, "Enter")]
    [InlineData(false, "mouse")]
    [InlineData(false, "Enter")]
    [InlineData(false, "Space")]
    public void The_name_field_takes_the_keys_once_the_consent_form_is_answered(bool onTheSplash, string answer)
    {
        // With ads on, the game begins at the splash and brings up the consent form, whose yes
        // button is awaited next.
        using var game = new Playtest(new PlaytestSetup { Ads = true });
        game.WaitUntil(() => game.CanTap("dialogYes"));
        if (!onTheSplash)
        {
            // Here the form is left open until the name screen has come in beneath it, so the
            // field cannot have kept the focus from its own start.
            game.ArriveAt("NameSelection").Wait(1);
        }

        if (answer == "mouse")
        {
            game.Tap("dialogYes");
        }
        else
        {
            // Tab puts the focus on a button of the form, so that Enter or Space has something to
            // press.
            game.Key(Key.Tab).Key(Enum.Parse<Key>(answer));
        }

        // An ad may follow the answer or the name screen may come up directly. The wait ends on
        // either, and an ad is closed before going on.
        game.WaitUntil(() => game.CanTap("closeAd") || game.Scene == "NameSelection" && !game.CanTap("dialogYes"));
        if (game.CanTap("closeAd"))
        {
            game.Key(Key.Escape);
        }

        // The text is typed without tapping the field first, so it arrives only if the field took
        // the focus by itself.
        game.ArriveAt("NameSelection").Wait(1).Type("Ada");
        var field = World.Find<NameSelectionScene>()!.nameInput!;
        Assert.Equal((true, true, "Ada"), (field.HasFocus, field.Caret.ActiveSelf, field.Value));
    }

    /// <summary>
    /// The hint while the name is acceptable and still has room.
    /// </summary>
    private const string Rule = "2 to 20 characters";
    /// <summary>
    /// The hint once the limit has been reached; it also stays when further typing has been
    /// refused.
    /// </summary>
    private const string Full = "20 characters, the most a name can have";
    /// <summary>
    /// Exactly 20 characters, so the first 19 leave room for one more and any addition to the whole
    /// is over the limit.
    /// </summary>
    private const string Letters = "abcdefghijklmnopqrst";
    /// <summary>
    /// Four emoji held together by joiners: many chars in the string, but one character to the
    /// player and to the limit.
    /// </summary>
    private const string Family = "👨‍👩‍👧‍👦";
    private const string TooShort = "Too short: 2 characters at least";

    // Format characters make no mark: a soft hyphen, Arabic number signs, zero-width and direction marks.
    private const string Unseen = "\u00ad\u0600\u0601\u0602\u0603\u061c\u06dd\u070f\u180e\u200b\u200e\u2061";

    // Characters are counted as they are seen: an emoji, a family of four or a Thai letter with its marks is one.
    public static TheoryData<string, string, string?, string> Names => new()
    {
        { " Al ", "5", "Al", Rule },
        { " A ", "30", null, TooShort },
        { Unseen, "30", null, TooShort },
        { "A" + Unseen, "30", null, TooShort },
        { Letters[..19] + " xyz", "30", Letters[..19], Full },
        { "a" + Repeat(" ", 25) + "b", "30", null, TooShort },
        { Repeat(" ", 21), "30", null, TooShort },
        { Repeat("\u200b", 21), "30", null, TooShort },
        { Repeat("\u3164", 21), "30", null, TooShort },
        { "Al", "4", null, Rule },
        { "Al", "", null, Rule },
        { Letters + "u", "100", Letters, Full },
        { Letters[..19] + "😀", "30", Letters[..19] + "😀", Full },
        { Repeat("😀", 25), "30", Repeat("😀", 20), Full },
        { Repeat(Family, 21), "30", Repeat(Family, 20), Full },
        { "กิตติศักดิ์ ศรีสวัสดิ์", "30", "กิตติศักดิ์ ศรีสวัสดิ์", Rule },
        { Letters[..19] + "กี", "30", Letters[..19] + "กี", Full },
        { Letters + "กี", "30", Letters, Full },
        { "李\u0007娜\r\nمريم", "30", "李娜 مريم", Rule },
    };

    /// <summary>
    /// Spaces count while typing but are trimmed on saving. Nineteen letters, a space and xyz fill
    /// up at the space, so 19 letters are stored. An a with 25 spaces fills up before the b, leaves
    /// one letter and is too short. A control character is dropped, and a line break becomes one
    /// space. Where the name is fine but the age is 4 or missing, the hint stays as it is and
    /// nothing is stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Only_a_valid_name_and_age_can_be_saved_and_the_hint_says_why(string name, string age, string? stored, string hint)
    {
        using var game = Playtest.Start("NameSelection");

        // The new screen has the focus in the name field, so typing starts there and one Tab moves
        // to the age.
        game.Type(name).Key(Key.Tab).Type(age);
        Assert.Equal(hint, World.Find<NameSelectionScene>()!.nameHintText!.Value);

        game.Key(Key.Enter);
        // Enter on a form that is not valid must leave no name at all, which the null in the data
        // stands for.
        Assert.Equal(stored, Prefs.Get(PlayerProfilePrefs.PlayerNameKey));
    }

    [Fact]
    public void A_stored_name_over_the_limit_is_refused_with_its_reason()
    {
        using var game = Playtest.Start("NameSelection", () =>
        {
            // These 22 characters are stored directly, past the field that would have stopped at
            // 20.
            PlayerProfilePrefs.SetPlayerName(Letters + "uv");
            PlayerProfilePrefs.SetPlayerAge(30);
        });

        var hint = World.Find<NameSelectionScene>()!.nameHintText!;
        Assert.Equal((false, "Too long: 20 characters at most"), (game.CanTap("saveButton"), hint.Value));

        // The long name is not cut on opening, so the player removes the last two characters; at
        // 20 it can be saved.
        game.Tap("nameInput").Key(Key.End).Key(Key.Backspace).Key(Key.Backspace);
        Assert.Equal((true, Full), (game.CanTap("saveButton"), hint.Value));
    }

    /// <summary>
    /// The first value is what must be left, the rest are entries typed one after another. Leading
    /// zeros are dropped, so 0042 leaves 42. A further 1 after 10 would make 101 and is refused.
    /// The long row of nines is refused whole, since even its first digit would otherwise have made
    /// 29. Signs, letters and digits of other scripts or in superscript leave nothing.
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("7", "0", "0", "7")]
    [InlineData("42", "0042")]
    [InlineData("10", "1", "0", "1")]
    [InlineData("2", "2", "99999999999999999999")]
    [InlineData("", "-e٣²")]
    public void The_age_field_keeps_only_what_can_become_an_age(string left, params string[] entries)
    {
        using var game = Playtest.Start("NameSelection");

        game.Tap("ageInput");
        Array.ForEach(entries, entry => game.Type(entry));

        Assert.Equal(left, World.Find<NameSelectionScene>()!.ageInput!.Value);
    }

    [Fact]
    public void Stored_values_out_of_range_open_as_the_nearest_and_stay_stored_until_saved()
    {
        // The bad values are written straight to the keys, with just the name being valid.
        using var game = Playtest.Start("NameSelection", () =>
        {
            Prefs.SetString(PlayerProfilePrefs.PlayerNameKey, "Ada");
            Prefs.SetInt(PlayerProfilePrefs.PlayerAgeKey, 3);
            Prefs.SetInt(PlayerProfilePrefs.GenderIndexKey, 99);
            Prefs.SetInt(PlayerProfilePrefs.AvatarIndexKey, 99);
            Prefs.SetInt(PlayerProfilePrefs.CountryIndexKey, -4);
        });

        game.Tap("saveButton").ArriveAt("AvatarSelection");
        // Saving the first screen brings age 3 up to 5 and gender 99 down to 3. The avatar still
        // reads 99, because its own screen has not been saved yet.
        Assert.Equal((5, 3, 99), (PlayerProfilePrefs.PlayerAge, PlayerProfilePrefs.GenderIndex, PlayerProfilePrefs.GetAvatarIndex(0)));

        game.Tap("saveButton").ArriveAt("CountrySelection").Tap("saveButton");
        // Saving the other two screens turns 99 into 11, the last avatar, and -4 into 0. The
        // arguments differ from the expected results, so a getter that merely handed its argument
        // back would fail.
        Assert.Equal((11, 0), (PlayerProfilePrefs.GetAvatarIndex(0), PlayerProfilePrefs.GetCountryIndex(5)));
    }

    /// <summary>
    /// Tags appear as typed and a line break becomes a space. Twenty of the widest letters are the
    /// hard case for the fit. A name of blanks or of characters without a mark is shown as Player.
    /// </summary>
    [Theory]
    [InlineData("<b>Al</b>", "<b>Al</b>")]
    [InlineData("two\nlines", "two lines")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("  ", "Player")]
    [InlineData(Unseen, "Player")]
    public void The_name_is_shown_as_plain_text_that_fits(string stored, string shown)
    {
        using var game = Playtest.Start("MainMenu", () => Prefs.SetString(PlayerProfilePrefs.PlayerNameKey, stored));

        Assert.Contains(shown, game.Texts);
        Assert.False(World.Find<PlayerProfileView>()!.playerNameText!.Overflows);
    }

    [Fact]
    public void An_empty_entry_gets_no_button_and_the_later_ones_keep_their_positions()
    {
        using var game = Playtest.Start("AvatarSelection", () => Profiles.Database.avatars![1] = null);

        Assert.False(game.CanTap("option1"));
        // Amara stands third in the list, so index 2 must be stored although hers is the second
        // button.
        game.Tap("Amara").Tap("saveButton");

        Assert.Equal(2, PlayerProfilePrefs.GetAvatarIndex(0));
    }

    [Fact]
    public void Without_countries_the_screen_does_not_complete_the_profile()
    {
        using var game = Playtest.Start("CountrySelection", () => Profiles.Database.countries = []);

        // There is no country to choose, so saving must do nothing; ten seconds would be enough
        // for a scene change to show.
        game.Tap("saveButton").Wait(10);

        Assert.Equal("CountrySelection", game.Scene);
        Assert.False(Prefs.Has("PlayerProfileSet"));
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
