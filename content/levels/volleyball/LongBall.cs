/*
 * Plays a spike that brushes the blocker's fingers and lands out, which makes Blue the last to
 * touch it and gives Red the point. The rally is scripted touch by touch, and the grazing touch is
 * placed from the blocker's own pose. That pose is only right once Block has been called, so the
 * order of the script matters.
 */
namespace SecondLook.Content;

public static partial class Volleyball
{
    private static Level LongBall => new()
    {
        Title = "Long ball",
        Description = "Red's spike sails far beyond the end line.",
        Question = "When the ball lands out, the team that touched it last loses the point. Red's spike lands out. Whose point?",
        Verdicts = ["Blue's point", "Red's point", "Replay the point"],
        Reasons =
        [
            "It passed clear over the block", "It hit the top of the net", "It hit Blue's back player", "It hit the blocker's fingers",
        ],
        Answer = (1, 3),
        Length = 5.8f,
        Moment = 3.02f,
        Slowdown = 36,
        Script = replay =>
        {
            // Equal to Moment, and 0.08 s after the spike. The block is timed to it as well, so
            // the blocker is at the top of the jump.
            const float Grazed = 3.02f;
            var rally = new BeachRally(replay, cast: 5, incoming: new(0, 2.9f, -0.6f));
            rally.Hitter.At(0, 1, -5);
            rally.Setter.At(0, -1.8f, -4);
            rally.Blocker.At(0, 0, 1.5f);
            rally.Bump(rally.Hitter, 0.6f, 1.2f, -5.4f, heading: -15)
                .Set(rally.Setter, 1.75f, -1.4f, -2.4f, heading: 65)
                .Spike(rally.Hitter, 2.94f, 1.3f, -1.1f).Block(Grazed, 1.35f);

            var tips = VolleyballMoves.Fingertips(rally.Blocker.PoseAt(Grazed), Side.Left);
            // The direction (0, 0.8, -0.6) has length 1, so the ball's centre is 0.11 - 0.012 =
            // 0.098 from the fingertips, above them and towards Red. The 12 mm of overlap makes
            // the contact visible. The landing at z = 10.2 is 2.2 m past the end line.
            rally.Touch(Grazed, tips + new Vector3(0, 0.8f, -0.6f) * (BeachCourt.Ball.Radius - 0.012f)).Land(4.3f, 1.9f, 10.2f);

            // The ball knocks the fingers back.
            rally.Blocker.Adjust(Grazed + 0.014f, Grazed + 0.04f, (pose, _) =>
                pose with { LeftHand = pose.LeftHand with { Aim = new(0, 0.6f, -0.8f), Palm = new(0, 0.8f, 0.6f) } }, 0.014f);
            rally.Defender.Stay(0, 3.1f, -1, 5.4f).At(4.3f, -0.4f, 7).Face(3.1f, 180).Face(4.1f, 50)
                .Hold(0, 3.1f, Clips.Ready).Play(4.5f, Clips.ArmUp);
            replay.Official.Stand(-4.8f, 9.4f, heading: 95);

            replay.Camera.Hold(0, 2.2f, new(0.4f, 1.8f, -2), span: 5.4f, heading: -66)
                .Hold(2.92f, 3.08f, new(1.4f, 2.55f, -0.1f), span: 1.6f, heading: -77)
                .Shot(3.6f, new(1.4f, 2.4f, 4), span: 6, heading: -76)
                .Hold(4.3f, 5.8f, new(0, 0.8f, 8.8f), span: 4.8f, heading: -80);
        },
    };
}
