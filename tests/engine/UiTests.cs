/*
 * Drives the UI controls as a player would, with taps, keys, drags and typed text, on a scene that
 * the constructor builds anew for each test. The hold button and the rows of the list append to
 * calls, so a test reads there what fired and in which order. TestScene turns gestures into input
 * and runs the frames in which the controls react, so calls is checked after the gesture that it
 * judges. Some tests make no gesture and look at text, fonts, allocations or command answers
 * instead.
 */
using System.Globalization;
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class UiTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestScene game;
    private Button hold = null!;
    private InputField field = null!;
    private Modal modal;

    /// <summary>
    /// The build callback sets hold, field and modal, so they are no longer null once the
    /// constructor returns. Tab reaches hold first and field second, and tests count their Tabs by
    /// that, so a new control ahead of them could break those tests.
    /// </summary>
    public UiTests() => game = TestScene.Start(scene =>
    {
        var canvas = Kit.Canvas(scene);
        var panel = Kit.Panel(canvas, "panel").Place(Anchor.Center, width: 600, height: 800).Column(spacing: 10, padding: 20);
        hold = Kit.Button(panel, "hold", "Hold", Theme.Action, key: Key.H);
        hold.OnDown.Add(() => calls.Add("down"));
        hold.OnUp.Add(() => calls.Add("up"));
        hold.OnClick.Add(() => calls.Add("click"));
        field = Kit.InputField(panel, "field", "Name");
        Kit.Label(panel, "note", "A <color=red>long <b>line</b> that has to wrap, since it is far too wide for <this> panel");
        var list = Kit.ScrollView(panel, "list").Grow().Content.Column();
        foreach (var name in Enumerable.Range(0, 20).Select(i => $"row{i}"))
        {
            Kit.Button(list, name, name, Theme.Quiet).OnClick.Add(() => calls.Add(name));
        }

        modal = Kit.Modal(canvas, "modal", "Paused");
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("dialog")]
    [InlineData("focus")]
    [InlineData("hidden")]
    [InlineData("elsewhere")]
    public void An_interrupted_press_gets_its_release_and_no_click(string interruption)
    {
        var point = game.PointOn("hold");
        game.Press(point);

        // The cast to object gives the switch a type that its arms, with their different results,
        // can all convert to.
        _ = interruption switch
        {
            "dialog" => SystemDialog.Show("Title", "Message", DialogChoice.Yes("OK")),
            "focus" => game.Minimise(),
            "hidden" => hold.Hidden(),
            _ => (object)game.Release(Vector2.Zero),
        };
        game.Frames(1);
        Assert.Equal(["down", "up"], calls);

        // By now the press is over, so letting go on the button itself must add neither a second
        // "up" nor a "click".
        game.Release(point);
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void A_panel_blocks_the_controls_behind_it_and_a_system_dialog_the_keys_too()
    {
        // The point is taken while nothing covers hold, so the later taps land exactly where the
        // button still lies behind the modal and the dialog.
        var point = game.PointOn("hold");
        modal.Root.SetActive(true);
        game.TapAt(point).Key(Key.H);
        Assert.Empty(game.Controls);

        modal.Root.SetActive(false);
        SystemDialog.Show("Title", "Message", DialogChoice.Yes("OK"));
        // Space goes down and is not let go, yet it must not read as held, because the dialog
        // keeps it from the game.
        game.Runtime.Input.PressKey(Key.Space);
        game.TapAt(point).Key(Key.H);
        Assert.False(Input.IsHeld(Key.Space));
        // This one check covers both halves: neither the taps nor the H shortcut may have reached
        // hold, behind the modal or behind the dialog.
        Assert.Empty(calls);

        // Answering the dialog gives the keys back, and the shortcut then makes the same three
        // calls as a tap.
        game.Tap("dialogYes").Key(Key.H);
        Assert.Equal(["down", "up", "click"], calls);
    }

    [Fact]
    public void Space_presses_the_button_that_has_the_focus_and_is_not_the_game_s_as_well()
    {
        var heard = new List<string>();
        hold.Object.Add(new KeyWitness(heard));

        // Two presses of Space, one heard: without a focus the first goes to the game, and after
        // Tab the second is used up by hold.
        game.Key(Key.Space);
        game.Key(Key.Tab).Key(Key.Space);

        Assert.Equal(["down", "up", "click"], calls);
        Assert.Equal(["Space"], heard);
    }

    // A modal canvas in front of the screen gives Space back to the focused button, here on the dialog.
    [Theory]
    [InlineData("meaning")]
    [InlineData("shortcut")]
    public void Space_keeps_the_meaning_that_its_screen_gives_it_and_Enter_presses_the_focused_button(string declaration)
    {
        var heard = new List<string>();
        hold.Object.Add(new KeyWitness(heard));
        if (declaration == "meaning")
        {
            hold.Object.Parent!.Add(new KeyMeaning { Key = Key.Space });
        }
        else
        {
            // The new button joins the end of the column, so the first Tab still lands on hold and
            // not on this one.
            Kit.Button(hold.Object.Parent!, "tap", "Tap", Theme.Action, key: Key.Space).OnClick.Add(() => calls.Add("tap"));
        }

        game.Key(Key.Tab).Key(Key.Space);
        Assert.True(hold.HasFocus);
        Assert.Equal(["Space"], heard);
        Assert.Equal(declaration == "meaning" ? [] : ["tap"], calls);

        game.Key(Key.Enter);
        // Only the last three calls are compared, since in the shortcut case "tap" already stands
        // before them.
        Assert.Equal(["down", "up", "click"], calls.TakeLast(3));

        SystemDialog.Show("Title", "Message", DialogChoice.Yes("OK", () => calls.Add("OK")));
        game.Frames(1).Key(Key.Tab).Key(Key.Space);
        Assert.Equal("OK", calls[^1]);
        // Still one entry: the Space that pressed OK on the dialog did not reach the game,
        // although the screen behind gives that key a meaning.
        Assert.Equal(["Space"], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_a_hidden_row_can_be_reached()
    {
        var row = game.PointOn("row2");

        game.Drag(row, row + new Vector2(0, 60));
        // The drag covers 60 screen units and the list moves 90 of its own, so the number holds
        // for this window's scale of 1.5.
        Assert.Equal(90, World.Find<ScrollView>()!.Offset, tolerance: 0.1);

        game.Tap("row19");
        // The single entry also shows that the drag, which began on row2, did not count as a click
        // there.
        Assert.Equal(["row19"], calls);
    }

    [Fact]
    public void A_field_edits_and_counts_whole_characters_and_takes_pasted_lines_as_one()
    {
        field.CharacterLimit = 12;
        // Pasting must turn the line break into one space and drop the control character U+0007.
        // That leaves "a bcdefg", 8 characters, and with the 4 of "Zoë!" the limit of 12 is
        // reached, so the tennis ball no longer fits.
        game.Host.Clipboard = "a\r\nb\u0007cdefg🎾";

        // Left steps over "!", and Backspace then removes the thumb together with its skin tone,
        // two code points that make one character.
        game.Key(Key.Tab).Key(Key.Tab).Type("Zoë👍🏽!").Key(Key.Left).Key(Key.Backspace);
        Assert.Equal("Zoë!", field.Value);

        game.Key(Key.Home).Runtime.Input.PressKey(Key.Control);
        game.Key(Key.V);
        Assert.Equal("a bcdefgZoë!", field.Value);

        // The field is full, so "é" is refused as a thirteenth character. The bare accent is
        // taken, because it joins the "!" before it and the count stays at 12.
        game.Key(Key.End).Type("é").Type("\u0301");
        Assert.Equal("a bcdefgZoë!\u0301", field.Value);
    }

    [Fact]
    public void Releasing_one_of_two_held_shift_keys_leaves_shift_held()
    {
        const int left = 225, right = 229;
        game.Runtime.Input.PressKey(Key.Shift, left);
        // Key presses and releases the right code only. The left one is still down, so the state
        // has to be kept by code and not by Key.Shift alone.
        game.Key(Key.Shift, code: right);
        Assert.True(Input.IsHeld(Key.Shift));
    }

    /// <summary>
    /// The note made in the constructor has a color tag that is never closed, a closed b and an
    /// unknown &lt;this&gt;. The first two vanish from the text and the last stays as it was typed.
    /// </summary>
    [Fact]
    public void Tags_are_read_closed_or_not_and_anything_else_is_text() =>
        Assert.Contains("A long line that has to wrap, since it is far too wide for <this> panel", game.Texts);

    // The Arabic letter mark stands before the minus of a number written the Arabic way, and the others set a direction.
    // Fillers and the grapheme joiner are letters and marks by their kind, but show nothing, and a name does not count them.
    [Theory]
    [InlineData("-2147483196", "\u061C-2147483196")]
    [InlineData("-2147483196", "\u200F-2147483196")]
    [InlineData("-2147483196", "\u2068-2147483196")]
    [InlineData("Al", "A\u3164l")]
    [InlineData("Al", "A\uFFA0l")]
    [InlineData("Al", "A\u034Fl")]
    public void A_character_that_shows_nothing_takes_no_room(string plainText, string withIt)
    {
        var (plain, marked) = (new TextBlock(), new TextBlock());
        plain.Set(plainText, FontWeight.Bold, rich: false);
        marked.Set(withIt, FontWeight.Bold, rich: false);

        // Unlimited width rules out wrapping, so equal sizes mean that the extra character added
        // no width of its own.
        Assert.Equal(plain.Measure(34, float.PositiveInfinity), marked.Measure(34, float.PositiveInfinity));
    }

    [Fact]
    public void A_number_can_be_drawn_as_any_device_writes_it()
    {
        // A string is a sequence of characters, so SelectMany splits signs of several characters,
        // and a direction mark before a minus is looked up by itself in both weights.
        var signs = CultureInfo.GetCultures(CultureTypes.AllCultures)
            .SelectMany(culture => culture.NumberFormat.NegativeSign + culture.NumberFormat.NumberDecimalSeparator)
            .Distinct();

        Assert.Empty(signs.Where(sign => Fonts.Lacks(sign) || Fonts.Lacks(sign, FontWeight.Bold)).Select(sign => $"U+{(int)sign:X4}"));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // Ten frames with the pointer resting on the button let first-time work allocate before
        // the count starts. The counter covers this thread only, the one that runs the frames.
        game.MoveTo(game.PointOn("hold")).Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();

        game.Frames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("tap Hold", "{\"ok\":true}")]
    [InlineData("pref absent", "{\"ok\":true,\"value\":null}")]
    [InlineData("see", "{\"name\":\"row19\",\"text\":\"row19\",\"enabled\":true}")]
    [InlineData("tap nothing", "{\"ok\":false,\"error\":\"No control 'nothing'")]
    [InlineData("key 5 0.5", "{\"ok\":true}")]
    [InlineData("key Ö", "{\"ok\":false,\"error\":\"There is no key")]
    [InlineData("wait soon", "{\"ok\":false")]
    [InlineData("dance", "{\"ok\":false")]
    public void A_command_gets_one_line_of_json(string command, string expected)
    {
        var answer = new CommandReader(game).Answer(command);

        // The expected text is only a part of the answer: "see" lists other controls as well, and
        // the error messages go on after the piece given here.
        Assert.Contains(expected, answer);
        Assert.DoesNotContain('\n', answer);
    }

    /// <summary>Hears the keys that reach the game.</summary>
    private sealed class KeyWitness(List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            // Polls as a game component would, so a Space that a control has used up leaves no
            // entry.
            if (Input.WasPressed(Key.Space))
            {
                heard.Add("Space");
            }
        }
    }
}
