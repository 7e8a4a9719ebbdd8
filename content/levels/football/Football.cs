/*
 * Gathers the football levels into one Sport, in playing order as listed.
 */
namespace SecondLook.Content;

public static partial class Football
{
    public static Sport Sport => new("football", [BlockedShot, OffTheBar, LastDitch, DownInTheBox]);
}
