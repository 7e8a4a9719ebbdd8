/*
 * Makes the track sport from its four levels at each read.
 */
namespace SecondLook.Content;

public static partial class Track
{
    public static Sport Sport => new("track", [OnYourMarks, AtTheLine, Changeover, RunningWide]);
}
