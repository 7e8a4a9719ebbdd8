/*
 * Stages a ball that Blue pokes away from Red and that then goes off Red's knee, so it is Blue's
 * ball. Times count back from Deflected, and the ball passes from the dribble to two Fly legs to a
 * Launch, each starting when the last one ends. Red's moves come first because the place of the
 * knee is read from them.
 */
namespace SecondLook.Content;

public static partial class Basketball
{
    private const float Deflected = 2.72f;

    private static Level LooseBall => new()
    {
        Title = "Loose ball",
        Description = "A scramble by the sideline, and both players claim it.",
        Question = "When the ball goes out, it is given to the player who did not touch it last. Any part of the body counts. Whose ball?",
        Verdicts = ["Red's ball", "Blue's ball", "Jump ball"],
        Reasons = ["Off Blue's hand last", "Off Red's hand last", "Off Red's knee last", "Both touched it together"],
        Answer = (1, 2),
        Length = 5.4f,
        Moment = Deflected,
        Slowdown = 14,
        Script = replay =>
        {
            // The poke is at 2.62 and the knee touch at 2.72; this order is what makes Red the
            // last to touch it.
            const float Poked = Deflected - 0.1f;
            var play = new Possession(replay, red: 5, blue: 9);
            play.Red.At(-1, 6, 0).At(1.7f, 6, 5.2f).Stay(2.5f, 3.3f, 6, 6).Face(0, 0).Face(3.2f, 0).Face(3.9f, 60)
                .Plant(2.2f, Side.Left, new(5.82f, 0, 5.9f), heading: -8, until: 3.1f)
                .Plant(2.42f, Side.Right, new(6.2f, 0, 6.42f), heading: 10, until: 3.2f)
                .Hold(Poked + 0.05f, 3, Pose.Standing.Crouch(0.18f).Lean(14).Nod(20).Hands(new(0.45f, 1.12f, 0.1f)), fade: 0.15f)
                .Play(3.6f, Clips.Appeal);
            // Ends at 2.49, when the first Fly takes over. The bounce phase is 0 there, so the
            // ball is at its highest, 0.42 + 0.2 = 0.62 m ahead of Red.
            play.Dribble(until: Poked - 0.13f, ahead: 0.2f);

            // The last bounce is pushed out ahead, where Blue can get to it.
            var (radius, reach) = (play.Ball.Kind.Radius, new Vector3(6.36f, 0.6f, 6.88f));
            // The vector (0.4, 0.92) is about 1 long, so the ball's middle stops its radius plus
            // 0.05 m from the knee.
            var knee = play.Red.Where(Deflected, Part.Knee) + new Vector3(0.4f, 0, 0.92f) * (radius + 0.05f);
            play.Ball.Fly(Poked - 0.13f, Poked, reach).Fly(Poked, Deflected, knee).Launch(Deflected, new(2.3f, 0.9f, 0.9f));

            // Blue comes from greater z, so the palm meets the far side of the ball, one radius
            // beyond its middle.
            play.Blue.At(-1, 6, 3.6f).At(1.8f, 6.1f, 7.7f).Stay(2.2f, 2.3f, 6.1f, 7.85f).Stay(3.2f, 3.4f, 6.1f, 7.8f)
                .Face(0, 180).Hold(0, 3.1f, BasketballMoves.Guarding)
                .Meet(Poked, BasketballMoves.Poke, Part.Palm, Side.Left, reach + Vector3.UnitZ * radius, heading: 180)
                .Face(3.2f, 180).Face(3.9f, 120).Play(3.6f, Clips.Appeal);
            replay.Official.Stand(8.2f, 9.6f, heading: -170);

            replay.Camera.Shot(0, new(6, 1, 4), span: 5, heading: -50)
                .Shot(1.9f, new(6.2f, 0.9f, 6.5f), span: 2.8f, heading: -84)
                .Hold(2.5f, 2.85f, new(6.3f, 0.75f, 6.7f), span: 1.9f, heading: -90)
                .Hold(3.7f, 5.4f, new(7.2f, 0.9f, 7.6f), span: 4, heading: -70);
        },
    };
}
