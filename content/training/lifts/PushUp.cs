/*
 * Poses a push-up with hands and toes fixed on the floor, and stacks plates on the back. PoseAt
 * sets the feet first, because the hips are measured from the ankle along the slope of the body.
 */
namespace SecondLook.Content;

/// <summary>Up from the floor, straight as a plank that hinges at the toes, with any plates on the back.</summary>
public sealed class PushUp : Lift
{
    public override Pose PoseAt(float level, Load load)
    {
        var toes = Pose.Standing.Feet(new(0.1f, 0, -1.1f), pitch: 70, yaw: 0);
        var slope = float.Lerp(0.5f, 15, level);
        var along = Rotations.Euler(-slope, 0, 0).Apply(Vector3.UnitZ);
        // Clearing X moves the ankle to the centre line. Taking 0.003 off the leg keeps it just
        // short of full stretch.
        var hips = (Skeleton.Ankle(toes, Side.Right).Position with { X = 0 }) + along * (Skeleton.LegLength - 0.003f);
        return (toes with { Hips = hips }).Lean(90 - slope).Nod(-38)
            .Hands(new(0.32f, 0.002f, 0.42f), aim: Vector3.UnitZ, palm: -Vector3.UnitY, elbow: 25);
    }

    public override void DrawLoad(MeshBuilder mesh, Load load)
    {
        // Gives no plate, one or three: Light counts as its enum value 1, but Heavy has the value
        // 2 and so needs its own case.
        for (var plate = 0; plate < (load == Load.Heavy ? 3 : (int)load); plate++)
        {
            var radius = load == Load.Heavy ? 0.22f - 0.035f * plate : 0.16f;
            mesh.Plate(new(0, 0, -0.025f - 0.052f * plate), Vector3.UnitZ, radius, Iron.ColorOf(load));
        }
    }

    public override Joint Hold(in Pose pose, Side side) => Skeleton.Chest(pose).Then(new(0, 0.2f, -0.12f), default);

    public override void DrawFixtures(MeshBuilder mesh) => mesh
        .Cylinder(new(0.5f, 0, 1.05f), new(0.5f, 0.22f, 1.05f), 0.04f, Theme.Action)
        .Cylinder(new(0.5f, 0.22f, 1.05f), new(0.5f, 0.26f, 1.05f), 0.022f, Color.White);
}
