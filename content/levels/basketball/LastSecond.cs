/*
 * Stages a shot that leaves Red's hand just before the buzzer, so the basket counts. The clock,
 * the release and Moment are all worked out from Buzzer, so they move together. The script sets
 * Red's path first, then Score lays the dribble, jump, flight and net over it.
 */
namespace SecondLook.Content;

public static partial class Basketball
{
    private const float Buzzer = 2.7f;

    private static Level LastSecond => new()
    {
        Title = "Last second",
        Description = "One point down, and time for one more shot.",
        Question = "Red's shot goes in. It counts only if the ball has left her hand when the backboard lights up red. What is the call?",
        Verdicts = ["It counts", "No basket", "Free throws"],
        Reasons = ["Still in her hand at the light", "Released before the light", "Blue hit her arm", "It went in before the light"],
        Answer = (0, 1),
        Length = 5.5f,
        Moment = Buzzer + 0.005f,
        Slowdown = 12,
        Script = replay =>
        {
            var play = new Possession(replay, red: 1, blue: 3);
            GameClock.Run(replay, Buzzer);
            play.Red.At(-1, -1, 2.6f).At(1.3f, -1, 8).Stay(2.05f, 3.3f, -1, 9).Face(0, 0).Face(1.2f, 0).Face(2, 16)
                .Play(3.8f, Clips.Cheer);
            // Release is 2.7 - 0.06 = 2.64, so at Moment, 2.705, the ball has been in the air for
            // 0.065 s. A release later than Buzzer would make Answer wrong.
            play.Score(release: Buzzer - 0.06f, arrives: 3.7f);

            play.Blue.At(-1, -1.4f, 6.6f).At(1.6f, -1.2f, 10.7f).Stay(2.2f, 3.1f, -1.1f, 11).Face(0, 180).Face(3, 180).Face(3.7f, 70)
                .Hold(0, 2.7f, BasketballMoves.Guarding).Watch(2.5f, 3.7f, play.Ball.At).Play(3.8f, Clips.Dismay);
            replay.Official.Stand(-4.6f, 9.8f, heading: 100);

            replay.Camera.Shot(0, new(-0.6f, 2, 8.6f), span: 7, heading: -30)
                .Hold(2.3f, 2.9f, new(-0.4f, 2.7f, 10.8f), span: 4.4f, heading: -52)
                .Hold(3.8f, 5.5f, new(-0.8f, 2.3f, 10.8f), span: 5.6f, heading: -48);
        },
    };
}
