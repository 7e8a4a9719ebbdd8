namespace Calvane;

/// <summary>The menus' calls on the music controller, which may be missing and must never interrupt them.</summary>
internal static class MenuAudio
{
    public static void StartMusic() => Faults.Drop(static () => BGM_Controller.Instance?.StartMusic());

    public static void Click() => Faults.Drop(static () => BGM_Controller.Instance?.SimpleButton());

    public static void PlayClick() => Faults.Drop(static () => BGM_Controller.Instance?.PlayButtonClick());
}
