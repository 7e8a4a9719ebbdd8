/*
 * Supplies the beach court, its ball and the dents the ball leaves, for the volleyball levels to
 * play on. The meshes are built once and shared, while Build adds them to one replay's venue and
 * hangs the net as two halves. A sag function tilts those halves over time, so a level can pull
 * the net down. Mark reads the ball's position at its landing, so that flight must be scripted
 * first.
 */
namespace SecondLook.Content;

/// <summary>A beach court along z, with the net across the origin. Its sizes are to the outer edges of the tapes.</summary>
public static class BeachCourt
{
    public const float Sideline = 4, EndLine = 8, LineWidth = 0.08f, NetHeight = 2.24f;

    private const float Post = 4.8f, NetDepth = 1, BandWidth = 0.09f;

    /// <summary>
    /// Static fields are set in the order they are written, so Enclosure and Sand have to stay
    /// above the stadium, the dent and the ball that use them.
    /// </summary>
    private static readonly Vector2 Enclosure = new(8, 13);
    private static readonly Color Sand = Color.Rgb(0xE9CB94);
    private static readonly Stadium Stadium = new(Enclosure, Sand, openCorners: true);
    private static readonly Mesh Tapes = new MeshBuilder()
        .Border(new(-Sideline, -EndLine), new(Sideline, EndLine), LineWidth, Theme.Raised).Build();

    private static readonly Mesh HalfNet = BuildHalfNet();
    private static readonly Mesh Furniture = BuildFurniture();
    private static readonly Mesh Dent = new MeshBuilder().Disc(default, 0.075f, Sand.Darker(0.3f), Markings.Marks).Build();

    /// <summary>
    /// Takes its walls from the same Enclosure as the stadium, so the ball's limits and the visible
    /// surround change together.
    /// </summary>
    public static BallKind Ball { get; } = new(BuildBall(0.11f), Radius: 0.11f, Bounce: 0.32f, Skid: 0.3f) { Walls = Enclosure };

    /// <param name="sag">Metres by which the middle of the net is pulled down at a time.</param>
    public static void Build(Replay replay, Func<float, float> sag)
    {
        Stadium.Build(replay.Venue);
        replay.Venue.Model("Court", Tapes);
        replay.Venue.Model("Furniture", Furniture, castsShadow: true);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var half = replay.Venue.Model("Net", HalfNet).Object;
            half.LocalPosition = new Vector3(side * Post, NetHeight, 0);
            // Turns each half about the top of its post until its z axis points at the lowered
            // middle. With no sag the halves meet at x = 0; a sag of 0.22 tilts them by about 2.6
            // degrees and parts them by only about a centimetre, since their length stays 4.8.
            replay.Track(time => half.LocalRotation = Rotations.Look(new Vector3(-side * Post, -sag(time), 0)));
        }
    }

    /// <summary>The dent that a ball leaves in the sand.</summary>
    public static void Mark(Replay replay, Ball ball, float lands)
    {
        var mark = replay.Venue.Model("Mark", Dent).Object;
        mark.LocalPosition = ball.At(lands).Flat();
        // Depends on time alone, so the dent disappears again if the replay is shown from before
        // the landing.
        replay.Track(time => mark.SetActive(time >= lands));
    }

    /// <summary>Hangs from the top of its post and runs along z to the middle of the court, with its striped antenna.</summary>
    private static Mesh BuildHalfNet()
    {
        // Measured from the post: 4.8 - 4 = 0.8 puts the antenna over the sideline's outer edge.
        const float Antenna = Post - Sideline, Stripe = 0.15f;
        var mesh = new MeshBuilder()
            .Net(new(0, -NetDepth, 0.2f), new(0, -NetDepth, Post), new(0, -BandWidth, 0.2f), new(0, -BandWidth, Post), 0.15f, 0.012f,
                Theme.Navy)
            .Box(new(0, -BandWidth / 2, Post / 2), new(0.025f, BandWidth, Post), Color.White)
            .Box(new(0, -NetDepth, Post / 2), new(0.025f, 0.05f, Post), Color.White);
        for (var stripe = 0; stripe < 12; stripe++)
        {
            // Twelve stripes of 0.15 make 1.8 m. They start at the net's bottom, 1 m below the
            // top, and so end 0.8 m above it.
            var foot = new Vector3(0, stripe * Stripe - NetDepth, Antenna);
            mesh.Cylinder(foot, foot + Vector3.UnitY * Stripe, 0.016f, stripe % 2 == 0 ? Color.White : Teams.Red, sides: 5);
        }

        return mesh.Build();
    }

    private static Mesh BuildFurniture()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The same sign places a post along x and a bench along z. The negative bench is
            // Red's, to match the end from which Red attacks in BeachRally.
            var team = side < 0 ? Teams.Red : Teams.Blue;
            mesh.Cylinder(new(side * Post, 0, 0), new(side * Post, NetHeight + 0.08f, 0), 0.045f, Color.White, sides: 8)
                .Cylinder(new(side * Post, 0, 0), new(side * Post, 1.7f, 0), 0.11f, Teams.Yellow, sides: 8)
                .At(new(-7, 0, side * 5), seat => seat
                    .Box(new(0, 0.22f, 0), new(0.5f, 0.44f, 1.6f), Color.White)
                    .Box(new(-0.25f, 0.62f, 0), new(0.08f, 0.5f, 1.6f), team)
                    .Cylinder(new(-0.4f, 0, 0), new(-0.4f, 2.3f, 0), 0.025f, Color.White, sides: 5)
                    .Cylinder(new(-0.4f, 2.1f, 0), new(-0.4f, 2.5f, 0), 1, team, 0, sides: 8));
        }

        return mesh.Build();
    }

    private static Mesh BuildBall(float radius)
    {
        var ball = new MeshBuilder();
        Color[] panels = [Color.White, Theme.Action, Teams.Yellow, Color.White, Theme.Action, Teams.Yellow, Color.White];
        foreach (var (index, color) in panels.Index())
        {
            // Neighbouring panels share a rim, so the ball has no gaps. The half step adds a point
            // in the middle of each panel to round it.
            ball.Lathe([Rim(index), Rim(index + 0.5f), Rim(index + 1)], color, 20);
        }

        return ball.Build();

        Vector2 Rim(float panel)
        {
            // Goes from pole to pole: panel 0 gives (0, -radius), 3.5 gives the equator at
            // (radius, 0), and 7 gives (0, radius).
            var (sin, cos) = MathF.SinCos(MathF.PI * panel / panels.Length);
            return new Vector2(sin, -cos) * radius;
        }
    }
}
