/*
 * Plays a rally in which Red touches the ball four times before it lands in Blue's court, so the
 * attack is a fault. Setter and Hitter take turns, which rules out a double touch and leaves the
 * count as the only thing to find. The dots from Trace give the viewer that count.
 */
namespace SecondLook.Content;

public static partial class Volleyball
{
    private static Level Scramble => new()
    {
        Title = "Scramble",
        Description = "An awkward serve keeps the Red pair busy.",
        Question =
            "A team may touch the ball three times at most, and nobody twice in a row. Red dots mark the touches. Is Red's attack legal?",
        Verdicts = ["Legal attack", "Fault by Red", "Replay the point"],
        Reasons =
        [
            "Red used three touches", "Someone hit it twice in a row", "Red used only two touches", "Red used four touches",
        ],
        Answer = (1, 3),
        Length = 6,
        Moment = 3.96f,
        Slowdown = 4,
        Script = replay =>
        {
            var rally = new BeachRally(replay, cast: 0, incoming: new(0, 2.9f, -2.6f));
            rally.Setter.At(0, 0.4f, -6.6f).At(1.4f, 0, -6);
            rally.Hitter.At(0, 2.6f, -4.4f);
            // Touches fall at 0.65, 1.7, 2.75 and 3.9, and Moment, at 3.96, comes just after the
            // fourth. Removing one would make the attack legal and the Answer wrong.
            rally.Bump(rally.Setter, 0.65f, 0.4f, -7, heading: 25)
                .Bump(rally.Hitter, 1.7f, 2.6f, -5.2f, heading: -25)
                .Set(rally.Setter, 2.75f, 0.4f, -3.6f, heading: 40)
                .Spike(rally.Hitter, 3.9f, 2.8f, -1.2f)
                .Land(4.5f, -1.6f, 4.6f).Trace();

            rally.Hitter.Play(4.8f, Clips.Cheer);
            rally.Setter.Stay(3.9f, 4.4f, -0.6f, -2.7f).Play(4.7f, Clips.Cheer);
            rally.Blocker.Stay(0, 2.6f, 1.6f, 2.6f).At(3.6f, 2.4f, 2).Hold(0, 4.3f, Clips.Ready).Play(4.7f, Clips.Dismay);
            rally.Defender.Stay(0, 3.9f, 0.6f, 6).At(4.7f, -0.2f, 5.6f).Hold(0, 4.4f, Clips.Ready);
            replay.Official.Stand(-5.5f, -0.4f, heading: 90);

            // One hold lasts past the last touch at 3.9, so all four can be counted without the
            // view moving.
            replay.Camera.Hold(0, 4.05f, new(1.6f, 1.8f, -3.5f), span: 4.8f, heading: -80)
                .Hold(4.7f, 6, new(0, 1.6f, -1), span: 7, heading: -76);
        },
    };
}
