/*
 * Makes the volleyball sport from its four levels at each read.
 */
namespace SecondLook.Content;

public static partial class Volleyball
{
    public static Sport Sport => new("volleyball", [Scramble, PastTheBlock, TheWall, LongBall]);
}
