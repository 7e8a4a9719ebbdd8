/*
 * Builds the fixed room as a single mesh: floor, ceiling, walls, and the things mounted on them.
 * BuildShell places the window wall, pinboard and shelves with At, so their methods can work on a
 * wall at z = 0 and leave position and turn to the caller. WindowWall then adds the bunting, clock
 * and medal in that same frame. The mesh is made once, at type initialisation, and Build hangs it
 * under the booth.
 */
namespace SecondLook.Content;

/// <summary>The booth's walls, its window, and what hangs on them.</summary>
public static class BoothRoom
{
    private const float HalfWidth = 1.75f;
    private const float FrontWall = 0.75f;
    private const float BackWall = -2.2f;
    private const float Ceiling = 2.4f;
    private const float HalfWindow = 1.16f;
    private const float Sill = 0.86f;
    private const float Lintel = 1.84f;

    private static readonly Color Paint = Color.Rgb(0x2C4170);
    private static readonly Color Timber = Color.Rgb(0x9A6538);
    private static readonly Color Cream = Color.Rgb(0xF7EEDC);
    private static readonly Color[] Bright = [Theme.Wrong, Theme.Verdict, Theme.Reason, Theme.Action, Cream];
    /// <summary>
    /// Must stay below the colours: initialisers run in textual order, and BuildShell reads Paint,
    /// Timber, Cream and Bright.
    /// </summary>
    private static readonly Mesh Shell = BuildShell();

    public static void Build(SceneObject booth) => booth.Model("room", Shell);

    private static Mesh BuildShell()
    {
        const float Depth = FrontWall - BackWall;
        const float Middle = (FrontWall + BackWall) / 2;
        var mesh = new MeshBuilder()
            .At(new(0, 0, FrontWall), WindowWall)
            .At(new(-HalfWidth, 1.5f, -0.15f), Pinboard, Rotations.Euler(0, -90, 0))
            .At(new(HalfWidth, 1.2f, -0.15f), Shelves, Rotations.Euler(0, 90, 0))
            .Floor(new(0, 0, Middle), 2 * HalfWidth, Depth, Color.Rgb(0x3A3550))
            .Box(new(0, Ceiling + 0.05f, Middle), new(2 * HalfWidth, 0.1f, Depth), Cream)
            .Box(new(0, Ceiling / 2, BackWall), new(2 * HalfWidth, Ceiling, 0.1f), Paint);
        foreach (var side in (int[])[-1, 1])
        {
            // The panelling is centred on the wall's face, so 2 cm of it stand out into the room.
            // The wall itself is pushed out by half its thickness, which puts its inner face at
            // HalfWidth.
            mesh.Box(new(side * HalfWidth, 0.45f, Middle), new(0.04f, 0.9f, Depth), Timber)
                .Box(new(side * (HalfWidth + 0.05f), Ceiling / 2, Middle), new(0.1f, Ceiling, Depth), Paint.Lighter(0.08f));
        }

        return mesh.Build();
    }

    // What follows is modelled on a wall at z = 0, with the room towards -z.
    private static void WindowWall(MeshBuilder mesh)
    {
        // Four kinds of box leave the opening free: one below the sill, one above the lintel and a
        // pier on each side. They are centred at z = 0.05 and 0.1 thick, so their room side is z =
        // 0.
        mesh.Box(new(0, Sill / 2, 0.05f), new(2 * HalfWidth, Sill, 0.1f), Timber)
            .Box(new(0, (Lintel + Ceiling) / 2, 0.05f), new(2 * HalfWidth, Ceiling - Lintel, 0.1f), Paint)
            .Box(new(0, Sill, 0), new(2 * HalfWindow + 0.16f, 0.04f, 0.22f), Cream)
            .Box(new(0, Lintel, 0), new(2 * HalfWindow + 0.16f, 0.06f, 0.22f), Cream);
        foreach (var side in (int[])[-1, 1])
        {
            // Each pier spans x from 1.16 to 1.75: centre 1.455, width 0.59. The clock and the
            // medal hang near those centres.
            mesh.Box(new(side * (HalfWindow + HalfWidth) / 2, (Sill + Lintel) / 2, 0.05f), new(HalfWidth - HalfWindow, Lintel - Sill, 0.1f), Paint)
                .Box(new(side * HalfWindow, (Sill + Lintel) / 2, 0.04f), new(0.06f, Lintel - Sill, 0.14f), Cream);
        }

        Bunting(mesh);
        mesh.At(new(1.47f, 1.56f, 0), Clock).At(new(-1.47f, 1.5f, 0), Medal);
    }

    private static void Bunting(MeshBuilder mesh)
    {
        const int Flags = 18;
        for (var i = 0; i < Flags; i++)
        {
            // Neighbouring flags share a knot, which keeps the cord unbroken.
            var (from, to) = (Cord(i), Cord(i + 1));
            var (left, right) = (Vector3.Lerp(from, to, 0.12f), Vector3.Lerp(from, to, 0.88f));
            mesh.Cylinder(from, to, 0.003f, Cream, sides: 4)
                .Polygon(Bright[i % Bright.Length], left, right, (from + to) / 2 - Vector3.UnitY * 0.1f);
        }

        // The absolute sine makes two swags. Knots 0, 9 and 18 hang at 1.8, and knots 4 and 5
        // about 0.07 lower. The 2f forces a float division, and z = -0.12 clears the window frame,
        // which reaches -0.11.
        static Vector3 Cord(int knot) =>
            new(HalfWindow * (2f * knot / Flags - 1), Lintel - 0.04f - 0.07f * MathF.Abs(MathF.Sin(MathF.Tau * knot / Flags)), -0.12f);
    }

    private static void Clock(MeshBuilder mesh) => mesh
        .Cylinder(default, new(0, 0, -0.03f), 0.15f, Theme.Wrong, sides: 28)
        .Cylinder(default, new(0, 0, -0.034f), 0.128f, Color.White, sides: 28)
        .Capsule(new(0, 0, -0.04f), new(-0.055f, 0.04f, -0.04f), 0.007f, Theme.Navy)
        .Capsule(new(0, 0, -0.04f), new(0.08f, 0.065f, -0.04f), 0.005f, Theme.Navy);

    /// <summary>
    /// Depths grow towards the room: the card's front is at -0.022, the ribbons at -0.025 and
    /// -0.027, the disc's face at -0.035. The 2 mm between the ribbons stops them flickering where
    /// they overlap, and the disc hides their lower ends.
    /// </summary>
    private static void Medal(MeshBuilder mesh) => mesh
        .Box(new(0, 0, -0.01f), new(0.32f, 0.42f, 0.02f), Timber)
        .Box(new(0, 0, -0.012f), new(0.27f, 0.37f, 0.02f), Cream)
        .Polygon(Theme.Action, new(-0.09f, 0.16f, -0.025f), new(-0.04f, 0.16f, -0.025f), new(0.025f, -0.02f, -0.025f), new(-0.025f, -0.02f, -0.025f))
        .Polygon(Theme.Wrong, new(0.04f, 0.16f, -0.027f), new(0.09f, 0.16f, -0.027f), new(0.025f, -0.02f, -0.027f), new(-0.025f, -0.02f, -0.027f))
        .Cylinder(new(0, -0.07f, -0.02f), new(0, -0.07f, -0.035f), 0.065f, Theme.Verdict, sides: 20);

    private static void Pinboard(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.01f), new(1.2f, 0.76f, 0.03f), Cream).Box(new(0, 0, -0.014f), new(1.13f, 0.69f, 0.03f), Color.Rgb(0xC79A66));
        for (var note = 0; note < 8; note++)
        {
            // Paper steps through the five colours by threes: 0, 3, 1, 4, 2. The pin uses the
            // first four and so is not Cream.
            var (paper, pin) = (Bright[note * 3 % Bright.Length].Lighter(0.45f), Bright[note % 4]);
            // Notes 0 to 3 fill the upper row and 4 to 7 the lower. Their z puts the backs just in
            // front of the cork, at -0.029. The tilt note * 7 % 17 - 8 stays between -8 and 7
            // degrees: note 2 gets 6, note 3 gets -4.
            mesh.At(
                new(-0.4f + note % 4 * 0.27f, note < 4 ? 0.16f : -0.16f, -0.032f),
                shape => shape
                    .Box(default, new(0.18f, 0.22f, 0.003f), paper)
                    .Box(new(0, 0.01f, 0), new(0.12f, 0.008f, 0.006f), Paint)
                    .Box(new(-0.02f, -0.03f, 0), new(0.08f, 0.008f, 0.006f), Paint)
                    .Sphere(new(0, 0.085f, -0.006f), 0.012f, pin, 6),
                Rotations.Euler(0, 0, note * 7 % 17 - 8));
        }
    }

    /// <summary>The season's discs in their cases, and above them a cup and a ball.</summary>
    private static void Shelves(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.11f), new(1.3f, 0.035f, 0.22f), Timber).Box(new(0, 0.4f, -0.11f), new(1.3f, 0.035f, 0.22f), Timber);
        for (var i = 0; i < 24; i++)
        {
            // Depth repeats 0, 8 and 16 mm towards the room, and the farthest case still ends
            // within the 0.22 deep board. The integer division i / 2 gives two neighbours the same
            // colour: cases 2 and 3 both take index 3.
            mesh.Box(new(-0.56f + i * 0.042f, 0.13f, -0.1f - i * 7 % 3 * 0.008f), new(0.036f, 0.22f, 0.18f), Bright[i / 2 * 3 % Bright.Length]);
        }

        // The ball's centre is its radius above 0.42, just over the upper board's top at 0.4175;
        // the cup's foot has the same height.
        mesh.Sphere(new(0.25f, 0.53f, -0.12f), 0.11f, Color.Rgb(0xE8792B), 16).At(new(-0.3f, 0.42f, -0.11f), cup => cup
            .Box(new(0, 0.025f, 0), new(0.12f, 0.05f, 0.12f), Theme.Navy)
            .Lathe([new(0.045f, 0.05f), new(0.012f, 0.08f), new(0.014f, 0.13f), new(0.065f, 0.18f), new(0.08f, 0.28f), new(0, 0.27f)],
                Theme.Verdict));
    }
}
