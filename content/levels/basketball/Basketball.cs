/*
 * Gathers the basketball levels into a sport, in order of play.
 */
namespace SecondLook.Content;

public static partial class Basketball
{
    public static Sport Sport => new("basketball", [PullUp, LastSecond, BigLeap, LooseBall]);
}
