namespace SecondLook.Content;

public static partial class Track
{
    public static Sport Sport => new("track", []);
}
