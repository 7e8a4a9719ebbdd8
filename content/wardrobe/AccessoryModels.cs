/*
 * Models headgear, glasses and neckwear from simple solids, each built once into a static mesh
 * with y up, z to the front and the socket at the origin. Paired runs a half-model for each side
 * and returns the builder still open, so that a caller can add single parts, such as the rod and
 * ball on one side of the headset, before Build. Lanyard uses it for the cord that the whistle and
 * the medal hang from.
 */
namespace SecondLook.Content;

/// <summary>The accessories, each about its socket: the middle of the head, or the breastbone.</summary>
public static class AccessoryModels
{
    /// <summary>
    /// Must stay above the meshes: static initialisers run from top to bottom, and some of those
    /// below read it while they build.
    /// </summary>
    private static readonly Color Gold = Theme.Verdict;

    public static Mesh Cap { get; } = new MeshBuilder().At(new(0, 0.062f, -0.002f), cap => cap
        .Lathe([new(0.11f, 0), new(0.143f, 0), new(0.14f, 0.045f), new(0.115f, 0.088f), new(0.06f, 0.112f), new(0, 0.118f)], Teams.Red, 16)
        .Ellipsoid(new(0, 0.006f, 0.135f), new(0.108f, 0.01f, 0.105f), Theme.Navy)
        .Ellipsoid(new(0, 0.052f, 0.13f), new(0.026f, 0.022f, 0.01f), Color.White, 8)
        .Sphere(new(0, 0.118f, 0), 0.012f, Theme.Navy, 6), Rotations.Euler(-9, 0, 0)).Build();

    /// <summary>
    /// The band's radius of 0.14 is 4 mm more than the 0.136 of the part it wraps, or it would be
    /// hidden inside; it starts at 0.01, the top of the brim.
    /// </summary>
    public static Mesh Boater { get; } = new MeshBuilder().At(new(0, 0.078f, -0.002f), hat => hat
        .Cylinder(default, new(0, 0.01f, 0), 0.215f, Color.Rgb(0xE9CF8F), sides: 24)
        .Cylinder(default, new(0, 0.1f, 0), 0.136f, Color.Rgb(0xE9CF8F), sides: 20)
        .Cylinder(new(0, 0.01f, 0), new(0, 0.05f, 0), 0.14f, Theme.Wrong, sides: 20), Rotations.Euler(-10, 0, 0)).Build();

    public static Mesh Crown { get; } = new MeshBuilder().At(new(0, 0.078f, 0), crown =>
    {
        crown.Cylinder(default, new(0, 0.05f, 0), 0.128f, Gold, 0.136f, sides: 16)
            .Ellipsoid(new(0, 0.05f, 0), new(0.12f, 0.062f, 0.12f), Color.Rgb(0xB0203A));
        for (var point = 0; point < 8; point++)
        {
            var outwards = Vector3.UnitZ.Turned(45 * point);
            var tip = outwards * 0.145f + Vector3.UnitY * 0.135f;
            // The spike starts at 0.045, below the ring's top at 0.05, so that no gap shows
            // between them. The number of points is even, so the two gem colours alternate all the
            // way round.
            crown.Cylinder(outwards * 0.112f + Vector3.UnitY * 0.045f, tip, 0.03f, Gold, 0.004f, sides: 5)
                .Sphere(tip, 0.012f, Color.White, 6)
                .Sphere(outwards * 0.13f + Vector3.UnitY * 0.025f, 0.014f, point % 2 == 0 ? Theme.Wrong : Theme.Reason, 6);
        }
    }, Rotations.Euler(-8, 0, 0)).Build();

    /// <summary>
    /// The dark lens is 4 mm smaller than the gold one and sits 4 mm further forward, which leaves
    /// a gold rim. The yaw is multiplied by x too, so the two lenses turn opposite ways.
    /// </summary>
    public static Mesh Shades { get; } = Paired((glasses, x) => glasses
        .At(new(0.047f * x, 0.012f, 0.118f), lens => lens
            .Ellipsoid(default, new(0.044f, 0.033f, 0.008f), Gold)
            .Ellipsoid(new(0, 0, 0.004f), new(0.04f, 0.029f, 0.008f), Theme.Navy), Rotations.Euler(0, 14 * x, 0))
        .Cylinder(new(0, 0.025f, 0.128f), new(0.015f * x, 0.023f, 0.127f), 0.004f, Gold, sides: 4)
        .Cylinder(new(0.087f * x, 0.02f, 0.107f), new(0.118f * x, 0.02f, 0.04f), 0.004f, Gold, sides: 4)
        .Cylinder(new(0.118f * x, 0.02f, 0.04f), new(0.119f * x, 0.018f, -0.02f), 0.004f, Gold, sides: 4)).Build();

    public static Mesh Headset { get; } = Paired((headset, x) =>
    {
        headset.Cylinder(new(0.11f * x, -0.005f, 0), new(0.148f * x, -0.005f, 0), 0.054f, Theme.Navy)
            .Cylinder(new(0.14f * x, -0.005f, 0), new(0.162f * x, -0.005f, 0), 0.042f, Theme.Reason, 0.034f);
        for (var piece = 0; piece < 5; piece++)
        {
            headset.Capsule(OnBand(piece), OnBand(piece + 1), 0.013f, Theme.Navy, sides: 6);
        }

        // Point 0 is the top, at y = 0.162, where the two halves meet. Point 5 is at 5 * 0.29 =
        // 1.45 radians, which gives x = 0.141 and y = 0.02, inside the ear cup.
        Vector3 OnBand(int piece) => new(0.142f * x * MathF.Sin(piece * 0.29f), 0.162f * MathF.Cos(piece * 0.29f), 0);
    })
        .Cylinder(new(-0.14f, -0.03f, 0.02f), new(-0.05f, -0.072f, 0.135f), 0.005f, Theme.Navy, sides: 5)
        .Sphere(new(-0.045f, -0.073f, 0.138f), 0.018f, Theme.Wrong, 8).Build();

    public static Mesh BowTie { get; } = Paired((tie, x) => tie.At(
        new(0, 0.125f, -0.022f), wing => wing.Cylinder(default, new(0.075f * x, 0, 0), 0.008f, Theme.Ad, 0.04f, sides: 8),
            scale: new Vector3(1, 1, 0.5f)))
        .Sphere(new(0, 0.125f, -0.016f), 0.017f, Theme.Ad.Darker(0.25f), 8).Build();

    public static Mesh Whistle { get; } = Lanyard(Theme.Wrong, 0.006f)
        .Cylinder(new(-0.017f, -0.095f, 0.05f), new(0.017f, -0.095f, 0.05f), 0.026f, Color.Rgb(0xDDE3EC))
        .Box(new(0, -0.06f, 0.033f), new(0.032f, 0.07f, 0.018f), Color.Rgb(0xDDE3EC)).Build();

    /// <summary>
    /// The darker disc ends at z = 0.04, 3 mm in front of the gold one, so it shows as a raised
    /// centre within a gold rim.
    /// </summary>
    public static Mesh Medal { get; } = Lanyard(Theme.Action, 0.012f)
        .Cylinder(new(0, -0.085f, 0.025f), new(0, -0.085f, 0.037f), 0.052f, Gold, sides: 18)
        .Cylinder(new(0, -0.085f, 0.03f), new(0, -0.085f, 0.04f), 0.035f, Gold.Darker(0.16f), sides: 18).Build();

    /// <summary>From the nape, over the collarbones and down to the breastbone.</summary>
    private static MeshBuilder Lanyard(Color color, float thickness) => Paired((cord, x) =>
    {
        // The first and last points have x = 0, so the two halves close into one loop.
        Vector3[] path = [new(0, 0.175f, -0.2f), new(0.075f * x, 0.17f, -0.15f), new(0.075f * x, 0.145f, -0.05f), new(0.05f * x, 0.07f, 0.014f),
            new(0, -0.035f, 0.03f)];
        for (var i = 1; i < path.Length; i++)
        {
            cord.Capsule(path[i - 1], path[i], thickness, color, sides: 5);
        }
    });

    /// <summary>Builds the left half (x = -1) and the right half (x = 1).</summary>
    private static MeshBuilder Paired(Action<MeshBuilder, float> half)
    {
        var mesh = new MeshBuilder();
        half(mesh, -1);
        half(mesh, 1);
        return mesh;
    }
}
