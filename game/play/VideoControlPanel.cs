namespace Pryx;

/// <summary>The parts of the play scene that take turns as the disc goes in.</summary>
public sealed class VideoControlPanel : Component
{
    public required SceneObject videoControls;
    public required SceneObject discControls;
    public required SceneObject insertDiscPanel;
    public required SceneObject loadingDiscPanel;
    public required Button insertTapeButton;
}
