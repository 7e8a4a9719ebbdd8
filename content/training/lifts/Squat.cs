/*
 * Poses a squat and draws the barbell and its rack. Without a load the arms reach ahead. With one,
 * PoseAt asks Hold where the bar lies on the bent body and then brings the hands to it, so bar and
 * hands tilt together with the chest.
 */
namespace SecondLook.Content;

/// <summary>Down from standing, with the arms held out or a barbell across the shoulders.</summary>
public sealed class Squat : Lift
{
    public override Pose PoseAt(float level, Load load)
    {
        var body = Pose.Standing.Crouch(0.02f + 0.44f * level, forward: -0.24f * level).Lean(3 + 33 * level).Nod(-28 * level)
            .Feet(new(0.21f, 0, 0), yaw: 16, knee: 8);
        if (load == Load.None)
        {
            var reach = Vector3.Lerp(new(0, -0.3f, 0.4f), new(-0.04f, 0, 0.6f), level);
            return body.Hands(body.Where(Part.Shoulder) + reach, aim: Vector3.UnitZ, palm: -Vector3.UnitY);
        }

        // Hold is called before the hands are set, so it may depend only on the body.
        var bar = Hold(body, Side.Right);
        // The grip is measured along the bar, and 0.48 lies inside the first plates at 0.66.
        return body.Hands(bar.ToWorld(new(0.48f, 0, 0)), bar.Rotation.Apply(Vector3.UnitY), bar.Rotation.Apply(Vector3.UnitZ), fist: true);
    }

    public override void DrawLoad(MeshBuilder mesh, Load load)
    {
        if (load != Load.None)
        {
            mesh.Barbell(load == Load.Heavy ? 0.24f : 0.15f, load == Load.Heavy ? 3 : 1, Iron.ColorOf(load));
        }
    }

    public override Joint Hold(in Pose pose, Side side) => Skeleton.Chest(pose).Then(new(0, 0.445f, -0.1f), default);

    public override void DrawFixtures(MeshBuilder mesh)
    {
        // The posts end at 0.615 to each side, within the plates of a bar laid on the hooks.
        foreach (var x in new[] { -0.58f, 0.58f })
        {
            mesh.Box(new(x, 0.85f, -0.85f), new(0.07f, 1.7f, 0.07f), Theme.Verdict)
                .Box(new(x, 0.03f, -0.85f), new(0.09f, 0.06f, 0.6f), Iron.Rubber)
                .Box(new(x, 1.38f, -0.78f), new(0.05f, 0.03f, 0.14f), Iron.Rubber)
                .Box(new(x, 1.41f, -0.71f), new(0.05f, 0.09f, 0.02f), Iron.Rubber);
        }

        mesh.Box(new(0, 0.2f, -0.85f), new(1.16f, 0.06f, 0.06f), Theme.Verdict);
    }
}
