/*
 * Poses a pull-up, and draws the frame and the plates hung from a belt. The hands stay on the bar
 * at every level, so raising the body is what bends the arms. PoseAt and DrawFixtures share
 * BarHeight and BarAhead, which keeps the grip and the drawn bar together.
 */
namespace SecondLook.Content;

/// <summary>From standing at full stretch until the chin is over the bar, with any plates hung from the waist.</summary>
public sealed class PullUp : Lift
{
    public const float BarHeight = 1.94f;
    private const float BarAhead = 0.18f;

    public override Pose PoseAt(float level, Load load)
    {
        var rise = 0.5f * level;

        // The legs straighten before the feet leave the floor.
        var clear = Math.Max(0, rise - 0.015f);
        // A negative crouch lifts the body. At level 1 it rises 0.5 and the feet 0.485, swinging
        // 0.36 back with the toes tipped by 48.5 degrees.
        return Pose.Standing.Crouch(-rise).Bend(-5 * level).Nod(-16 + 8 * level)
            .Feet(new(0.11f, clear, -0.75f * clear), pitch: 100 * clear)
            .Hands(new(0.38f, BarHeight, BarAhead), aim: Vector3.UnitY, palm: Vector3.UnitZ, elbow: 25, fist: true);
    }

    public override void DrawLoad(MeshBuilder mesh, Load load)
    {
        if (load == Load.None)
        {
            return;
        }

        // The chains leave the belt at z = 0.125, its front after scaling (0.165 * 0.76), and meet
        // 0.06 before the plate's centre, just clear of even the heavy plate's hub.
        var hub = new Vector3(0, -0.42f, 0.18f);
        mesh.At(default, belt => belt.Torus(default, 0.165f, 0.022f, Iron.Rubber), scale: new(1.05f, 1.6f, 0.76f))
            .Cylinder(new(-0.08f, 0, 0.125f), hub + Vector3.UnitZ * 0.06f, 0.009f, Iron.Steel, sides: 5)
            .Cylinder(new(0.08f, 0, 0.125f), hub + Vector3.UnitZ * 0.06f, 0.009f, Iron.Steel, sides: 5)
            .Plate(hub, Vector3.UnitZ, load == Load.Heavy ? 0.21f : 0.13f, Iron.ColorOf(load), load == Load.Heavy ? 0.09f : 0.05f);
    }

    /// <summary>
    /// The side is not used, since the whole belt is one piece at the waist.
    /// </summary>
    public override Joint Hold(in Pose pose, Side side) => Skeleton.Pelvis(pose).Then(new(0, 0.06f, 0), default);

    public override void DrawFixtures(MeshBuilder mesh)
    {
        mesh.Cylinder(new(-0.9f, BarHeight, BarAhead), new(0.9f, BarHeight, BarAhead), 0.02f, Iron.Rubber);
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            mesh.Box(new(x, 1.03f, BarAhead), new(0.08f, 2.06f, 0.08f), Theme.Wrong)
                .Box(new(x, 0.03f, 0), new(0.1f, 0.06f, 1.3f), Iron.Rubber)
                .Cylinder(new(x, 0.04f, -0.55f), new(x, 0.9f, BarAhead), 0.025f, Theme.Wrong, sides: 6);
        }
    }
}
