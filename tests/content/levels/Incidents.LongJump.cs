/*
 * Calls each long jump from where toes, heels and hands meet the ground. Z runs along the jump and
 * is 0 where the board ends and the red strip begins, so a toe's Z is by itself the margin of a
 * foul. TakeOffToe samples the last steps, and JumpersFirstTouch searches the landing. The two
 * entries about landings first assert a fair take-off, so that only the landing can decide.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    /// <summary>Metres from the middle of a shoe's heel to its side.</summary>
    private const float HalfHeel = 0.03f;

    public static Incident[] OfLongJump =>
    [
        new("Opening jump", footage => TakeOff(footage, foul: "His toe was on the red strip", valid: "His shoe was all on the board")),
        new("Last attempt", footage => TakeOff(footage, foul: "Her toe was on the red strip", valid: "Her toe stopped on the board")),
        new("Six metres", footage =>
        {
            Assert.InRange(TakeOffToe(footage).Z, -JumpingPit.BoardDepth, 0);
            // The hips must stay clear of the sand, as only heels and hands are measured here.
            Assert.Null(footage.First(() => footage.Where("Jumper", Part.Hips).Y < 0.18f));
            var heel = JumpersFirstTouch(footage, Part.Heel)!.Value;
            var hand = JumpersFirstTouch(footage, Part.Palm);
            // The heels are tried first, then the hand. With a line at 6, a heel at 6.2 and a hand
            // at 5.9 give 0.2 and -0.1, so the jump is short by 0.1. Without a hand mark the
            // second value is null, which matches no comparison.
            return (heel.Z - LongJump.QualifyingLength, hand?.Z - LongJump.QualifyingLength) switch
            {
                (< 0 and var gap, _) => new("Short of six metres", "Her heels landed short", heel, -gap),
                (_, < 0 and float gap) => new("Short of six metres", "Her hand came down short", hand!.Value, -gap),
                var (gap, _) => new("Past six metres", "Every mark was past the line", heel, gap),
            };
        }),
        new("Crosswind", footage =>
        {
            Assert.InRange(TakeOffToe(footage).Z, -JumpingPit.BoardDepth, 0);
            Assert.Null(JumpersFirstTouch(footage, Part.Palm));
            var heel = JumpersFirstTouch(footage, Part.Heel)!.Value;
            // Measured to the heel's inner side, so it is positive only when the whole heel is
            // beyond the sand.
            var outside = heel.X - HalfHeel - JumpingPit.SandHalfWidth;
            return outside is > 0 and < JumpingPit.KerbWidth
                ? new("Foul", "A heel hit the white edge first", heel, outside)
                : new("Valid jump", "Both heels landed in the sand", heel, -outside);
        }),
    ];

    private static Finding TakeOff(Footage footage, string foul, string valid)
    {
        // Comes from toes within 3 mm of the ground, sampled from 0.5 seconds before the take-off
        // to 0.3 after it.
        var toe = TakeOffToe(footage);
        Assert.InRange(toe.Z, -JumpingPit.BoardDepth, JumpingPit.StripDepth);
        return toe.Z > 0 ? new("Foul", foul, toe, toe.Z) : new("Valid jump", valid, toe, -toe.Z);
    }

    /// <summary>The furthest that either toe gets on the ground before the flight.</summary>
    private static Vector3 TakeOffToe(Footage footage) => Enumerable.Range(0, 200)
        .SelectMany(step => Enum.GetValues<Side>()
            .Select(side => footage.At(Attempt.TakeOff - 0.5f + step * 0.004f).Where("Jumper", Part.Toe, side)))
        .Where(toe => toe.Y < 0.003f).MaxBy(toe => toe.Z);

    /// <summary>Where a part of either side first comes down after the take-off.</summary>
    private static Vector3? JumpersFirstTouch(Footage footage, Part part)
    {
        // Reads the footage wherever it stands, so the last call below gives the place of the
        // touch just found.
        Vector3 Lower() => Enum.GetValues<Side>().Select(side => footage.Where("Jumper", part, side)).MinBy(point => point.Y);
        // Starts 0.1 seconds late so that the foot leaving the board isn't taken for a landing.
        return footage.First(() => Lower().Y < 0.015f, from: Attempt.TakeOff + 0.1f) is null ? null : Lower();
    }
}
