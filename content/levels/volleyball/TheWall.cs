/*
 * Plays a winning block that is lost because the blocker's right hand drags the net down before
 * the ball lands. Sag drives both the net, through BeachRally, and the hand, through Tape, so the
 * two stay together. The rally has to be scripted before the hand is adjusted, as the ball's
 * rebound is placed from the blocker's plain blocking pose.
 */
namespace SecondLook.Content;

public static partial class Volleyball
{
    private static Level TheWall => new()
    {
        Title = "The wall",
        Description = "Red's spike comes straight back off Blue's block.",
        Question =
            "A player who touches the net before the ball lands loses the point. If nobody does, Blue's block wins it. Whose point?",
        Verdicts = ["Blue's point", "Replay the point", "Red's point"],
        Reasons =
        [
            "Red's hitter touched the net", "Blue's blocker touched the net", "Nobody touched the net",
            "Only the ball touched the net",
        ],
        Answer = (2, 1),
        Length = 5.5f,
        Moment = 3.23f,
        Slowdown = 14,
        Script = replay =>
        {
            // The hand is on the net from 3.15 to 3.25 and the ball lands at 4.1, so the touch
            // counts. Moment, at 3.23, falls just before the release, when the net is down 0.22 *
            // 0.8 = 0.176.
            const float Blocked = 3.02f, Caught = 3.15f, Freed = 3.25f;
            var rally = new BeachRally(replay, cast: 4, incoming: new(0, 2.9f, -0.6f), Sag);
            rally.Hitter.At(0, -0.6f, -5);
            rally.Setter.At(0, -3, -4);
            rally.Blocker.At(0, -1, 1.4f);
            // C# runs the chain up to Block before it works out Touch's argument, so BetweenHands
            // already sees the raised hands. The ball's centre goes 0.11 + 0.02 = 0.13 from them,
            // on Red's side.
            rally.Bump(rally.Hitter, 0.6f, -0.4f, -5.4f, heading: -15)
                .Set(rally.Setter, 1.75f, -2.8f, -2.4f, heading: 65)
                .Spike(rally.Hitter, 2.95f, 0, -1.2f).Block(Blocked, 0.12f)
                .Touch(Blocked, BeachRally.BetweenHands(rally.Blocker, Blocked) - Vector3.UnitZ * (BeachCourt.Ball.Radius + 0.02f))
                .Land(4.1f, -1.2f, -4.6f);

            rally.Blocker.Keep(Caught, Freed, Part.Palm, Side.Right, Tape, 0.08f)
                .Adjust(Caught, Freed, (pose, _) => pose with
                {
                    RightHand = pose.RightHand with { Aim = new(0, -0.6f, 0.8f), Palm = new(0, -0.8f, -0.6f) },
                    LeftHand = pose.LeftHand with { At = new Vector3(-0.22f, 0.4f, 0) },
                }, 0.08f)
                .Play(4.3f, Clips.Cheer);
            rally.Hitter.Play(4.35f, Clips.Dismay);
            rally.Defender.Stand(-1.5f, 5, heading: 180).Hold(0, 3.6f, Clips.Ready).Play(4.35f, Clips.Cheer);
            replay.Official.Stand(-5.5f, 1, heading: 95);

            replay.Camera.Hold(0, 2.2f, new(-0.8f, 1.8f, -2), span: 5.4f, heading: -62)
                .Hold(2.95f, 3.36f, new(0, 2.2f, -0.15f), span: 1.7f, heading: -62)
                .Hold(4, 5.5f, new(-0.8f, 1.4f, -0.4f), span: 5, heading: -62);

            // Follows the top of the net at x = 0, where the halves meet and the sag is full. The
            // height goes from 2.265 when caught to 2.045 when freed.
            static Vector3 Tape(float time) => new(0, BeachCourt.NetHeight + 0.025f - Sag(time), -0.035f);

            // The net goes down with the hand, then rings.
            static float Sag(float time) => time < Freed
                ? 0.22f * Maths.InverseLerp(Caught, Freed, time)
                : 0.22f * MathF.Cos(30 * (time - Freed)) * MathF.Exp(-6 * (time - Freed));
        },
    };
}
