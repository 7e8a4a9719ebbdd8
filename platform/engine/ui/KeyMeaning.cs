namespace SecondLook.Engine;

/// <summary>
/// A screen or panel gives a key a meaning of its own, such as Space for play and pause. While its object is shown and no
/// modal canvas covers it, a button that has the focus leaves that key to the screen, and Enter alone presses the button.
/// A shown button whose shortcut is the key says the same by itself.
/// </summary>
public sealed class KeyMeaning : Component
{
    public required Key Key { get; init; }
}
