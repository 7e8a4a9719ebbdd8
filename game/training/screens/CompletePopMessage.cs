namespace Calvane;

/// <summary>Announces the end of a workout before the result; the controller fills and shows it.</summary>
public sealed class CompletePopMessage : Component
{
    public required SceneObject panel;
    public required Text messageText;
}
