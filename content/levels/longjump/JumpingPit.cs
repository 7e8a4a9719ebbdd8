/*
 * Builds the ground that the long jumps take place on: painted runway, kerbed sand pit, distance
 * sign, windsock and rake. The two meshes are made once and shared, and Build only adds them to a
 * venue. Levels place heels and lines by the public measures, so a change to these moves both the
 * paint and the jumps.
 */
namespace SecondLook.Content;

/// <summary>A runway along z that ends in a sand pit. The take-off line is at z = 0, so a mark's z is the length of the jump.</summary>
public static class JumpingPit
{
    /// <summary>
    /// The board covers z from -0.2 to 0 and the red strip from 0 to 0.12, so a toe just past z = 0
    /// is on the strip.
    /// </summary>
    public const float BoardDepth = 0.2f, StripDepth = 0.12f, SandHalfWidth = 1.375f, KerbWidth = 0.2f;

    private const float RunwayStart = -24, RunwayHalfWidth = 0.61f, SandStart = 2, SandEnd = 9.5f, SignX = -2.3f;

    /// <summary>Which of a digit's seven bars are lit, from 4 to 8: the top, then clockwise, then the middle.</summary>
    private static readonly string[] DigitBars = ["bcfg", "acdfg", "acdefg", "abc", "abcdefg"];

    private static readonly Color Rubber = Color.Rgb(0x35507F), Grass = Color.Rgb(0x43A05C);
    private static readonly Stadium Stadium = new(new Vector2(6.5f, 26), Grass);
    /// <summary>
    /// Static fields are set from top to bottom, so the colours and DigitBars must stay above the
    /// meshes whose builders read them.
    /// </summary>
    private static readonly Mesh Paint = BuildPaint();
    private static readonly Mesh Equipment = BuildEquipment();

    public static Color Sand => Color.Rgb(0xE6C47F);

    public static void Build(SceneObject venue)
    {
        Stadium.Build(venue);
        venue.Model("Runway", Paint);
        venue.Model("Equipment", Equipment, castsShadow: true);
    }

    private static Mesh BuildPaint()
    {
        var (sandMin, sandMax) = (new Vector2(-SandHalfWidth, SandStart), new Vector2(SandHalfWidth, SandEnd));
        var paint = new MeshBuilder()
            .Patch(new(-2, RunwayStart), new(2, SandEnd + 0.8f), Rubber)
            .Patch(sandMin, sandMax, Sand, Markings.Surface + 1)
            .Border(sandMin - new Vector2(KerbWidth), sandMax + new Vector2(KerbWidth), KerbWidth)
            .Patch(new(-RunwayHalfWidth, -BoardDepth), new(RunwayHalfWidth, 0), Color.White, Markings.Lines)
            .Patch(new(-RunwayHalfWidth, 0), new(RunwayHalfWidth, StripDepth), Teams.Red, Markings.Lines);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Half the line's width is added, so that its inner edge lies on the edge of the
            // runway.
            var x = side * (RunwayHalfWidth + 0.025f);
            paint.Line(new(x, RunwayStart), new(x, SandStart - KerbWidth), 0.05f);
            for (var z = -2f; z > RunwayStart; z -= 2)
            {
                // Ticks point outwards every 2 m, from z = -2 to -22.
                paint.Line(new(x, z), new(x + side * 0.25f, z), 0.05f);
            }
        }

        // The rake's furrows.
        for (var x = 0.125f - SandHalfWidth; x < SandHalfWidth; x += 0.125f)
        {
            // The half-width is eleven steps of 0.125, so the furrows run evenly from -1.25 to
            // 1.25 and none falls on the kerb.
            paint.Line(new(x, SandStart + 0.1f), new(x, SandEnd - 0.1f), 0.02f, Sand.Darker(0.05f));
        }

        return paint.Build();
    }

    private static Mesh BuildEquipment()
    {
        var mesh = new MeshBuilder().Box(new(SignX, 0.25f, 6), new(0.08f, 0.5f, 5), Theme.Navy);
        for (var metres = 4; metres <= 8; metres++)
        {
            // The sign's face is 0.04 from its middle and a digit is 0.01 thick, so at 0.045 its
            // back just meets the face. DigitBars begins with the 4, so a longer loop needs more
            // entries there.
            mesh.At(new(SignX + 0.045f, 0.3f, metres), digit => Digit(digit, DigitBars[metres - 4]))
                .Box(new(SignX + 0.045f, 0.05f, metres), new(0.01f, 0.1f, 0.03f), Teams.Yellow);
        }

        return mesh.At(new(-3.4f, 0, -4), Windsock).At(new(-3.2f, 0, 9), Rake)
            .Cylinder(new(-0.95f, 0, 0), new(-0.95f, 0.3f, 0), 0.09f, Teams.Yellow, 0.015f, sides: 8).Build();
    }

    /// <summary>Reads from the positive side of x.</summary>
    private static void Digit(MeshBuilder mesh, string bars)
    {
        const float Bar = 0.12f, Stroke = 0.035f;
        // The middles of bars a to g, in bar lengths, with X laid along z. A 7 is "abc": the top
        // bar and the two at X = 0.5.
        Vector2[] middles = [new(0, 1), new(0.5f, 0.5f), new(0.5f, -0.5f), new(0, -1), new(-0.5f, -0.5f), new(-0.5f, 0.5f), default];
        foreach (var middle in bars.Select(bar => middles[bar - 'a']))
        {
            // Bars at X = 0 lie flat and the others stand. The extra stroke of length lets
            // neighbours fill the corner they share.
            var size = middle.X == 0 ? new Vector3(0.01f, Stroke, Bar + Stroke) : new Vector3(0.01f, Bar + Stroke, Stroke);
            mesh.Box(new Vector3(0, middle.Y, middle.X) * Bar, size, Color.White);
        }
    }

    /// <summary>
    /// The sock's second half starts with the point and radius where the first ends, so the two
    /// must change together.
    /// </summary>
    private static void Windsock(MeshBuilder mesh) => mesh
        .Cylinder(default, new(0, 1.7f, 0), 0.025f, Color.White, sides: 5)
        .Cylinder(new(0, 1.6f, 0), new(0.15f, 1.55f, 0.3f), 0.11f, Teams.Red, 0.085f, sides: 8)
        .Cylinder(new(0.15f, 1.55f, 0.3f), new(0.3f, 1.46f, 0.6f), 0.085f, Color.White, 0.05f, sides: 8);

    private static void Rake(MeshBuilder mesh) => mesh
        .Cylinder(new(0, 0.08f, 0), new(0, 0.03f, 1.7f), 0.02f, Sand.Darker(0.25f), sides: 5)
        .Box(new(0, 0.05f, 0), new(0.7f, 0.1f, 0.04f), Theme.Muted);
}
