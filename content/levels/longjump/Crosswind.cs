/*
 * Stages a jump that drifts sideways until the right heel comes down on the white kerb. Attempt
 * lays out the run, flight and landing; the script then keeps the left foot up a little longer, so
 * that the right heel is plainly first. Follow reads the jumper's pose when it is called, so it
 * comes after the pose change.
 */
namespace SecondLook.Content;

public static partial class LongJump
{
    private static Level Crosswind => new()
    {
        Title = "Crosswind",
        Description = "Blue drifts sideways in the air.",
        Question = "On landing, a jumper's first touch must be in the sand. The white edge is outside. Does Blue's jump count?",
        Verdicts = ["Valid jump", "Jump again", "Foul"],
        Reasons =
        [
            "Both heels landed in the sand", "A heel hit the white edge first",
            "He only stepped out afterwards", "A hand touched outside first",
        ],
        Answer = (2, 1),
        Length = Attempt.Length,
        Moment = Attempt.Landing + 0.012f,
        Slowdown = 24,
        Script = replay =>
        {
            const float Late = 0.07f;
            // The middle of the kerb, at x = 1.375 + 0.1 = 1.475. Attempt takes the midpoint
            // between the heels, so half a stance comes off, and the left heel falls at x = 1.175,
            // in the sand.
            var heel = new Vector3(JumpingPit.SandHalfWidth + JumpingPit.KerbWidth / 2, 0, 6.4f);
            var attempt = new Attempt(replay, Teams.Blue, person: 4, toe: new(0.4f, 0, -0.09f),
                heels: heel - Vector3.UnitX * JumpMoves.HalfStance);
            attempt.Jumper.Adjust(Attempt.Landing - 0.06f, Attempt.Landing, (pose, _) =>
                    pose with { LeftFoot = pose.LeftFoot with { At = pose.LeftFoot.At + new Vector3(-0.06f, 0.2f, 0) } }, fade: Late)
                .Play(Attempt.Up - 0.1f, Clips.Appeal);
            // The left foot is down only when the fade has run out, so its mark waits as long.
            attempt.Footprints(Attempt.Landing + Late, Side.Left);
            replay.Official.Stand(-2.1f, 2.7f, heading: 40);

            attempt.Follow(0, 4.6f, -115).Follow(1, 4, -130).Follow(Attempt.Plant, 3.8f, -150)
                .Follow(Attempt.TakeOff + 0.35f, 3.6f, -175);
            replay.Camera
                .Hold(Attempt.Landing - 0.04f, Attempt.Landing + 0.2f, heel + new Vector3(-0.1f, 0.48f, 0),
                    span: 1.45f, heading: -180)
                .Hold(Attempt.Up, Attempt.Length, new(0, 0.9f, 5.8f), span: 4.2f, heading: -160);
        },
    };
}
