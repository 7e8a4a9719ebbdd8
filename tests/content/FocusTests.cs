/*
 * Walks through each listed screen with Tab and measures how clearly the focused control differs
 * from its unfocused look. Open brings the screen up, Capture takes a picture with and one without
 * the focus, and Changed counts the pixels around the control whose contrast reaches the limit.
 * Controls that fall short are collected and reported together with their counts.
 */
using AdsMediation;
using SkiaSharp;

namespace SecondLook.Tests;

/// <summary>A player who moves with Tab sees at a glance which control has the focus, on every screen.</summary>
public sealed class FocusTests
{
    /// <summary>Between a pixel focused and the same pixel without the focus, as a player can tell them apart at a glance.</summary>
    private const double Contrast = 3;

    /// <summary>In pixels around the control: what changes there marks it, and it must change over its outline this thick.</summary>
    private const int Reach = 14, Thickness = 2;

    [Theory]
    [InlineData("consent form")]
    [InlineData("NameSelection")]
    [InlineData("AvatarSelection")]
    [InlineData("CountrySelection")]
    [InlineData("MainMenu")]
    [InlineData("rate us")]
    [InlineData("no internet")]
    [InlineData("CharacterSelection")]
    [InlineData("ModeSelection")]
    [InlineData("LevelSelection")]
    [InlineData("Gameplay")]
    [InlineData("replay")]
    [InlineData("Training")]
    [InlineData("AdLab")]
    public void Each_control_that_Tab_reaches_is_marked_so_as_to_stand_out(string screen)
    {
        using var game = Open(screen);
        var keyboard = game.Runtime.Ui.Keyboard;
        var seen = new List<Control>();
        List<string> faint = [];
        // Ends when Tab comes back to a control already seen or finds none. The limit of 80 stops
        // a screen that keeps creating new controls.
        while (game.Key(Key.Tab).Runtime.Ui.Keyboard.Focused is { } control && !seen.Contains(control) && seen.Count < 80)
        {
            seen.Add(control);
            using var focused = Capture(game);
            // The focus is taken away for the second picture and given back at once, so that the
            // next Tab goes on from this control.
            keyboard.Focus(null);
            using var plain = Capture(game);
            keyboard.Focus(control);

            var bounds = control.Object.Rect.ScreenBounds;
            // Screen bounds count upwards from the bottom and bitmap rows downwards from the top,
            // so the vertical edges are subtracted from the height.
            var box = SKRectI.Round(new SKRect(bounds.Left, plain.Height - bounds.Top, bounds.Right, plain.Height - bounds.Bottom));
            var marked = Changed(focused, plain, SKRectI.Inflate(box, Reach, Reach));
            // Equals the area of a line two pixels thick around the control: a box of 100 by 40
            // needs 2 × 2 × 140 = 560 changed pixels.
            var needed = Thickness * 2 * (box.Width + box.Height);
            if (marked < needed)
            {
                faint.Add($"{control.Name}: {marked} of {needed} pixels");
            }
        }

        // Without this, a screen where Tab reaches nothing would pass, having no faint controls.
        Assert.NotEmpty(seen);
        Assert.Empty(faint);
    }

    private static Playtest Open(string screen)
    {
        // The form appears before any scene is chosen, so this case waits for its button instead
        // of starting in a scene.
        if (screen == "consent form")
        {
            var form = new Playtest(new PlaytestSetup { Ads = true });
            form.WaitUntil(() => form.CanTap("dialogYes"));
            return form;
        }

        // The two pop-ups are opened over the main menu and the replay inside Gameplay; other
        // names are scene names already.
        var game = Playtest.Start(screen switch { "rate us" or "no internet" => "MainMenu", "replay" => "Gameplay", _ => screen },
            new PlaytestSetup { Ads = true });
        switch (screen)
        {
            case "rate us":
                PopupView.Instance!.OnRatePopUp();
                game.Wait(1);
                break;
            case "no internet":
                game.Network(false).WaitUntil(() => game.CanTap("Try Again"));
                break;
            case "replay":
                game.Tap("insertTapeButton").Wait(6);
                break;
        }

        return game;
    }

    private static SKBitmap Capture(Driver game)
    {
        // The bitmap holds its own pixels, so the image can be disposed here; the caller disposes
        // the bitmap.
        using var image = game.Capture();
        return SKBitmap.FromImage(image);
    }

    private static int Changed(SKBitmap focused, SKBitmap plain, SKRectI area)
    {
        // A control near an edge has surroundings that reach off the screen, and only pixels
        // inside both pictures can be read.
        area.Intersect(new SKRectI(0, 0, plain.Width, plain.Height));
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (a, b) = (Luminance(focused.GetPixel(x, y)), Luminance(plain.GetPixel(x, y)));
                // Lighter over darker, so a mark may brighten or darken. The added 0.05 keeps
                // black from dividing by zero: black against a luminance of 0.1 gives 0.15 / 0.05
                // = 3, just enough.
                count += (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05) >= Contrast ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white 1.
    /// </summary>
    private static double Luminance(SKColor color) =>
        0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);

    /// <summary>
    /// Undoes the sRGB curve, since luminance adds up only in linear light. Channels up to 10 fall
    /// on the straight part (10 / 255 is about 0.039); a middle 128 becomes about 0.22.
    /// </summary>
    private static double Linear(byte channel) =>
        channel / 255.0 is var value && value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
}
