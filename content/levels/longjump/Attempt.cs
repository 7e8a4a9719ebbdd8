namespace SecondLook.Content;

/// <summary>One long jump, from the run-up to walking out of the pit. Every attempt keeps the same times.</summary>
public sealed class Attempt
{
    /// <summary>When the right foot meets the board and leaves it, when the heels come down, and when the jumper is up again.</summary>
    public const float Plant = 1.9f, TakeOff = Plant + 0.1f, Landing = TakeOff + JumpMoves.Flight, Up = Landing + JumpMoves.Recovery;

    public const float Length = 5.8f;

    private const float Speed = 8;

    private readonly Replay replay;

    /// <param name="toe">The tip of the take-off shoe on the ground.</param>
    /// <param name="heels">Midway between the backs of the heels as they land.</param>
    public Attempt(Replay replay, Color team, int person, Vector3 toe, Vector3 heels)
    {
        this.replay = replay;
        JumpingPit.Build(replay.Venue);
        var look = Look.Athlete(team, person) with { Sleeves = Sleeves.None, Shorts = team.Darker(0.4f), Shoes = team };
        var (leaves, lands) = (toe + new Vector3(-0.08f, 0, 0.3f), heels + Vector3.UnitZ * Skeleton.HeelLength);

        // The route stops dead in the sand, so that the feet do; the clip carries the hips on.
        Jumper = replay.Actor("Jumper", look).Face(0, 0).Stance(2 * JumpMoves.HalfStance)
            .At(-1, 0, leaves.Z - Speed * (TakeOff + 0.9f)).At(TakeOff - 1, leaves.X / 2, leaves.Z - Speed).At(TakeOff, leaves)
            .At(Landing - 0.005f, Vector3.Lerp(lands, leaves, 0.005f / JumpMoves.Flight)).At(Landing, lands).At(Up, lands)
            .At(Up + 0.9f, lands.X * 0.8f, lands.Z + 0.8f).At(Length + 1, lands.X * 0.8f, lands.Z + 0.8f)
            .Plant(Plant, Side.Right, toe, heading: 0, until: TakeOff).Jump(TakeOff, Landing)
            .Play(TakeOff, JumpMoves.Leap, fade: 0.06f);
        replay.Official.Watch(0, Landing + 0.6f, time => Jumper.Where(time, Part.Chest));
    }

    public Actor Jumper { get; }

    /// <summary>The shoes mark the sand where they stand once they are down.</summary>
    public Attempt Footprints(float time, params Side[] sides)
    {
        foreach (var side in sides)
        {
            SandMarks.Dent(replay, time, Jumper.Where(Landing + 0.3f, Part.Heel, side) - Vector3.UnitZ * 0.02f, length: 0.38f);
        }

        return this;
    }

    /// <summary>The camera has the jumper in the middle of the picture at a time.</summary>
    public Attempt Follow(float time, float span, float heading)
    {
        var hips = Jumper.Where(time, Part.Hips);
        replay.Camera.Shot(time, hips with { Y = 0.45f + hips.Y / 2 }, span, heading);
        return this;
    }

    /// <summary>Runs alongside, closes in on the board for the take-off, and pulls out for the flight.</summary>
    public void FilmTheBoard(float span)
    {
        Follow(0, 4.6f, -125).Follow(0.8f, 4, -108).Follow(1.5f, 3.2f, -90)
            .Follow(TakeOff + 0.18f, 3.4f, -90).Follow(Landing + 0.1f, 3.8f, -90);
        replay.Camera.Hold(Plant - 0.02f, TakeOff - 0.01f, new(0, span / 5, -0.05f), span, heading: -90)
            .Hold(Up, Length, new(-0.8f, 0.9f, 5.3f), span: 4, heading: -105);
    }
}
