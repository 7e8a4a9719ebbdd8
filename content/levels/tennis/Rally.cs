namespace SecondLook.Content;

/// <summary>A point of tennis: the court, Red at the negative end of z, Yellow at the other, and the ball between them.</summary>
public sealed class Rally
{
    private readonly Replay replay;

    /// <param name="red">Which athlete plays; see <see cref="Look.Athlete"/>.</param>
    public Rally(Replay replay, int red, int yellow)
    {
        this.replay = replay;
        TennisCourt.Build(replay.Venue);
        Ball = replay.Ball(TennisCourt.Ball);
        Red = Player("Red", Teams.Red, red, heading: 0);
        Yellow = Player("Yellow", Teams.Yellow, yellow, heading: 180);
    }

    public Actor Red { get; }

    public Actor Yellow { get; }

    public Ball Ball { get; }

    /// <summary>Opens with the ball already on its way.</summary>
    public Rally Incoming(Vector3 from, float lands, float x, float z)
    {
        Ball.Rest(0, from);
        return Send(0, lands, x, z);
    }

    /// <summary>The player gets to wherever the ball then is, and hits it to a spot.</summary>
    public Rally Hit(Actor player, PoseClip stroke, float time, float lands, float x, float z)
    {
        var heading = player == Red ? 0 : 180;
        Send(time, lands, x, z);

        // The strings are on the side of the ball that it is pushed away from.
        var push = (Ball.Velocity(time + 0.003f) - Ball.Velocity(time - 0.001f)).Unit();
        player.Meet(time, stroke, Part.Palm, Side.Right, Ball.At(time) - push * Ball.Kind.Radius, heading, Racket.Middle);
        return this;
    }

    /// <summary>Red tosses the ball and serves it to a spot. The level places Red and her feet first.</summary>
    public Rally Serve(float time, float lands, float x, float z)
    {
        Red.Hold(0, time - 1.3f, Strokes.BeforeServe).Play(time, Strokes.Serve).Jump(time - 0.14f, time + 0.22f);
        Ball.Carry(0, now => Red.Where(now, Part.Palm, Side.Left) + Vector3.UnitY * Ball.Kind.Radius)
            .Fly(time - Strokes.Toss, time, Racket.Middle(Red.PoseAt(time)) + Vector3.UnitZ * Ball.Kind.Radius);
        return Send(time, lands, x, z);
    }

    /// <summary>Everyone follows the ball with their eyes.</summary>
    public void Watch(float from, float to)
    {
        foreach (var person in (ReadOnlySpan<Actor>)[Red, Yellow, replay.Official])
        {
            person.Watch(from, to, Ball.At);
        }
    }

    private Rally Send(float time, float lands, float x, float z)
    {
        TennisCourt.Mark(replay, Ball.Land(time, lands, x, z), lands);
        return this;
    }

    private Actor Player(string name, Color team, int person, float heading)
    {
        var look = Look.Athlete(team, person) with
        {
            Headband = Color.White,
            Legwear = person % 2 == 0 ? Legwear.Shorts : Legwear.Skirt,
        };
        var player = replay.Actor(name, look).Stance(0.56f).Face(0, heading).Hold(0, replay.Length, Strokes.Ready, Takes.Arms);
        Racket.GiveTo(player);
        return player.Adjust(0, replay.Length,
            (pose, _) => pose with { Hips = pose.Hips - Vector3.UnitY * 0.04f, PelvisAngles = pose.PelvisAngles + Vector3.UnitX * 10 });
    }
}
