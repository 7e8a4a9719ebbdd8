namespace SecondLook.Content;

/// <summary>One close call. Its times are seconds of the action as it happened; the replay slows down around the moment.</summary>
public sealed record Level
{
    public required string Title { get; init; }

    public required string Description { get; init; }

    /// <summary>States the rule, so that the player needs no knowledge of the sport.</summary>
    public required string Question { get; init; }

    public required string[] Verdicts { get; init; }

    public required string[] Reasons { get; init; }

    /// <summary>Indices into the verdicts and the reasons.</summary>
    public required (int Verdict, int Reason) Answer { get; init; }

    /// <summary>Up to 6 s, since slow motion adds nearly 3.</summary>
    public required float Length { get; init; }

    /// <summary>The instant that settles the call.</summary>
    public required float Moment { get; init; }

    /// <summary>How many times slower the replay runs at the moment: about 6 for a footfall and 30 for a struck ball.</summary>
    public float Slowdown { get; init; } = 8;

    /// <summary>Builds the venue, and directs the people, the ball and the camera.</summary>
    public required Action<Replay> Script { get; init; }

    public Pace Pace => new(Length, Moment, Slowdown);
}

/// <param name="Art">The name of its picture under <c>art/sports</c>; its icon's name ends in "-icon".</param>
/// <param name="Levels">From easy to hard.</param>
public sealed record Sport(string Art, IReadOnlyList<Level> Levels);
