/*
 * Stages a foul in which the take-off toe comes down on the red strip. The moment in question
 * falls between plant and take-off, while the foot is pinned and the board camera holds still.
 */
namespace SecondLook.Content;

public static partial class LongJump
{
    private static Level OpeningJump => new()
    {
        Title = "Opening jump",
        Description = "Yellow attacks the board and flies a long way.",
        Question = $"{BoardRule} Does Yellow's jump count?",
        Verdicts = ["Foul", "Valid jump", "Jump again"],
        Reasons =
        [
            "His shoe was all on the board", "He took off before the board",
            "His toe was on the red strip", "He missed the board altogether",
        ],
        Answer = (0, 2),
        Length = Attempt.Length,
        Moment = Attempt.Plant + 0.035f,
        Slowdown = 18,
        Script = replay =>
        {
            // At z = 0.075 the toe is inside the strip, which ends at 0.12.
            var attempt = new Attempt(replay, Teams.Yellow, person: 2, toe: new(0.08f, 0, 0.075f), heels: new(0, 0, 6.6f));
            attempt.Footprints(Attempt.Landing, Side.Left, Side.Right).FilmTheBoard(span: 1.25f);
            // The first key keeps the heading at 0 until the jumper is up.
            attempt.Jumper.Face(Attempt.Up, 0).Face(Attempt.Up + 0.9f, 65).Play(Attempt.Up - 0.1f, Clips.Cheer);
            replay.Official.Stand(-2.2f, 2.5f, heading: 85);
        },
    };
}
