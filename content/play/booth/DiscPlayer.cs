/*
 * Builds the disc player and poses its moving parts from a time in seconds. The constructor makes
 * the deck, tray, disc and reading light as children of Root and then calls Pose(0) for the
 * resting state. Pose works out each position from the time alone and keeps no progress, so it may
 * be called with times in any order. Booth drives it from its own motion and uses Seconds to time
 * the camera and the monitor.
 */
namespace SecondLook.Content;

/// <summary>The deck in the middle of the desk, with the day's disc standing on it.</summary>
public sealed class DiscPlayer
{
    /// <summary>From the start of <see cref="Pose"/> until the tray has shut on the disc.</summary>
    public const float Seconds = 1.9f;

    private const float DiscRadius = 0.1f;
    /// <summary>
    /// The body is 0.3 deep, so this is its face towards the chair; panel, light and keys are
    /// centred on it or start from it.
    /// </summary>
    private const float Front = -0.15f;

    private static readonly Color Steel = Color.Rgb(0xB9C3D4);
    private static readonly Color Dark = Color.Rgb(0x151C2C);
    /// <summary>
    /// Leaning back by 12 degrees, a disc of radius 0.1 has its lower edge at about 0.134, on the
    /// stand whose top is 0.135, and behind the small ridge.
    /// </summary>
    private static readonly Vector3 OnStand = new(0, 0.232f, 0.02f);
    private static readonly Vector3 TrayShut = new(-0.07f, 0.066f, -0.03f);

    private readonly SceneObject tray;
    private readonly SceneObject disc;
    private readonly SceneObject readingLight;

    public DiscPlayer(SceneObject booth)
    {
        Root = booth.Child("discPlayer", new Vector3(0, Booth.DeskTop, 0.2f));
        var body = Root.Model("body", new MeshBuilder().Box(new(0, 0.065f, 0), new(0.48f, 0.1f, 0.3f), Steel).Build()).Object;
        Root.Model("fittings", Fittings());
        readingLight = Root.Model("readingLight", Light(Theme.Right.Lighter(0.2f)), new Material { Unlit = true }).Hidden().Object;
        tray = Root.Model("tray", new MeshBuilder()
            .Box(default, new(0.24f, 0.008f, 0.24f), Color.Rgb(0x394560))
            .Cylinder(default, new(0, 0.005f, 0), DiscRadius + 0.005f, Dark, sides: 28)
            .Box(new(0, 0.004f, -0.125f), new(0.26f, 0.03f, 0.01f), Color.Rgb(0x566482)).Build()).Object;

        const float R = DiscRadius;
        disc = Root.Model("disc", new MeshBuilder().Cylinder(new(0, 0, -0.001f), new(0, 0, 0.002f), R, Dark, sides: 36).Build()).Object;
        // The picture lies 1 mm before the disc's surface, and as a child it follows the disc
        // without code of its own.
        disc.Model(
            "face",
            new MeshBuilder().Picture(new(-R, -R, -0.002f), new(-R, R, -0.002f), new(R, R, -0.002f), new(R, -R, -0.002f)).Build(),
            new Material { Texture = DiscArt.Face, Transparent = true, Unlit = true });
        Outlined = [body, disc];
        // Needs tray, disc and readingLight, so it has to come after they are made.
        Pose(0);
    }

    public SceneObject Root { get; }

    public SceneObject[] Outlined { get; }

    /// <summary>The tray opens, the disc is lifted over and laid in it, and the tray shuts.</summary>
    public void Pose(float time)
    {
        // Rises to 1 by 0.6 s, holds, and falls back from 1.4 s; the difference of two ramps gives
        // one open-and-shut curve.
        var open = During(0.1f, 0.6f) - During(1.4f, Seconds);
        tray.LocalPosition = TrayShut - Vector3.UnitZ * 0.25f * open;

        var (carried, lowered) = (During(0.3f, 1.05f), During(0.75f, 1.3f));
        // Aims at the tray's present position, so the tray must be set first. From 1.05 s the disc
        // shares the tray's x and z and rides in with it.
        var place = Vector3.Lerp(OnStand, tray.LocalPosition, carried);
        // Height has its own ramp: the disc rises 5 cm to clear the stand before it sinks, and
        // lies down by 1.3 s, before the tray moves at 1.4. The 0.008 leaves it 1 mm above the
        // recess.
        place.Y = float.Lerp(OnStand.Y + 0.05f * During(0.15f, 0.6f), TrayShut.Y + 0.008f, lowered);
        disc.LocalPosition = place;
        // The right-hand factor acts first: the disc spins about its own axis and is then tilted
        // from 12 to 90 degrees, which leaves the face upwards.
        disc.LocalRotation = Rotations.Euler(float.Lerp(12, 90, carried), 0, 0) * Rotations.Euler(0, 0, -200 * carried);
        readingLight.SetActive(time >= Seconds - 0.1f);

        float During(float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, time));
    }

    /// <summary>
    /// Slightly smaller than the amber surround in Fittings but deeper, so the lit box stands out
    /// in front of it.
    /// </summary>
    private static Mesh Light(Color color) => new MeshBuilder().Box(new(0.15f, 0.083f, Front), new(0.092f, 0.022f, 0.01f), color).Build();

    private static Mesh Fittings()
    {
        var mesh = new MeshBuilder()
            .Box(new(0, 0.008f, 0), new(0.44f, 0.016f, 0.26f), Dark)
            .Box(new(0, 0.065f, Front), new(0.46f, 0.082f, 0.004f), Color.Rgb(0x232D44))
            .Box(new(0.15f, 0.083f, Front), new(0.1f, 0.028f, 0.007f), Color.Rgb(0x7A3A1C))
            .Box(new(0, 0.125f, 0.01f), new(0.15f, 0.02f, 0.07f), Theme.Action)
            .Box(new(0, 0.142f, -0.018f), new(0.11f, 0.018f, 0.01f), Theme.Action);
        foreach (var (i, color) in new[] { Steel, Steel, Theme.Wrong }.Index())
        {
            var key = new Vector3(0.116f + i * 0.034f, 0.045f, Front);
            mesh.Cylinder(key, key - Vector3.UnitZ * 0.008f, 0.01f, color);
        }

        return mesh.Build();
    }
}
