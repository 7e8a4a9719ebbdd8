/*
 * Samples four exercises under a heavy load, from one end of the repetition to the other, and
 * compares palms, heels and toes with the floor or the bar to within a centimetre.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

/// <summary>A limb that cannot reach its place lets go of it without a word, so the contacts are checked here.</summary>
public sealed class LiftTests
{
    [Fact]
    public void Hands_and_feet_keep_their_contacts_through_a_repetition()
    {
        var (squat, pushUp, curl, pullUp) = (new Squat(), new PushUp(), new Curl(), new PullUp());
        // An eighth is exact in binary, so the ninth pass is at exactly 1.
        for (var level = 0f; level <= 1; level += 0.125f)
        {
            var squatting = squat.PoseAt(level, Load.Heavy);
            var fromBar = squat.Hold(squatting, Side.Right).ToLocal(squatting.Where(Part.Palm));
            // X is dropped because the hand may sit anywhere along it; only the distance from that
            // axis counts.
            Assert.InRange((fromBar with { X = 0 }).Length(), 0, 0.01);
            AssertAtHeight(0, squatting, Part.Heel, Part.Toe);
            AssertAtHeight(0, pushUp.PoseAt(level, Load.Heavy), Part.Toe, Part.Palm);
            AssertAtHeight(0, curl.PoseAt(level, Load.Heavy), Part.Heel, Part.Toe);
            AssertAtHeight(PullUp.BarHeight, pullUp.PoseAt(level, Load.Heavy), Part.Palm);
        }

        // The feet are on the floor only at the start of a pull-up.
        AssertAtHeight(0, pullUp.PoseAt(0, Load.Heavy), Part.Heel, Part.Toe);
    }

    private static void AssertAtHeight(float height, Pose pose, params Part[] parts) =>
        Assert.All(parts, part => Assert.Equal(height, pose.Where(part).Y, tolerance: 0.01));
}
