/*
 * Builds the pitch, goals, nets and ball as meshes once, in static fields, and puts them into a
 * venue on each call to Build. Each goal is modelled once about its own origin and set down twice,
 * the second time turned round. Build hands back a function that fades frames and nets together.
 * Scenes take their goal sums from the constants, so a change here moves paint, posts and shots
 * alike.
 */
namespace SecondLook.Content;

/// <summary>A seven-a-side pitch along z. Blue attacks the goal at its positive end. Sizes are to the outer edges of the lines.</summary>
public static class FootballPitch
{
    /// <summary>
    /// GoalLine is the outer edge, so the paint runs from 20.88 to 21. A ball of radius 0.11 is
    /// wholly over only when its middle is past 21.11.
    /// </summary>
    public const float Touchline = 14, GoalLine = 21, LineWidth = 0.12f, Post = 2.6f, Crossbar = 2.1f;

    private const float BoxHalfWidth = 9, BoxDepth = 9, NetDepth = 1.5f, Radius = 0.11f;

    /// <summary>
    /// Static fields are set in the order written: this and Grass must come before Stadium, Paint
    /// and Ball, which read them.
    /// </summary>
    private static readonly Vector2 Enclosure = new(18, 26);
    private static readonly Color Grass = Color.Rgb(0x43A856);
    private static readonly Stadium Stadium = new(Enclosure, Grass.Darker(0.14f));
    private static readonly Mesh Paint = BuildPaint();
    private static readonly Mesh Frames = BothEnds(Frame);
    private static readonly Mesh Nets = BothEnds(Net);
    /// <summary>
    /// Eleven steps of alpha, 0 to 1 by tenths, made once so that fading makes no new material in
    /// each frame.
    /// </summary>
    private static readonly Material[] Fading =
        [.. Enumerable.Range(0, 11).Select(step => new Material { Color = Color.White.WithAlpha(step / 10f) })];

    public static BallKind Ball { get; } = new(BuildBall(), Radius, Bounce: 0.55f, Skid: 0.75f) { Walls = Enclosure };

    /// <summary>Answers a dial for how solid the goal is drawn, from 0 to 1: seen along the line, its own frame hides the ball.</summary>
    public static Action<float> Build(SceneObject venue)
    {
        Stadium.Build(venue);
        venue.Model("Pitch", Paint);
        var (frames, nets) = (venue.Model("Goals", Frames), venue.Model("Nets", Nets));
        // Solidity must stay within 0 to 1, as it picks one of eleven entries: 0.2 gives 2 and 1
        // gives 10, while 1.1 would run off the end. The corner flags are part of the frames and
        // fade too.
        return solidity => frames.Material = nets.Material = Fading[(int)MathF.Round(solidity * 10)];
    }

    private static Mesh BuildPaint()
    {
        var corner = new Vector2(Touchline, GoalLine);
        var paint = new MeshBuilder().Border(-corner, corner, LineWidth).Line(new(-Touchline, 0), new(Touchline, 0), LineWidth)
            .Arc(default, 5, LineWidth, 0, 360).Disc(default, 0.14f, Color.White);
        // Stripes 3 m deep with 3 m left between them: the first runs from -21 to -18 and the last
        // from 15 to 18.
        for (var z = -GoalLine; z < GoalLine; z += 6)
        {
            paint.Patch(new(-Touchline, z), new(Touchline, z + 3), Grass);
        }

        foreach (var end in (ReadOnlySpan<float>)[0, 180])
        {
            // Drawn for the positive end and turned by 180 degrees for the other. The large box
            // runs from z = 12 to 21, the small one from 18 to 21 and 5 m to each side, and the
            // spot is at 15.
            paint.At(default, half => half
                .Border(new(-BoxHalfWidth, GoalLine - BoxDepth), new(BoxHalfWidth, GoalLine), LineWidth)
                .Border(new(-Post - 2.4f, GoalLine - 3), new(Post + 2.4f, GoalLine), LineWidth)
                .Disc(new(0, GoalLine - 6), 0.12f, Color.White), Rotations.Euler(0, end, 0));
        }

        return paint.Build();
    }

    /// <summary>Builds about the middle of the goal line, at both ends.</summary>
    private static Mesh BothEnds(Action<MeshBuilder> goal)
    {
        // The posts stand at 20.94 with radius 0.06, so they fill the width of the line, 20.88 to
        // 21.
        var middle = Vector3.UnitZ * (GoalLine - LineWidth / 2);
        // The half turn makes the net's positive z point away from the pitch at this end as well.
        return new MeshBuilder().At(middle, goal).At(-middle, goal, Rotations.Euler(0, 180, 0)).Build();
    }

    private static void Frame(MeshBuilder mesh)
    {
        mesh.Capsule(new(-Post, Crossbar, 0), new(Post, Crossbar, 0), LineWidth / 2, Color.White);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The flags sit at the touchlines in the goal's own space, so BothEnds puts one at
            // each of the four corners.
            var flag = new Vector3(side * Touchline, 1.5f, 0);
            mesh.Cylinder(new(side * Post, 0, 0), new(side * Post, Crossbar, 0), LineWidth / 2, Color.White)
                .Cylinder(flag.Flat(), flag, 0.02f, Color.White, sides: 5)
                .Box(flag + new Vector3(side * 0.2f, -0.15f, 0), new(0.4f, 0.3f, 0.02f), Teams.Yellow);
        }
    }

    private static void Net(MeshBuilder mesh)
    {
        // The back of the net is 1.8 m high, so its roof slopes up to the bar at 2.1.
        const float Gap = 0.2f, Cord = 0.014f, Back = Crossbar - 0.3f;
        mesh.Net(new(-Post, 0, NetDepth), new(Post, 0, NetDepth), new(-Post, Back, NetDepth), new(Post, Back, NetDepth), Gap, Cord, Color.White)
            .Net(new(-Post, Back, NetDepth), new(Post, Back, NetDepth), new(-Post, Crossbar, 0), new(Post, Crossbar, 0), Gap, Cord, Color.White);
        foreach (var x in (ReadOnlySpan<float>)[-Post, Post])
        {
            // Corners go in pairs, ground then top, each from the goal line backwards; the top
            // edge follows the slope of the roof.
            mesh.Net(new(x, 0, 0), new(x, 0, NetDepth), new(x, Crossbar, 0), new(x, Back, NetDepth), Gap, Cord, Color.White);
        }
    }

    /// <summary>Orange, to stand out against the lines, with a patch at each corner of an icosahedron.</summary>
    private static Mesh BuildBall()
    {
        var ball = new MeshBuilder().Sphere(default, Radius, Color.Rgb(0xFF9A2E), 20);
        for (var patch = 0; patch < 12; patch++)
        {
            // Patches 0 and 1 are the poles. The other ten alternate between 26.6 degrees either
            // side of the equator, 36 degrees apart: patch 2 is at 72 and patch 3 at 108.
            var outwards = Rotations.Euler(patch < 2 ? 90 - 180 * patch : patch % 2 == 0 ? 26.6f : -26.6f, 36 * patch, 0).Apply(Vector3.UnitZ);
            // The flat cap lies just under the surface at its middle, but its corners are about
            // 0.1127 m from the centre, outside the 0.11 m sphere, so they show.
            ball.Cylinder(outwards * Radius * 0.8f, outwards * Radius * 0.992f, 0.028f, Theme.Navy, sides: 5);
        }

        return ball.Build();
    }
}
