namespace SecondLook.Content;

/// <param name="Step">Sixteenths from the start.</param>
/// <param name="Pitch">Semitones; 69 is the A of 440 Hz.</param>
public readonly record struct Note(int Step, int Steps, int Pitch, float Loudness = 1);

/// <summary>What one instrument plays, in a notation that can be read aloud. A bar is four beats.</summary>
public sealed record Line(Instrument Instrument, IReadOnlyList<Note> Notes)
{
    public const int StepsPerBar = 16;

    public float Volume { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Loudness of a repeat three sixteenths later, on the other side.</summary>
    public float Echo { get; init; }

    /// <summary>
    /// Bars between <c>|</c>, each shared evenly among its signs: a note such as <c>F#5</c>, <c>-</c> to hold it, <c>.</c> to rest.
    /// </summary>
    public static Line Tune(Instrument instrument, string bars)
    {
        List<Note> notes = [];
        foreach (var (bar, signs) in Bars(bars).Index())
        {
            var steps = StepsPerBar % signs.Length == 0 ? StepsPerBar / signs.Length : throw new FormatException($"Bar {bar + 1} is uneven.");
            foreach (var (place, sign) in signs.Index().Where(entry => entry.Item != "."))
            {
                if (sign == "-")
                {
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + steps };
                }
                else
                {
                    var pitch = Semitone(sign[..^1]) + 12 * (sign[^1] - '0' + 1);
                    notes.Add(new Note(bar * StepsPerBar + place * steps, steps, pitch, place % 2 == 0 ? 1 : 0.86f));
                }
            }
        }

        return new Line(instrument, notes);
    }

    /// <summary>Plays one figure in every bar, on that bar's chord (<c>C</c>, <c>Am</c>, <c>G7</c>, <c>Dm7</c>, <c>FM7</c>; <c>.</c> rests).</summary>
    /// <param name="figure">
    /// Sixteen signs: <c>x</c> the whole chord, <c>1 3 5 7 8</c> one of its notes, <c>-</c> to hold, <c>.</c> to rest.
    /// </param>
    /// <param name="lowest">Roots, and the notes of whole chords, stay within the octave from this pitch.</param>
    public static Line Backing(Instrument instrument, string chords, string figure, int lowest)
    {
        List<Note> notes = [];
        foreach (var (bar, name) in Bars(chords).SelectMany(signs => signs).Index().Where(entry => entry.Item != "."))
        {
            var (root, intervals) = Chord(name);
            foreach (var (step, sign) in figure.Index().Where(entry => entry.Item is not ('.' or '-')))
            {
                var steps = 1 + figure.Skip(step + 1).TakeWhile(next => next == '-').Count();
                var pitches = sign == 'x'
                    ? intervals.Select(interval => Fold(root + interval)).Distinct()
                    : [Fold(root) + (sign == '8' ? 12 : intervals["1357".IndexOf(sign)])];
                notes.AddRange(pitches.Select(pitch => new Note(bar * StepsPerBar + step, steps, pitch)));
            }
        }

        return new Line(instrument, notes);

        int Fold(int semitone) => lowest + (semitone + 120 - lowest) % 12;
    }

    /// <summary>Repeats a pattern of sixteenths over a range of bars: <c>x</c> a hit, <c>o</c> a soft one, <c>.</c> none.</summary>
    public static Line Beat(Instrument drum, string pattern, Range bars) => new(drum,
    [
        .. Enumerable.Range(bars.Start.Value * StepsPerBar, (bars.End.Value - bars.Start.Value) * StepsPerBar)
            .Where(step => pattern[step % pattern.Length] != '.')
            .Select(step => new Note(step, 0, 0, pattern[step % pattern.Length] == 'x' ? 1 : 0.45f)),
    ]);

    private static IEnumerable<string[]> Bars(string text) =>
        text.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).Where(signs => signs.Length > 0);

    private static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    private static (int Root, int[] Intervals) Chord(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        return (Semitone(name[..rootLength]), name[rootLength..] switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "M7" => [0, 4, 7, 11],
            _ => throw new FormatException($"There is no chord {name}."),
        });
    }
}
