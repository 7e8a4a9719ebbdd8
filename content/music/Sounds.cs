/*
 * Builds the game's audio clips from short strings of notes, chords and drum steps. Each property
 * passes its voices to a Score as a lambda, adjusts them through `with`, and turns the score into
 * an AudioClip with ToClip. The static initialisers run together when the type is initialised, so
 * reading Button also builds the theme; later reads return the same clips.
 */
using static SecondLook.Content.Instrument;
using static SecondLook.Content.Line;

namespace SecondLook.Content;

/// <summary>The menu theme and the interface's sounds.</summary>
public static class Sounds
{
    /// <summary>
    /// Sixteen chords, one for each group in ThemeTune. A bar added here must also be added to the
    /// tune, to the 16 given to Score and to the `..16` of the drum voices.
    /// </summary>
    private const string ThemeChords = "D Bm G A | D Bm Em7 A | G A F#m Bm | G D Em7 A7";

    /// <summary>
    /// Each row but the last ends in a bar line, so the rows join into sixteen groups of eight
    /// steps.
    /// </summary>
    private const string ThemeTune = """
        A4 - D5 - F#5 - E5 D5 | F#5 - - D5 B4 - - . | G4 B4 D5 G5 - F#5 E5 D5 | E5 - - - - - . . |
        A4 - D5 - F#5 - E5 D5 | B5 - - A5 F#5 - D5 - | G5 - F#5 E5 - D5 B4 D5 | C#5 - - E5 A4 - . . |
        B4 D5 G5 - - - F#5 G5 | A5 - - E5 - - C#5 E5 | F#5 - A5 - C#6 - B5 A5 | B5 - - F#5 - - . . |
        G5 - B5 - A5 - G5 - | F#5 - A5 - D5 - E5 F#5 | G5 - E5 - B4 - D5 - | C#5 - E5 - A4 - . .
        """;

    public static AudioClip MenuTheme { get; } = new Score(112, 16, () =>
    [
        Tune(Marimba, ThemeTune) with { Volume = 0.55f, Pan = -0.15f, Echo = 0.25f },
        Tune(Flute, ThemeTune) with { Volume = 0.16f, Pan = 0.2f },
        Backing(Piano, ThemeChords, "x--...x--...x-..", 57) with { Volume = 0.13f, Pan = 0.35f },
        Backing(Pad, ThemeChords, "x---------------", 52) with { Volume = 0.07f, Pan = -0.4f },
        Backing(Bass, ThemeChords, "1--...1-5--...8-", 35) with { Volume = 0.42f },
        Beat(Kick, "x.....o.x.......", ..16) with { Volume = 0.5f },
        Beat(Snare, "....x.......x.......x.......x.oo", ..16) with { Volume = 0.26f },
        Beat(HiHat, "o.x.o.x.o.x.o.xo", ..16) with { Volume = 0.24f, Pan = 0.3f },
    ])
    { Loops = true, Peak = 0.5f }.ToClip("Menu theme");

    public static AudioClip Button { get; } = new Score(480, 0.25f, () => [Tune(Marimba, "A5 . . .")])
    { Peak = 0.35f, Tail = 0.1f }.ToClip("Button");

    public static AudioClip Play { get; } = new Score(480, 1, () => [Tune(Bell, "D5 A5 D6 -")])
    { Peak = 0.45f, Tail = 0.4f }.ToClip("Play");

    /// <summary>
    /// Peak and Tail are not set, so Score's defaults apply here, unlike in the other clips.
    /// </summary>
    public static AudioClip Victory { get; } = new Score(264, 2, () =>
    [
        Tune(Brass, "A4 D5 F#5 A5 - F#5 A5 . | D6 - - .") with { Volume = 0.5f },
        Backing(Brass, "A D", "x---------.....", 57) with { Volume = 0.16f, Pan = -0.3f },
        Tune(Bell, ". | D6 F#6 A6 D7 - - . .") with { Volume = 0.2f, Pan = 0.4f, Echo = 0.4f },
        Tune(Bass, "A2 - A2 . | D2 - - .") with { Volume = 0.45f },
        Beat(Snare, "o.o.o.o.o.o.x.x.x...............", ..2) with { Volume = 0.3f },
    ]).ToClip("Victory");

    public static AudioClip Failure { get; } = new Score(264, 2, () =>
    [
        Tune(Brass, "F4 . E4 - | Eb4 - D4 - - - - .") with { Volume = 0.5f },
        Tune(Bass, "Bb2 . A2 - | Ab2 - G2 - - - - .") with { Volume = 0.5f },
    ])
    { Peak = 0.5f, Tail = 0.3f }.ToClip("Failure");
}
