namespace SecondLook.Content;

public static partial class LongJump
{
    public static Sport Sport => new("long-jump", []);
}
