namespace SecondLook.Content;

/// <summary>The pause of the play and training scenes, hidden. Its card is narrow, to leave the bottom left to a native ad.</summary>
public sealed record PausePanel(SceneObject Root, Button Resume, Button Home)
{
    private const int SortOrder = 40;

    public static PausePanel Build(SceneObject scene)
    {
        var (root, card) = Kit.Overlay(scene, "pausePanel", SortOrder, "Paused", width: 600);
        AdPlacements.Native(root);
        return new PausePanel(
            root,
            Kit.Button(card, "resumeButton", "Resume", Theme.Action, Icons.Play, Key.Escape),
            Kit.Button(card, "homeButton", "Home", Theme.Quiet, Icons.Home));
    }
}
