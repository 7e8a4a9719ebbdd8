/*
 * Stages a valid jump in which the toe stops just short of the red strip. Attempt lays out the
 * whole movement; the script adds the footprints, the cameras and the turn on the way out of the
 * pit.
 */
namespace SecondLook.Content;

public static partial class LongJump
{
    private static Level LastAttempt => new()
    {
        Title = "Last attempt",
        Description = "One jump left, and Green holds nothing back.",
        Question = $"{BoardRule} Does Green's jump count?",
        Verdicts = ["Foul", "Valid jump", "Jump again"],
        Reasons =
        [
            "Her toe stopped on the board", "Her toe was on the red strip",
            "She took off before the board", "Her other foot hit the strip",
        ],
        Answer = (1, 0),
        Length = Attempt.Length,
        Moment = Attempt.Plant + 0.035f,
        Slowdown = 22,
        Script = replay =>
        {
            // The toe stops 3.5 cm before the line at z = 0. Answer is not worked out from this,
            // so the two must agree.
            var attempt = new Attempt(replay, Teams.Green, person: 3, toe: new(0.08f, 0, -0.035f), heels: new(0.1f, 0, 6.3f));
            attempt.Footprints(Attempt.Landing, Side.Left, Side.Right).FilmTheBoard(span: 1.05f);
            attempt.Jumper.Face(Attempt.Up, 0).Face(Attempt.Up + 0.9f, 65).Play(Attempt.Up - 0.1f, Clips.Appeal);
            replay.Official.Stand(-2.2f, 2.5f, heading: 85);
        },
    };
}
