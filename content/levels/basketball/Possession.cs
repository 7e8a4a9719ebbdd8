namespace SecondLook.Content;

/// <summary>One against one: Red has the ball and attacks the basket at the positive end of z, and Blue defends it.</summary>
public sealed class Possession
{
    private const float BounceSeconds = 0.5f;

    /// <summary>Metres for which the hand goes down with the ball.</summary>
    private const float Push = 0.16f;

    /// <summary>The ball at the top of a dribble, from between the feet.</summary>
    private static readonly Vector3 Pocket = new(0.36f, 0.88f, 0.42f);
    private static readonly Mesh Dot = new MeshBuilder().Sphere(default, 0.035f, Color.White, 6).Build();

    private readonly Replay replay;

    /// <param name="red">Which athlete plays; see <see cref="Look.Athlete"/>.</param>
    public Possession(Replay replay, int red, int blue)
    {
        this.replay = replay;
        BasketballCourt.Build(replay.Venue);
        Ball = replay.Ball(BasketballCourt.Ball);
        Red = Player("Red", Teams.Red, red).Stance(0.36f);
        Blue = Player("Blue", Teams.Blue, blue).Stance(0.55f);
    }

    public Actor Red { get; }

    public Actor Blue { get; }

    public Ball Ball { get; }

    /// <summary>Red dribbles from the start, and has the ball under the hand for the last time at <paramref name="until"/>.</summary>
    public Possession Dribble(float until, float ahead = 0)
    {
        var (radius, pocket) = (Ball.Kind.Radius, Pocket + Vector3.UnitZ * ahead);
        Red.Adjust(0, until, (pose, time) =>
        {
            var low = pose with { Hips = pose.Hips - Vector3.UnitY * 0.07f, PelvisAngles = pose.PelvisAngles + Vector3.UnitX * 14 };
            var palm = pocket with { Y = Math.Max(Height(time), pocket.Y - Push) + radius };
            return low.Hand(Side.Right, pose.Root.ToWorld(palm), Vector3.UnitZ.Turned(pose.Heading), -Vector3.UnitY, elbow: 20);
        });
        Ball.Carry(0, time => Red.PoseAt(time).Root.ToWorld(pocket with { Y = Height(time) }));
        return this;

        float Height(float time)
        {
            var bounces = (time - until) / BounceSeconds;
            return float.Lerp(pocket.Y, radius, MathF.Pow(2 * (bounces - MathF.Round(bounces)), 2));
        }
    }

    /// <summary>Red dribbles, gathers and shoots at the ring. The level places Red and the feet first.</summary>
    public Possession Shoot(float release, float arrives)
    {
        var gather = release - BasketballMoves.Gather;
        Dribble(gather);
        Red.Play(release, BasketballMoves.JumpShot).Jump(release - BasketballMoves.TakeOff, release + 0.27f);

        // The hand goes from the top of the ball round its side, to end under and behind it.
        var fromPalm = new Curve<Vector3>();
        fromPalm.Key(gather, -Vector3.UnitY).Key(release - 0.6f, -Vector3.UnitX).Key(release - 0.42f, -Vector3.UnitX)
            .Key(release - 0.16f, new(-0.2f, 0.8f, 0.6f)).Key(release, new(0, 0.7f, 0.7f));
        Ball.Carry(gather, time =>
            {
                var pose = Red.PoseAt(time);
                return pose.Where(Part.Palm) + fromPalm.At(time).Unit().Turned(pose.Heading) * Ball.Kind.Radius;
            })
            .Fly(release, arrives, BasketballCourt.Hoop);
        return this;
    }

    /// <summary>Shoots and scores: the net takes the ball's pace and drops it.</summary>
    public void Score(float release, float arrives)
    {
        Shoot(release, arrives);
        var caught = arrives + 0.02f;
        Ball.Fly(caught, caught + 0.2f, BasketballCourt.Hoop - Vector3.UnitY * 0.5f);
    }

    /// <summary>Dots the ball's path as it goes, as a broadcast does.</summary>
    public void Trace(float from, float to, float every)
    {
        for (var passed = from; passed < to; passed += every)
        {
            var (dot, shown) = (replay.Venue.Model("Trace", Dot, new Material { Color = Teams.Yellow, Unlit = true }).Object, passed);
            dot.LocalPosition = Ball.At(passed);
            replay.Track(time => dot.SetActive(time > shown && time < to + 0.6f));
        }
    }

    private Actor Player(string name, Color team, int person) =>
        replay.Actor(name, Look.Athlete(team, person) with { Sleeves = Sleeves.None, Shorts = team });
}
