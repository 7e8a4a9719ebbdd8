/*
 * Models the basketball court, its baskets and its ball in code. Floor and baskets are each drawn
 * for the half where z is positive, and BothEnds repeats them at the other end. That happens once,
 * when the static fields are set; Build then only hangs the finished meshes in a venue. GameClock
 * takes its place from Backboard, so the two move together.
 */
namespace SecondLook.Content;

/// <summary>A full court along z. Play is at the positive end, and sizes are to the outer edges of the lines.</summary>
public static class BasketballCourt
{
    /// <summary>
    /// Sideline, Baseline and Backboard are measured from the middle of the court, so the floor is
    /// 15 by 28. Arc is a radius about the point below Hoop.
    /// </summary>
    public const float Sideline = 7.5f, Baseline = 14, Arc = 6.75f, LineWidth = 0.08f, Backboard = 12.8f;

    private const float RingRadius = 0.24f, CornerLine = 6.6f, KeyHalfWidth = 2.45f, FreeThrowLine = 8.2f;

    /// <summary>
    /// Bounds both the stadium and the ball, through Walls. It must stay above Stadium and Ball,
    /// whose initialisers read it, just as Key must stay above Paint.
    /// </summary>
    private static readonly Vector2 Enclosure = new(14, 18);
    private static readonly Color Key = Color.Rgb(0x1F8F8A);
    private static readonly Stadium Stadium = new(Enclosure, Color.Rgb(0x2B4A7C));
    private static readonly Mesh Paint = BothEnds(PaintHalf);
    private static readonly Mesh Baskets = BothEnds(Basket);

    /// <summary>The middle of the ring.</summary>
    public static Vector3 Hoop => new(0, 3.05f, 12.425f);

    /// <summary>
    /// The radius is given twice, for the mesh and for the motion, and the two must agree or the
    /// ball would sink into the floor or hover.
    /// </summary>
    public static BallKind Ball { get; } = new(BuildBall(0.12f), Radius: 0.12f, Bounce: 0.72f, Skid: 0.8f) { Walls = Enclosure };

    public static void Build(SceneObject venue)
    {
        Stadium.Build(venue);
        venue.Model("Court", Paint);
        venue.Model("Baskets", Baskets, castsShadow: true);
    }

    /// <summary>
    /// The half turn takes (x, z) to (-x, -z), so whatever is drawn on the right at one end appears
    /// on the left at the other.
    /// </summary>
    private static Mesh BothEnds(Action<MeshBuilder> half) =>
        new MeshBuilder().At(default, half).At(default, half, Rotations.Euler(0, 180, 0)).Build();

    private static void PaintHalf(MeshBuilder paint)
    {
        const int Planks = 30;
        for (var plank = 0; plank < Planks; plank++)
        {
            // Thirty planks of 0.5 run from -7.5 to 7.5. The 2f keeps the division from being done
            // in whole numbers. The shade repeats every three planks: 0, 0.025, 0.05.
            var (left, width) = (Sideline * (2f * plank / Planks - 1), 2 * Sideline / Planks);
            paint.Patch(new(left, 0), new(left + width, Baseline), Color.Rgb(0xD39A55).Darker(plank * 7 % 3 * 0.025f));
        }

        // Lines are drawn about their middle, so half a line width comes off to keep the outer
        // edges at Arc and CornerLine: 6.71 and 6.56.
        var (basket, radius, corner) = (new Vector2(0, Hoop.Z), Arc - LineWidth / 2, CornerLine - LineWidth / 2);
        // The angle from straight towards midcourt at which the arc is as wide as the corner
        // lines: asin(6.56 / 6.71), about 78 degrees. The arc therefore runs from 102 to 258, and
        // each corner line starts where it ends, at z = 11.01.
        var sweep = MathF.Asin(corner / radius) / Maths.DegreesToRadians;
        Vector2 keyMin = new(-KeyHalfWidth, FreeThrowLine), keyMax = new(KeyHalfWidth, Baseline);
        // The halfway line gets only half its width here, as the other end paints the rest.
        paint.Patch(keyMin, keyMax, Key, Markings.Surface + 1).Border(keyMin, keyMax, LineWidth)
            .Patch(new(-Sideline, 0), new(Sideline, LineWidth / 2), Color.White, Markings.Lines)
            .Patch(new(-Sideline, Baseline - LineWidth), new(Sideline, Baseline), Color.White, Markings.Lines)
            .Arc(default, 0.9f, 1.8f, -90, 90, Key, Markings.Surface + 1).Arc(default, 1.8f, LineWidth, -90, 90)
            .Arc(new(0, FreeThrowLine), 1.8f, LineWidth, 90, 270)
            .Arc(basket, 1.25f, LineWidth, 90, 270)
            .Arc(basket, radius, LineWidth, 180 - sweep, 180 + sweep);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            paint.Patch(new(side * Sideline, 0), new(side * (Sideline - LineWidth), Baseline), Color.White, Markings.Lines)
                .Line(new(side * corner, Hoop.Z - MathF.Sqrt(radius * radius - corner * corner)), new(side * corner, Baseline), LineWidth);
            for (var place = 0; place < 4; place++)
            {
                var z = 12.2f - 0.95f * place;
                paint.Line(new(side * KeyHalfWidth, z), new(side * (KeyHalfWidth + 0.15f), z), LineWidth);
            }
        }
    }

    /// <summary>
    /// Each box of the board has its front 0.005 nearer the court than the one before, the last at
    /// Backboard itself. Level faces would flicker, and the smaller boxes leave the larger showing
    /// as borders.
    /// </summary>
    private static void Basket(MeshBuilder mesh)
    {
        var orange = Color.Rgb(0xF2571F);
        mesh.Box(new(0, 0.5f, 15.9f), new(1, 1, 1.6f), Theme.Action)
            .Cylinder(new(0, 1, 15.6f), new(0, 3.1f, 15.1f), 0.12f, Color.White, sides: 6)
            .Capsule(new(0, 3.1f, 15.1f), new(0, 3.35f, Backboard + 0.16f), 0.1f, Color.White, sides: 6)
            .Box(new(0, 3.425f, Backboard + 0.04f), new(1.8f, 1.05f, 0.05f), Theme.Navy)
            .Box(new(0, 3.425f, Backboard + 0.04f), new(1.68f, 0.93f, 0.06f), Color.Rgb(0xE6F2FB))
            .Box(new(0, 3.27f, Backboard + 0.03f), new(0.59f, 0.45f, 0.05f), Theme.Navy)
            .Box(new(0, 3.27f, Backboard + 0.03f), new(0.49f, 0.35f, 0.06f), Color.Rgb(0xE6F2FB))
            .Box(new(0, Hoop.Y - 0.03f, Backboard - 0.07f), new(0.14f, 0.08f, 0.16f), orange)
            .Torus(Hoop, RingRadius, 0.02f, orange);
        for (var heading = 0; heading < 360; heading += 30)
        {
            foreach (var twist in (ReadOnlySpan<float>)[-30, 30])
            {
                // Every string turns 30 degrees on its way to the waist and 30 more below it. As
                // the strings start 30 degrees apart, those turning opposite ways meet in shared
                // knots: 0 + 30 and 60 - 30.
                var waist = Knot(heading + twist, 0.15f, 0.24f);
                mesh.Cylinder(Knot(heading, RingRadius, 0), waist, 0.007f, Color.White, sides: 3)
                    .Cylinder(waist, Knot(heading + 2 * twist, 0.13f, 0.45f), 0.007f, Color.White, sides: 3);
            }
        }

        static Vector3 Knot(float heading, float radius, float drop) => Hoop + new Vector3(0, -drop, radius).Turned(heading);
    }

    private static Mesh BuildBall(float radius)
    {
        var ball = new MeshBuilder().Sphere(default, radius, Color.Rgb(0xFF7A1A), 16);
        foreach (var tilt in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(90, 0, 0), new(90, 60, 0), new(90, 120, 0)])
        {
            // The seam's tube reaches 0.117 + 0.005 = 0.122 from the middle, so it stands 0.002
            // proud of the ball.
            ball.At(default, seam => seam.Torus(default, radius - 0.003f, 0.005f, Theme.Navy), Rotations.Euler(tilt.X, tilt.Y, tilt.Z));
        }

        return ball.Build();
    }
}
