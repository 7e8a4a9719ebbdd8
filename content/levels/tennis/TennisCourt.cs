/*
 * Builds the tennis venue and the ball, and leaves a fading mark wherever a shot lands. The meshes
 * are made once and shared; Build hangs them under a replay's venue, and Rally calls Mark for each
 * shot as soon as its landing is known. Levels place feet and bounces from the same constants that
 * the paint is drawn with, so what is seen agrees with the verdict.
 */
namespace SecondLook.Content;

/// <summary>A singles court along z, with the net across the origin. Its sizes are to the outer edges of the lines.</summary>
public static class TennisCourt
{
    /// <summary>
    /// Being outer edges, these put the paint inwards: the baseline covers 11.785 to 11.885.
    /// </summary>
    public const float Sideline = 4.115f, Baseline = 11.885f, ServiceLine = 6.4f, LineWidth = 0.1f, NetHeight = 0.95f;

    private const float Post = 5.03f;

    /// <summary>
    /// The stadium and the ball's Walls both take this size, so they agree. It and Felt must stay
    /// above Ball, whose initialiser reads them.
    /// </summary>
    private static readonly Vector2 Enclosure = new(9, 17);
    private static readonly Color Felt = Color.Rgb(0xE4F53A);
    private static readonly Stadium Stadium = new(Enclosure, Color.Rgb(0x3F9A64));
    private static readonly Mesh Paint = BuildPaint();
    private static readonly Mesh Cords = new MeshBuilder()
        .Net(new(-Post, 0.03f, 0), new(Post, 0.03f, 0), new(-Post, NetHeight, 0), new(Post, NetHeight, 0), 0.11f, 0.014f,
            Theme.Navy).Build();

    private static readonly Mesh Furniture = BuildFurniture();
    /// <summary>
    /// A radius of 1 lets the scale in Mark give the size directly, and white leaves the colour to
    /// the material.
    /// </summary>
    private static readonly Mesh Scuff = new MeshBuilder().Disc(default, 1, Color.White, Markings.Marks).Build();

    /// <summary>Half as large again as a real one, to be seen from the stands.</summary>
    public static BallKind Ball { get; } =
        new(BuildBall(0.05f), Radius: 0.05f, Bounce: 0.72f, Skid: 0.62f) { Streak = Felt, Walls = Enclosure };

    public static void Build(SceneObject venue)
    {
        Stadium.Build(venue);
        venue.Model("Court", Paint);
        venue.Model("Net", Cords);
        venue.Model("Furniture", Furniture, castsShadow: true);
    }

    /// <summary>The fluff that a ball leaves where it lands, which soon blows away.</summary>
    public static void Mark(Replay replay, Ball ball, float lands)
    {
        // The place is read once, so the landing must already be in the ball's path; Rally.Send
        // ensures this by calling Ball.Land first. Turning the mark to the ball's heading lays its
        // longer side along the flight.
        var mark = replay.Venue.Model("Mark", Scuff, new Material { Color = Felt.Darker(0.22f) }).Object;
        (mark.LocalPosition, mark.LocalEuler) = (ball.At(lands).Flat(), new Vector3(0, ball.Velocity(lands).Heading(), 0));
        replay.Track(time =>
        {
            // The mark appears at full size on landing, keeps it for 0.15 seconds and is gone
            // after 0.45. A landing at 1.8 is thus clear by 2.25. Since only the time counts, the
            // replay can be shown from any point.
            var size = time < lands ? 0 : 1 - Maths.SmoothStep((time - lands - 0.15f) / 0.3f);
            mark.SetActive(size > 0).LocalScale = new Vector3(0.04f * size, 1, 0.055f * size);
        });
    }

    private static Mesh BuildPaint()
    {
        var corner = new Vector2(Sideline, Baseline);
        var paint = new MeshBuilder().Patch(-corner, corner, Color.Rgb(0x2E6DBE)).Border(-corner, corner, LineWidth)
            .Line(new(0, -ServiceLine), new(0, ServiceLine), 0.07f);
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            // The second line is the centre mark, which reaches 0.3 into the court from either
            // baseline.
            paint.Line(new(-Sideline, end * ServiceLine), new(Sideline, end * ServiceLine), 0.07f)
                .Line(new(0, end * Baseline), new(0, end * (Baseline - 0.3f)), 0.07f);
        }

        return paint.Build();
    }

    /// <summary>
    /// Kept apart from the cords because this mesh is asked to cast a shadow and the net is not.
    /// </summary>
    private static Mesh BuildFurniture()
    {
        var mesh = new MeshBuilder()
            .Box(new(0, NetHeight, 0), new(2 * Post, 0.07f, 0.03f), Color.White)
            .Box(new(0, NetHeight / 2, 0), new(0.05f, NetHeight, 0.025f), Color.White);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Red's bench is on the negative side of z, the end where Rally puts Red.
            mesh.Cylinder(new(side * Post, 0, 0), new(side * Post, 1.07f, 0), 0.055f, Theme.Raised, sides: 8)
                .At(new(-7.6f, 0, side * 2.6f), bench => Bench(bench, side < 0 ? Teams.Red : Teams.Yellow));
        }

        return mesh.Box(new(-7.7f, 0.3f, 0), new(0.55f, 0.6f, 0.9f), Theme.Action)
            .Box(new(-7.7f, 0.63f, 0), new(0.6f, 0.07f, 0.95f), Color.White).Build();
    }

    /// <summary>A player's seat, with their bag and a parasol.</summary>
    private static void Bench(MeshBuilder mesh, Color team) => mesh
        .Box(new(0, 0.44f, 0), new(0.5f, 0.07f, 1.7f), Color.White)
        .Box(new(-0.25f, 0.72f, 0), new(0.06f, 0.4f, 1.7f), Color.White)
        .Box(new(0, 0.21f, -0.7f), new(0.44f, 0.42f, 0.07f), Theme.Raised)
        .Box(new(0, 0.21f, 0.7f), new(0.44f, 0.42f, 0.07f), Theme.Raised)
        .Capsule(new(0.55f, 0.15f, -0.3f), new(0.6f, 0.15f, 0.3f), 0.15f, team, sides: 8)
        .Cylinder(new(-0.45f, 0, 0), new(-0.45f, 2.3f, 0), 0.025f, Color.White, sides: 5)
        .Cylinder(new(-0.45f, 2.1f, 0), new(-0.45f, 2.5f, 0), 0.95f, team, 0, sides: 8);

    private static Mesh BuildBall(float radius)
    {
        var ball = new MeshBuilder().Sphere(default, radius, Felt, 16);
        for (var step = 0; step < 24; step++)
        {
            // Step 24 comes back to the angle of step 0, so the last piece closes the seam.
            ball.Cylinder(Seam(step), Seam(step + 1), radius * 0.06f, Color.White, sides: 4);
        }

        return ball.Build();

        Vector3 Seam(int step)
        {
            var angle = MathF.Tau * step / 24;
            var lobes = new Vector3(
                0.7f * MathF.Cos(angle) + 0.3f * MathF.Cos(3 * angle), 0.7f * MathF.Sin(angle) - 0.3f * MathF.Sin(3 * angle),
                    0.92f * MathF.Sin(2 * angle));
            // The curve is pushed onto a sphere of 0.97 of the radius. With a thickness of 0.06
            // the seam stands out to about 1.03, enough to show above the felt.
            return lobes.Unit() * radius * 0.97f;
        }
    }
}
