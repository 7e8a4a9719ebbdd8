/*
 * Composes four songs in Line's text notation and wraps each in a clip. Every private song method
 * returns a Score whose lines sit in a lambda, so filling Songs parses no notes; Score.Render
 * calls the lambda, and an uneven bar or unknown chord throws only then. The bar count given to a
 * Score is set by hand and fixes the clip's length, so it must agree with the notation. Render
 * scales the loudest sample to Peak, so the Volume figures only balance a song's lines against
 * each other.
 */
using Pryx;
using static SecondLook.Content.Instrument;
using static SecondLook.Content.Line;

namespace SecondLook.Content;

/// <summary>The songs on the booth's radio.</summary>
public static class Playlist
{
    public static IReadOnlyList<Song> Songs { get; } =
    [
        Song("Photo Finish", "Lane Four", "Heats", PhotoFinish()),
        Song("Rain Delay", "Ida Marsh", "Covers On", RainDelay()),
        Song("Advantage, Sunshine", "Orquesta Tiebreak", "Live from the Centre Court Steps", AdvantageSunshine()),
        Song("Under the Floodlights", "Extra Time", "Night Session", UnderTheFloodlights()),
    ];

    private static Song Song(string title, string artist, string album, Score score) => new(title, artist, album, score.ToClip(title));

    /// <summary>A brassy march at running pace.</summary>
    private static Score PhotoFinish()
    {
        // Eight signs to a bar make each two sixteenths long, so "D5 -" lasts four. The closing
        // bar line is needed because sections are joined as plain strings: without it the last
        // rest would fuse with the chorus's first note, leaving fifteen signs, which Tune rejects.
        const string Verse = """
            G4 . G4 B4 D5 - B4 D5 | F#5 - E5 D5 - - A4 . | E5 . E5 G5 B5 - G5 E5 | G5 - E5 C5 - - . . |
            G4 . G4 B4 D5 - G5 - | A5 - F#5 D5 - - E5 F#5 | G5 - E5 - C5 - E5 - | D5 - - - . . . . |
            """;
        const string Chorus = """
            E5 - G5 - C6 - - B5 | A5 - - F#5 D5 - . . | D5 - F#5 - B5 - - A5 | G5 - - E5 B4 - . . |
            C5 E5 A5 - - G5 E5 C5 | E5 G5 C6 - - B5 A5 G5 | F#5 - A5 - D6 - C6 - | A5 - F#5 - D5 - . . |
            """;
        // Each chord name fills a whole bar; the bar lines here only group the names, 24 in all
        // for verse, chorus and verse.
        const string Chords = "G D Em C G D C D | C D Bm Em Am C D D7 | G D Em C G D C D |";
        // Only the tune's last G5 and the pad's extra G sound in the 25th bar. Ranges count bars
        // from zero, so the hi-hat's 4..24 enters at the fifth. The snare pattern has 64 signs, so
        // its closing fill comes round every four bars.
        return new Score(138, 25, () =>
        [
            Tune(Brass, Verse + Chorus + Verse + "G5 - - .") with { Volume = 0.36f, Echo = 0.2f },
            Backing(Pluck, Chords, "..x...x...x..x..", 55) with { Volume = 0.17f, Pan = -0.4f },
            Backing(Pad, Chords + "G", "x---------------", 55) with { Volume = 0.08f, Pan = 0.4f },
            Backing(Bass, Chords, "1-1-1-8-1-1-5-8-", 36) with { Volume = 0.4f },
            Beat(Kick, "x...", ..24) with { Volume = 0.55f },
            Beat(Snare, "....x.......x.......x.......x.......x.......x.......x...o.oox.xx", ..24) with { Volume = 0.36f },
            Beat(HiHat, "o.x.", 4..24) with { Volume = 0.3f, Pan = 0.3f },
        ]);
    }

    /// <summary>Slow, swung piano.</summary>
    private static Score RainDelay()
    {
        // The last bar has four signs of four sixteenths each, so its C5 is held for twelve.
        const string Melody = """
            . . A5 - E5 - C5 D5 | E5 - - - . G5 E5 D5 | F5 - - E5 D5 - A4 C5 | E5 - - - - - . . |
            . . A5 - C6 - A5 G5 | G5 - B5 - E5 - . G5 | F5 - A5 - D5 - C5 D5 | B4 - - - D5 - . . |
            C5 E5 A5 - - G5 E5 - | F5 - - D5 - - . . | B4 D5 G5 - - F5 D5 - | E5 - - G5 B5 - . . |
            A5 - - G5 E5 - C5 - | D5 - F5 - A5 - G5 F5 | D5 - - - B4 - D5 - | C5 - - .
            """;
        const string Chords = "FM7 Em7 Dm7 CM7 | FM7 Em7 Dm7 G7 | Am7 Dm7 G7 CM7 | FM7 Dm7 G7 CM7";
        // Swing delays odd sixteenths by 0.28 of a step, about 0.05 seconds at this tempo. The
        // melody's notes fall on even steps and stay on time, but their echoes, three steps later,
        // fall on odd ones and lag.
        return new Score(84, 16, () =>
        [
            Tune(Bell, Melody) with { Volume = 0.36f, Pan = 0.15f, Echo = 0.3f },
            Backing(Piano, Chords, "x------x--x-----", 53) with { Volume = 0.16f, Pan = -0.3f },
            Backing(Bass, Chords, "1-----.1--5---3-", 36) with { Volume = 0.42f },
            Beat(Kick, "x......o..x.....", 1..15) with { Volume = 0.55f },
            Beat(Snare, "....x.......x..o", 1..15) with { Volume = 0.24f },
            Beat(HiHat, "x.oox.o.x.oox.oo", ..15) with { Volume = 0.2f, Pan = 0.3f },
        ])
        { Swing = 0.28f };
    }

    /// <summary>A calypso.</summary>
    private static Score AdvantageSunshine()
    {
        const string Verse = """
            C5 - A4 C5 - F5 - A5 | Bb5 - F5 D5 - F5 - . | G5 - E5 C5 - E5 G5 Bb5 | A5 - - F5 - - . . |
            C5 - A4 C5 - F5 - A5 | D6 - Bb5 F5 - G5 A5 Bb5 | C6 - G5 E5 - C5 D5 E5 | F5 - - - . . . . |
            """;
        const string Bridge = """
            D5 F5 . Bb5 - - A5 G5 | A5 - F5 C5 - - . . | Bb4 D5 . G5 - - F5 D5 | F5 - A5 D6 - - . . |
            D6 - C6 Bb5 - F5 - D5 | C6 - Bb5 A5 - F5 - C5 | D5 G5 . B5 - G5 - D5 | E5 G5 Bb5 C6 - - . . |
            """;
        const string Chords = "F Bb C7 F F Bb C7 F | Bb F Gm Dm Bb F G7 C7 | F Bb C7 F F Bb C7 F";
        // The flute's eight bars of rest span the first verse, and from the bridge on it doubles
        // the marimba; with one fewer it would run a bar ahead.
        return new Score(124, 24, () =>
        [
            Tune(Marimba, Verse + Bridge + Verse) with { Volume = 0.6f, Pan = -0.1f, Echo = 0.15f },
            Tune(Flute, ". | . | . | . | . | . | . | . |" + Bridge + Verse) with { Volume = 0.17f, Pan = 0.3f },
            Backing(Pluck, Chords, "..xx..x...xx..x.", 57) with { Volume = 0.14f, Pan = 0.45f },
            Backing(Bass, Chords, "1----.3---..5--.", 34) with { Volume = 0.45f },
            Beat(Kick, "x.......x.......", ..24) with { Volume = 0.5f },
            Beat(Snare, "...o..x....o..x.", ..23) with { Volume = 0.26f, Pan = -0.2f },
            Beat(HiHat, "xoox", ..23) with { Volume = 0.22f, Pan = 0.35f },
        ]);
    }

    /// <summary>Minor-key synthesisers over a running arpeggio.</summary>
    private static Score UnderTheFloodlights()
    {
        // Four empty bars hold the tune back while arpeggio, pad and bass open. The kick joins in
        // the third bar, the snare and hi-hat with the tune in the fifth.
        const string Melody = """
            . | . | . | . |
            E5 - - - - - D5 C5 | A4 - - - C5 - D5 - | E5 - - G5 - - E5 - | D5 - - - - - . . |
            E5 - - - - - A5 G5 | F5 - - - E5 - C5 - | D5 - - F5 - - A5 - | G#5 - - - E5 - . . |
            A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | E5 - - G5 - - B5 - | C6 - B5 - A5 - - . |
            A5 - - F5 - - C5 - | D5 - F5 - A5 - D6 - | B5 - - - G#5 - E5 - | A5 - - .
            """;
        const string Chords = "Am F C G | Am F C G | Am F Dm E | F G Em Am | F Dm E Am";
        // The pluck's digits pick chord notes: on Am, with roots folded up from 55, 1 3 5 8 give
        // pitches 57, 60, 64 and 69. The drums stop at 19, leaving the last bar without them.
        return new Score(108, 20, () =>
        [
            Tune(Synth, Melody) with { Volume = 0.42f, Echo = 0.38f },
            Backing(Pluck, Chords, "1358135813588531", 55) with { Volume = 0.16f, Pan = 0.4f, Echo = 0.3f },
            Backing(Pad, Chords, "x---------------", 52) with { Volume = 0.12f, Pan = -0.4f },
            Backing(Bass, Chords, "1-.11-.11-.11-8-", 33) with { Volume = 0.36f },
            Beat(Kick, "x.......x.o.....", 2..19) with { Volume = 0.6f },
            Beat(Snare, "....x.......x...", 4..19) with { Volume = 0.4f, Echo = 0.2f },
            Beat(HiHat, "ooxo", 4..19) with { Volume = 0.2f, Pan = -0.3f },
        ]);
    }
}
