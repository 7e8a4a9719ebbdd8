/*
 * Poses the figure for a curl and draws what it holds. PoseAt works down the arm from shoulder to
 * elbow to grip, and Hold finds the same palm again from the finished pose, which is where a piece
 * from DrawLoad belongs.
 */
namespace SecondLook.Content;

/// <summary>Both forearms swing up about still elbows, with dumbbells or, for want of them, two water bottles.</summary>
public sealed class Curl : Lift
{
    public override Side[] Carriers { get; } = [Side.Left, Side.Right];

    public override Pose PoseAt(float level, Load load)
    {
        var body = Pose.Standing.Crouch(0.02f).Feet(new(0.17f, 0, 0)).Bend(-3 * level).Nod(8 * level);
        // Unit keeps the upper arm at its true length while its direction drifts slightly ahead
        // with the level.
        var elbow = body.Where(Part.Shoulder) + new Vector3(0.05f, -1, 0.15f + 0.15f * level).Unit() * Skeleton.UpperArm;
        // A positive angle points the forearm down: it starts 68 degrees below level and ends 48
        // above.
        var swing = Rotations.Euler(float.Lerp(68, -48, level), 0, 0);
        var (fingers, palm) = (swing.Apply(Vector3.UnitZ), swing.Apply(Vector3.UnitY));
        var grip = elbow + fingers * (Skeleton.Forearm + Skeleton.Palm.Z) + Vector3.UnitX * 0.06f;
        return body.Hands(grip, fingers, palm, elbow: -18, fist: true);
    }

    public override void DrawLoad(MeshBuilder mesh, Load load)
    {
        if (load == Load.None)
        {
            mesh.Capsule(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.03f, Color.Rgb(0x7CCBF7))
                .Cylinder(new(0.1f, 0, 0), new(0.135f, 0, 0), 0.016f, Color.White);
        }
        else
        {
            mesh.Dumbbell(load == Load.Heavy ? 0.1f : 0.062f, Iron.ColorOf(load));
        }
    }

    public override Joint Hold(in Pose pose, Side side) => Skeleton.Arm(pose, side).End.Then(Skeleton.Palm, default);
}
