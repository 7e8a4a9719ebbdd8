namespace Calvane;

/// <summary>One way to play, and its card on the mode selection.</summary>
public sealed class Mode
{
    public required string sceneName;

    /// <summary>The preference key that holds 1 once the mode is open.</summary>
    public required string modePref;

    public required Button sceneButton;

    /// <summary>Opens the mode for a rewarded ad. Put it inside <see cref="modeLock"/> to have it go with the lock.</summary>
    public required Button modeUnlockButtton;

    public required SceneObject modeLock;
}
