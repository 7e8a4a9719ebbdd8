namespace SecondLook.Content;

/// <summary>
/// Boards, stands, flags and floodlights around a rectangle of ground, in four draw calls. The boards and stands are drawn
/// from the inside only, so a camera that swings out behind one sees through it. Such a camera can still be in front of
/// the stand across a cut corner, and see it almost edge-on, in slivers: a small ground, which puts every camera behind
/// its stands, has none at its corners.
/// </summary>
public sealed class Stadium
{
    private const float BoardHeight = 1, Walkway = 0.8f, Fascia = 0.45f;
    private const float TierRise = 2.9f, TierDepth = 1.9f, SeatWidth = 0.58f;

    /// <summary>Metres cut off each corner.</summary>
    private const float Corner = 2.5f;

    private static readonly Color Concrete = Color.Rgb(0xD9E2EE);
    private static readonly Color[] FlagColors = [Teams.Red, Teams.Yellow, Theme.Reason, Teams.Blue, Color.White];

    private readonly Mesh ground, structure, crowd, boards;

    /// <param name="halfSize">From the middle to the boards, along x and z.</param>
    /// <param name="openCorners">Stands along the sides only, and the floodlights on the ground in the open corners.</param>
    public Stadium(Vector2 halfSize, Color groundColor, int tiers = 3, bool openCorners = false)
    {
        MeshBuilder solid = new(), people = new(), adverts = new();
        var (foot, top) = (Ring(halfSize, 0, 0), Ring(halfSize, 0, BoardHeight));
        Band(foot, top, (a, b, c, d) =>
            adverts.Picture(a, b, c, d, MathF.Max(0.5f, MathF.Round(Vector3.Distance(a, d) / (8 * BoardHeight)))), longOnly: true);
        Band(Ring(halfSize, 0.01f, 0), Ring(halfSize, 0.01f, BoardHeight), (a, b, c, d) =>
            solid.Polygon(Color.Rgb(0x1A4A9C), a, b, c, d));

        var (back, height) = (0f, BoardHeight);
        for (var tier = 0; tier < tiers; tier++)
        {
            Step(Walkway / 4, Fascia / 2, (a, b, c, d) => solid.Polygon(Concrete, a, b, c, d));
            Step(TierDepth, TierRise, (a, b, c, d) =>
                people.Picture(a, b, c, d, Vector3.Distance(a, d) / (SeatWidth * StadiumArt.SeatsAcross)), squared: true);
        }

        Step(0, Fascia * 2, (a, b, c, d) => solid.Polygon(Concrete, a, b, c, d));
        var rim = Ring(halfSize, back, height);
        Band(rim, rim, (from, _, _, to) => Flags(solid, from, to), longOnly: true);
        for (var corner = 1; corner < rim.Length; corner += 2)
        {
            var mast = (rim[corner] + rim[(corner + 1) % rim.Length]) / 2;
            Floodlight(solid, openCorners ? mast with { Y = 0 } : mast, openCorners ? height + 6 : 6);
        }

        ground = new MeshBuilder().Floor(default, 2 * halfSize.X + 120, 2 * halfSize.Y + 120, groundColor).Build();
        (structure, crowd, boards) = (solid.Build(), people.Build(), adverts.Build());

        void Step(float depth, float rise, Action<Vector3, Vector3, Vector3, Vector3> face, bool squared = false)
        {
            Band(Ring(halfSize, back, height), Ring(halfSize, back + depth, height + rise), squared ? Squared(face) : face, openCorners);
            (back, height) = (back + depth, height + rise);
        }

        // A picture would shear on a face that widens towards its top, so it gets a rectangle between two plain wedges: the aisles.
        Action<Vector3, Vector3, Vector3, Vector3> Squared(Action<Vector3, Vector3, Vector3, Vector3> face) => (a, b, c, d) =>
        {
            var inset = (c - b - (d - a)) / 2;
            face(a, b + inset, c - inset, d);
            solid.Polygon(Concrete.Darker(0.3f), a, b, b + inset).Polygon(Concrete.Darker(0.3f), d, c - inset, c);
        };
    }

    /// <summary>A mast with a bank of lamps that faces the origin.</summary>
    public static void Floodlight(MeshBuilder mesh, Vector3 foot, float height)
    {
        var top = foot + Vector3.UnitY * height;
        mesh.Cylinder(foot, top, 0.22f, Concrete, 0.14f, sides: 6).At(top, bank =>
        {
            bank.Box(default, new(3.4f, 2, 0.3f), Theme.Raised);
            for (var lamp = 0; lamp < 8; lamp++)
            {
                bank.Box(new(lamp % 4 * 0.8f - 1.2f, lamp / 4 * 0.9f - 0.45f, 0.17f), new(0.62f, 0.7f, 0.1f), Color.Rgb(0xFFFBE0));
            }
        }, Rotations.Look(-top));
    }

    /// <summary>A row of pennants on poles.</summary>
    public static void Flags(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var count = Math.Max(1, (int)(Vector3.Distance(from, to) / 4.5f));
        for (var flag = 0; flag < count; flag++)
        {
            var foot = Vector3.Lerp(from, to, (flag + 0.5f) / count);
            var (top, color) = (foot + Vector3.UnitY * 2.6f, FlagColors[flag % FlagColors.Length]);
            var (low, tip) = (top - Vector3.UnitY * 0.95f, top + (to - from).Unit() * 1.7f - Vector3.UnitY * 0.55f);
            mesh.Cylinder(foot, top, 0.05f, Color.White, sides: 4).Polygon(color, low, top, tip).Polygon(color, tip, top, low);
        }
    }

    public void Build(SceneObject parent)
    {
        var root = parent.Child("Stadium");
        root.Model("Ground", ground);
        root.Model("Structure", structure);
        root.Model("Crowd", crowd, new Material { Texture = StadiumArt.Crowd, Unlit = true });
        root.Model("Boards", boards, new Material { Texture = StadiumArt.Board, Unlit = true });
    }

    /// <summary>The rectangle with its corners cut, grown outwards; clockwise from above, and a long side comes first.</summary>
    private static Vector3[] Ring(Vector2 half, float outwards, float y)
    {
        var (x, z, cut) = (half.X + outwards, half.Y + outwards, Corner + outwards * (2 - MathF.Sqrt(2)));
        return
        [
            new(cut - x, y, z), new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z),
            new(x - cut, y, -z), new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut),
        ];
    }

    /// <summary>Gives each face between two rings as bottom left, top left, top right and bottom right.</summary>
    private static void Band(Vector3[] lower, Vector3[] upper, Action<Vector3, Vector3, Vector3, Vector3> face, bool longOnly = false)
    {
        for (var i = 0; i < lower.Length; i += longOnly ? 2 : 1)
        {
            face(lower[i], upper[i], upper[(i + 1) % lower.Length], lower[(i + 1) % lower.Length]);
        }
    }
}
