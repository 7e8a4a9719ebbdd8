namespace SecondLook.Content;

/// <summary>
/// A point of beach volleyball, written touch by touch. Red's pair attacks from the negative end of z, and Blue's defends.
/// </summary>
public sealed class BeachRally
{
    /// <summary>Metres from the net at which a blocker stands.</summary>
    public const float BlockingDistance = 0.45f;

    private static readonly Mesh Dot = new MeshBuilder().Sphere(default, 1, Color.White, 8).Build();

    private readonly Replay replay;
    private readonly List<float> touches = [];

    /// <param name="cast">The first of four athletes; see <see cref="Look.Athlete"/>.</param>
    /// <param name="incoming">Where Blue's ball is as the replay opens.</param>
    /// <param name="sag">Metres by which the middle of the net is pulled down at a time.</param>
    public BeachRally(Replay replay, int cast, Vector3 incoming, Func<float, float>? sag = null)
    {
        this.replay = replay;
        BeachCourt.Build(replay, sag ?? (_ => 0));
        Ball = replay.Ball(BeachCourt.Ball).Rest(0, incoming);
        Hitter = Player("Hitter", Teams.Red, cast, heading: 0);
        Setter = Player("Setter", Teams.Red, cast + 1, heading: 0);
        Blocker = Player("Blocker", Teams.Blue, cast + 2, heading: 180);
        Defender = Player("Defender", Teams.Blue, cast + 3, heading: 180);
    }

    public Actor Hitter { get; }

    public Actor Setter { get; }

    public Actor Blocker { get; }

    public Actor Defender { get; }

    public Ball Ball { get; }

    private float LastTouch => touches.Count > 0 ? touches[^1] : 0;

    public BeachRally Bump(Actor player, float time, float x, float z, float heading)
    {
        player.Stay(time - 0.12f, time + 0.12f, x, z).Face(time, heading).Play(time, VolleyballMoves.Bump);
        return Touch(time, BetweenHands(player, time) + new Vector3(0, 0.16f, -0.08f).Turned(heading));
    }

    public BeachRally Set(Actor player, float time, float x, float z, float heading)
    {
        player.Stay(time - 0.15f, time + 0.2f, x, z).Face(time, heading).Play(time, VolleyballMoves.Set);
        return Touch(time, BetweenHands(player, time) + new Vector3(0, 0.1f, 0.03f).Turned(heading));
    }

    /// <summary>The player strikes at the top of a leap over a spot.</summary>
    public BeachRally Spike(Actor player, float time, float x, float z)
    {
        player.At(time - 0.4f, x, z - 0.2f).Stay(time + 0.4f, time + 0.7f, x, z + 0.1f).Face(time - 0.5f, 0).Face(time + 0.6f, 0)
            .Jump(time - 0.4f, time + 0.4f).Play(time, VolleyballMoves.Spike);
        return Touch(time, player.Where(time, Part.Palm) + Vector3.UnitZ * Ball.Kind.Radius);
    }

    /// <summary>The blocker is at the top of a jump at this time, whether or not the ball comes that way.</summary>
    public BeachRally Block(float time, float x)
    {
        Blocker.Stay(time - 0.7f, time + 0.7f, x, BlockingDistance).Face(time + 0.7f, 180)
            .Jump(time - 0.34f, time + 0.34f).Play(time, VolleyballMoves.Block);
        return this;
    }

    /// <summary>The ball flies from the last touch to the next, with its middle on a point.</summary>
    public BeachRally Touch(float time, Vector3 point)
    {
        Ball.Fly(LastTouch, time, point);
        touches.Add(time);
        return this;
    }

    /// <summary>Ends the rally, which everyone has followed with their eyes.</summary>
    public BeachRally Land(float time, float x, float z)
    {
        BeachCourt.Mark(replay, Ball.Land(LastTouch, time, x, z), time);
        foreach (var person in (ReadOnlySpan<Actor>)[Hitter, Setter, Blocker, Defender, replay.Official])
        {
            person.Watch(0, time, Ball.At);
        }

        return this;
    }

    /// <summary>The broadcast's ball tracker: dots along the flight up to the last touch, and a large one at each of Red's.</summary>
    public void Trace()
    {
        for (var time = 0f; time < LastTouch; time += 0.06f)
        {
            Leave(time, 0.028f, Color.White);
        }

        touches.ForEach(time => Leave(time, 0.09f, Teams.Red));
    }

    public static Vector3 BetweenHands(Actor player, float time) =>
        (player.Where(time, Part.Palm, Side.Left) + player.Where(time, Part.Palm, Side.Right)) / 2;

    private void Leave(float from, float radius, Color color)
    {
        var dot = replay.Venue.Model("Trace", Dot, new Material { Color = color, Unlit = true }).Object;
        (dot.LocalPosition, dot.LocalScale) = (Ball.At(from), new Vector3(radius));
        replay.Track(time => dot.SetActive(time >= from));
    }

    private Actor Player(string name, Color team, int person, float heading)
    {
        var look = Look.Athlete(team, person);
        var barefoot = look with { Sleeves = Sleeves.None, Shorts = team.Darker(0.3f), Socks = look.Skin, Shoes = look.Skin };
        return replay.Actor(name, barefoot).Stance(0.42f).Face(0, heading);
    }
}
