namespace SecondLook.Content;

/// <summary>
/// The pause of the play and training scenes, hidden. Its card is narrow, to leave the bottom left to a native ad. Resuming
/// is its way out and its main button, on Esc and on Enter.
/// </summary>
public sealed record PausePanel(SceneObject Root, Button Resume, Button Home)
{
    private const int SortOrder = 40;

    public static PausePanel Build(SceneObject scene)
    {
        var (root, card) = Kit.Overlay(scene, "pausePanel", SortOrder, "Paused", width: 600);
        AdPlacements.Native(root);
        var resume = Kit.Button(card, "resumeButton", "Resume", Theme.Action, Icons.Play, Key.Escape);
        resume.IsMain = true;
        return new PausePanel(root, resume, Kit.Button(card, "homeButton", "Home", Theme.Quiet, Icons.Home));
    }
}
