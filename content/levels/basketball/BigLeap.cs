/*
 * Scripts a shot that Blue touches too late. Red shoots, the ball's flight gives the point of
 * contact, and Blue's run, jump and reach are worked back from that point. The touch is also the
 * level's Moment, so the replay is slowest there.
 */
namespace SecondLook.Content;

public static partial class Basketball
{
    private const float Swatted = 3.14f;

    private static Level BigLeap => new()
    {
        Title = "Big leap",
        Description = "Red floats one at the basket, and Blue takes off.",
        Question = "A shot may be blocked on its way up. If it is touched on its way down, above the ring, the basket counts. What is the call?",
        Verdicts = ["Fair block", "Foul on Blue", "Basket counts"],
        Reasons = ["Touched on its way down", "Touched on its way up", "Touched below the ring", "Blue hit the shooter's arm"],
        Answer = (2, 0),
        Length = 5.5f,
        Moment = Swatted,
        Slowdown = 8,
        Script = replay =>
        {
            // The shot would arrive at 3.26, so the touch at 3.14 comes late in its flight, as
            // Answer says: "Basket counts", "Touched on its way down".
            const float Release = 2.4f;
            var play = new Possession(replay, red: 8, blue: 6);
            play.Red.At(-1, 0, 1.8f).At(1.1f, 0, 6.8f).Stay(1.85f, 3.3f, 0, 7.8f).Face(0, 0).Play(3.8f, Clips.Appeal);
            play.Shoot(Release, arrives: 3.26f);

            // Needs the flight that Shoot has just set, and must be read before Launch sends the
            // ball elsewhere.
            var ball = play.Ball.At(Swatted);
            // Where Blue's body must be. He faces 180, so his hand's reach of (0.22, 0.14) in
            // Block points to negative x and z; the palm's 0.085 behind the ball makes up the rest
            // of 0.22.
            var spot = ball + new Vector3(0.2f, 0, 0.22f);
            play.Blue.At(0, -1.2f, 10).At(2.2f, spot - new Vector3(0.7f, 0, 0.1f)).At(2.62f, spot - new Vector3(0.3f, 0, 0))
                .At(3.7f, spot + new Vector3(0.3f, 0, -0.1f)).At(4.1f, spot + new Vector3(0.5f, 0, -0.15f))
                .Face(0, 180).Hold(0, 2.2f, BasketballMoves.Guarding).Jump(Swatted - 0.52f, Swatted + 0.52f)
                .Meet(Swatted, BasketballMoves.Block, Part.Palm, Side.Right, ball + new Vector3(0, -0.085f, 0.085f), heading: 180)
                .Play(4.1f, Clips.Appeal);
            play.Ball.Launch(Swatted, new(-2.6f, 0.4f, -2.2f));
            play.Trace(Release, Swatted, every: 0.04f);
            replay.Official.Stand(-2.4f, 14.5f, heading: 140);

            // The hold from 2.95 to 3.25 keeps the view still through the touch. Its heading also
            // turns the sunlight for the whole replay.
            replay.Camera.Shot(0, new(0, 1.4f, 7.6f), span: 6, heading: -50)
                .Shot(2.3f, new(0, 1.9f, 10.2f), span: 4.8f, heading: -84)
                .Hold(2.95f, 3.25f, new(0, 2.7f, 10.6f), span: 3.2f, heading: -86)
                .Hold(4.1f, 5.5f, new(-0.6f, 1.7f, 10.8f), span: 5.4f, heading: -70);
        },
    };
}
