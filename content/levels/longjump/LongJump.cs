/*
 * Gathers the four long jump levels into one sport, in the order listed.
 */
namespace SecondLook.Content;

public static partial class LongJump
{
    private const string BoardRule = "A jump is a foul if the shoe touches the red strip just past the white board.";

    public static Sport Sport => new("long-jump", [OpeningJump, LastAttempt, SixMetres, Crosswind]);
}
