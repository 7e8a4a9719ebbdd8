/*
 * Plans both feet's steps once, in the constructor, and then works out a pose for any instant from
 * those steps and the route. At places the body and the feet first, because the lean, twist and
 * arms are derived from them, and adds breathing last. Settle is a separate call on a finished
 * pose, with the same time; it reads the hips and ankles as they stand, so later changes to either
 * are not allowed for. The footprints are not planned again, so the route must be complete before
 * a Gait is built from it.
 */
namespace SecondLook.Content;

/// <summary>Standing, walking, side-stepping, running and jumping along a route, as a pose for any instant.</summary>
public sealed class Gait
{
    private readonly Route route;
    private readonly Curve<float> facing;
    private readonly Footprint[] left;
    private readonly Footprint[] right;

    /// <param name="length">Seconds to plan for.</param>
    public Gait(Route route, float length)
    {
        (this.route, facing) = (route, route.Facing(length));
        var steps = new Footsteps(route, facing, length);
        (left, right) = (steps.Plan(Side.Left), steps.Plan(Side.Right));
    }

    /// <summary>The small sway that keeps someone who stands still alive. It repeats every 3.6 s.</summary>
    public static Pose Breathing(Pose pose, float time, float depth = 1)
    {
        // The breath takes half as long as the sway, so both are back at their start after 3.6 s.
        var (sway, breath) = (MathF.Sin(time * MathF.Tau / 3.6f) * depth, MathF.Sin(time * MathF.Tau / 1.8f) * depth);
        // Taking depth off the breath keeps the vertical shift between -0.006 and 0 at full depth,
        // so breathing never lifts the hips and overstretches the legs.
        pose.Hips += new Vector3(0.01f * sway, 0.003f * (breath - depth), 0);
        pose.ChestAngles += new Vector3(-breath, 1.5f * sway, sway);
        pose.HeadAngles += new Vector3(breath, 3 * sway, 0);
        return pose;
    }

    public Pose At(float time)
    {
        // Foot turns world places into body space, so Position and Heading must be set before it
        // is called.
        var pose = Pose.Standing with { Position = route.Position(time), Heading = facing.At(time) };
        (pose.LeftFoot, pose.RightFoot) = (Foot(pose, left, time), Foot(pose, right, time));

        var speed = route.Effort(time);
        var (running, sprinting) = (Running(speed), Maths.InverseLerp(4, 9, speed));
        var velocity = route.Velocity(time).Turned(-pose.Heading);
        // Acceleration as a second difference over 0.2 s steps, hence the division by 0.2 squared.
        // Forward places of 0, 0.1 and 0.4 m give (0.4 + 0 - 0.2) / 0.04 = 5 m/s².
        var push = ((route.Places.At(time + 0.2f) + route.Places.At(time - 0.2f) - 2 * route.Places.At(time)) / 0.04f)
            .Turned(-pose.Heading);
        // Degrees, fading in over the first 0.3 s, so that a route which starts at full speed
        // still opens upright.
        var lean = (velocity * 1.3f + push.AtMost(7) * 1.8f) * Maths.Clamp01(Math.Min(time, 0.3f) / 0.3f);

        // The arms and the trunk answer the legs: each arm goes forward with the opposite foot.
        var stride = Math.Clamp((pose.LeftFoot.At.Z - pose.RightFoot.At.Z) / float.Lerp(0.8f, 1.15f, running), -1, 1);
        // A runner is lowest as the feet pass, by 0.075 at stride 0 against 0.025 at full stride.
        // A stance wider than the default 0.26 lowers the hips further.
        var sink = running * (0.075f - 0.05f * stride * stride) + 0.12f * (route.Stance - 0.26f);
        pose = pose.Crouch(sink).Lean(Math.Clamp(lean.Z, -8, 26), Math.Clamp(lean.X, -12, 12))
            .Twist(7 * stride, -(12 + 8 * running) * stride);
        // Turns the head back against the pelvis, so it has to follow the lean: a pelvis at 10
        // degrees gives -7.
        pose.HeadAngles.X = -0.7f * pose.PelvisAngles.X;
        pose.LeftHand = Arm(Side.Left, -stride, running, sprinting);
        pose.RightHand = Arm(Side.Right, stride, running, sprinting);
        return Breathing(pose, time, 1 - Maths.Clamp01(speed));
    }

    /// <summary>Lowers the hips until the legs reach the feet that are on the ground.</summary>
    public Pose Settle(Pose pose, float time)
    {
        pose.Hips.Y -= Math.Max(Shortfall(pose, Side.Left, left, time), Shortfall(pose, Side.Right, right, time));
        return pose;
    }

    /// <summary>
    /// The share of running in the gait: 0 at 1.6 m/s, half at 2.3 and 1 at 3.
    /// </summary>
    private static float Running(float speed) => Maths.SmoothStep(Maths.InverseLerp(1.6f, 3, speed));

    private static float Shortfall(in Pose pose, Side side, Footprint[] prints, float time)
    {
        // Stopping 4 mm short of the full leg keeps the knee from locking straight.
        const float Reach = Skeleton.LegLength - 0.004f;
        var leg = Skeleton.Hip(pose, side) - Skeleton.Ankle(pose, side).Position;
        // By Pythagoras, the greatest hip height above the ankle at this horizontal distance. The
        // floor of 0.16 avoids the root of a negative number and never asks for less than 0.4 m.
        var highest = MathF.Sqrt(Math.Max(0.16f, Reach * Reach - leg.Flat().LengthSquared()));
        var index = Latest(prints, time);
        // Seconds to the nearer of lift-off and landing. The last print lifts at float.MaxValue,
        // so index + 1 stays in range.
        var airborne = time > prints[index].Lifts ? Math.Min(time - prints[index].Lifts, prints[index + 1].Lands - time) : 0;
        // A foot in the air loses its pull on the hips within 0.07 s, and regains it as smoothly
        // before landing.
        return Math.Max(0, leg.Y - highest) * (1 - Maths.SmoothStep(airborne / 0.07f));
    }

    /// <summary>
    /// The last print landed by this time, or the first if none has. It relies on the prints being
    /// in order of landing.
    /// </summary>
    private static int Latest(Footprint[] prints, float time)
    {
        var index = 0;
        while (index + 1 < prints.Length && prints[index + 1].Lands <= time)
        {
            index++;
        }

        return index;
    }

    private static HandPose Arm(Side side, float swing, float running, float sprinting)
    {
        // Degrees forward from hanging straight down. A walking arm goes from -26 to 18, a running
        // one from -60 to 24.
        var shoulder = swing * float.Lerp(22, 42 + 22 * sprinting, running) - 14 * running - 4;
        var elbow = shoulder + float.Lerp(20 + 8 * swing, 88 + 14 * swing, running);
        var wrist = Hanging(shoulder) * Skeleton.UpperArm + Hanging(elbow) * Skeleton.Forearm;
        // At a full run the hand cuts inwards to -0.025 in front and swings out to 0.095 behind.
        return new HandPose(wrist with { X = (int)side * (0.065f - running * (0.03f + 0.06f * swing)) }, Fist: running);

        static Vector3 Hanging(float forward) => Rotations.Euler(-forward, 0, 0).Apply(-Vector3.UnitY);
    }

    private FootPose Foot(in Pose pose, Footprint[] prints, float time)
    {
        var index = Latest(prints, time);
        var from = prints[index];
        if (time <= from.Lifts)
        {
            // Place and heading are taken relative to the moving body, which cancels its movement
            // and holds the foot still in the world.
            return new FootPose(pose.Root.ToLocal(from.At), Roll(from, time), from.Heading - pose.Heading);
        }

        // The swing is drawn relative to the body. It starts and ends moving backwards as fast as the ground does.
        var to = prints[index + 1];
        var seconds = to.Lands - from.Lifts;
        var u = (time - from.Lifts) / seconds;
        // Caps, in metres, how far the body's speed may bend the path. Without the lower one, a
        // long swing such as a jump would throw the foot far out.
        var (eased, most) = (Maths.SmoothStep(u), seconds > 0.5f ? 0.6f : 2.6f);
        var offset = Vector3.Lerp(from.At - route.Position(from.Lifts), to.At - route.Position(to.Lands), eased)
            - (route.Velocity(from.Lifts) * seconds).AtMost(most) * u * (1 - u) * (1 - u)
            + (route.Velocity(to.Lands) * seconds).AtMost(most * 0.7f) * u * u * (1 - u);

        // A runner's heel kicks up early in the swing.
        var distance = Vector3.Distance(from.At, to.At);
        var height = Math.Min(0.04f + 0.03f * distance + 0.018f * distance * distance, 0.42f);
        // The sine is 0 at both ends but peaks at about u = 0.44, a little before mid-swing.
        var arch = MathF.Sin(MathF.PI * u * (1.25f - 0.25f * u));
        offset.Y += height * arch;
        // Starts and ends at the planted foot's own roll, so the pitch does not jump at lift-off
        // or landing.
        var pitch = float.Lerp(Roll(from, from.Lifts), Roll(to, to.Lands), eased) + 110 * height * arch * (1 - u);
        return new FootPose(offset.Turned(-pose.Heading), pitch, float.Lerp(from.Heading, to.Heading, eased) - pose.Heading);
    }

    /// <summary>A foot lands on its heel ahead of the body and rolls onto its toe behind it, and before a jump.</summary>
    private float Roll(Footprint print, float time)
    {
        var behind = (route.Places.At(time) - print.At).Turned(-print.Heading).Z;
        var roll = 55 * Maths.SmoothStep(Maths.InverseLerp(0.1f, 0.62f, behind))
            - 12 * Maths.InverseLerp(-0.15f, -0.35f, behind) * (1 - Running(route.Effort(time)));
        foreach (var (takeOff, _) in route.Jumps)
        {
            // The 0.01 s allowance covers a lift time planned in ticks, which can fall just after
            // take-off. Max means that the push-off only ever adds to the roll.
            roll = time <= takeOff + 0.01f
                ? Math.Max(roll, float.Lerp(roll, 40, Maths.InverseLerp(takeOff - 0.08f, takeOff, time))) : roll;
        }

        return roll;
    }
}
