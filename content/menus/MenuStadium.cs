namespace SecondLook.Content;

/// <summary>The main menu's backdrop: a race that never ends, from a camera that rides ahead of it and drifts to and fro.</summary>
public static class MenuStadium
{
    private const int Lanes = 6;
    private const float LaneWidth = 1.2f;

    /// <summary>Metres a second along the kerb.</summary>
    private const float Pace = 4.6f;

    /// <summary>The ground speed that the running clip's feet match.</summary>
    private const float ClipSpeed = 5;

    private static readonly Oval Track = new(Straight: 44, Radius: 19);
    private static readonly Color Grass = Color.Rgb(0x4BAE5C);
    private static readonly Color Tartan = Color.Rgb(0xD9604A);
    private static readonly Color[] Kits = [Teams.Yellow, Teams.Blue, Teams.Green, Color.White];

    private static readonly Stadium Stands = new(new Vector2(52, 30), Color.Rgb(0x2F6FC4), tiers: 2);
    private static readonly Mesh Field = PaintField();

    public static void Build(SceneObject scene)
    {
        var root = scene.Child("Backdrop");
        root.Add(new Daylight());
        Stands.Build(root);
        root.Model("Field", Field);
        foreach (var (lane, kit) in Kits.Index())
        {
            Runner(root, lane, kit);
        }

        var camera = root.Child("Camera").Add(new Camera { FieldOfView = 38, Near = 0.5f, LensShift = new Vector2(0.4f, -0.08f) }).Object;
        camera.Add(new Motion(time =>
        {
            var drift = MathF.Sin(time * 0.17f);
            var eye = Track.At(time * Pace + 5.7f + 0.7f * drift, outwards: 6.4f - drift)
                .Position with
            { Y = 1.55f + 0.3f * MathF.Sin(time * 0.11f) };
            var pack = Track.At(time * Pace, outwards: Kits.Length * LaneWidth / 2).Position with { Y = 1.35f };
            (camera.LocalPosition, camera.LocalRotation) = (eye, Rotations.Look(pack - eye));
        }));
    }

    /// <summary>Each surges and fades at a rate of their own, so the lead keeps changing.</summary>
    private static void Runner(SceneObject root, int lane, Color kit)
    {
        var look = Look.Athlete(kit, lane + 1) with { Sleeves = Sleeves.None, Shorts = Theme.Raised };
        var figure = Figure.Build(root, look, $"Runner{lane}");
        figure.Object.Add(new Motion(time =>
        {
            var lead = 0.15f * (lane - 1.5f) + 0.7f * MathF.Sin(time * (0.21f + 0.04f * lane) + 2.4f * lane);
            var (position, heading, covered) = Track.At(time * Pace + lead, (lane + 0.5f) * LaneWidth);
            var stride = Maths.Repeat(covered / ClipSpeed + 0.23f * lane, Clips.Run.Length);
            figure.Show(Clips.Run.At(stride) with { Position = position, Heading = heading });
        }));
    }

    private static Mesh PaintField()
    {
        var mesh = new MeshBuilder();
        var (half, radius) = (Track.Straight / 2, Track.Radius);
        const int Swathes = 12;
        for (var swathe = 0; swathe < Swathes; swathe++)
        {
            var (from, to) = (Track.Straight * swathe / Swathes - half, Track.Straight * (swathe + 1) / Swathes - half);
            mesh.Patch(new(from, -radius), new(to, radius), Grass.Darker(swathe % 2 * 0.08f));
        }

        Lap(mesh, -radius / 2, radius, Grass.Darker(0.04f), Markings.Surface, straights: false);
        Lap(mesh, Lanes * LaneWidth / 2, Lanes * LaneWidth, Tartan, Markings.Surface);
        for (var line = 0; line <= Lanes; line++)
        {
            Lap(mesh, line * LaneWidth, 0.07f, Color.White, Markings.Lines);
        }

        // Marks across the lanes go by underfoot, and show the speed.
        for (var along = 0f; along < Track.Length - 1; along += Track.Length / 16)
        {
            var (kerb, rim) = (Track.At(along, 0).Position, Track.At(along, Lanes * LaneWidth).Position);
            mesh.Line(new(kerb.X, kerb.Z), new(rim.X, rim.Z), 0.08f);
        }

        return mesh.Border(new(-half, -14), new(half, 14), 0.14f).Line(new(0, -14), new(0, 14), 0.14f).Arc(default, 5, 0.14f).Build();
    }

    /// <summary>A band of paint all the way round, centred so far outside the kerb.</summary>
    private static void Lap(MeshBuilder mesh, float outwards, float width, Color color, int coat, bool straights = true)
    {
        var (half, radius) = (Track.Straight / 2, Track.Radius + outwards);
        mesh.Arc(new(half, 0), radius, width, 0, 180, color, coat).Arc(new(-half, 0), radius, width, 180, 360, color, coat);
        if (straights)
        {
            mesh.Line(new(-half, radius), new(half, radius), width, color, coat).Line(new(-half, -radius), new(half, -radius), width, color, coat);
        }
    }

    /// <summary>Two straights along x and two bends, run anticlockwise. The radius is the kerb's.</summary>
    private sealed record Oval(float Straight, float Radius)
    {
        public float Length => 2 * (Straight + MathF.PI * Radius);

        /// <summary>The place level with a distance along the kerb, and how far someone has run who kept that far outside it.</summary>
        public (Vector3 Position, float Heading, float Covered) At(float along, float outwards)
        {
            var halves = MathF.Floor(along / (Length / 2));
            var into = along - halves * Length / 2;
            var bend = Math.Max(0, into - Straight) / Radius;
            var (sin, cos) = MathF.SinCos(bend);
            var position = new Vector3(Math.Min(into, Straight) - Straight / 2, 0, 0) + new Vector3(sin, 0, -cos) * (Radius + outwards);
            var turned = halves * MathF.PI + bend;
            return (halves % 2 == 0 ? position : -position, 90 - turned / Maths.DegreesToRadians, along + outwards * turned);
        }
    }
}
