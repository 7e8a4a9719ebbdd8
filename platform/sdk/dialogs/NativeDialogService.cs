namespace SecondLook.Sdk;

/// <summary>The system's pop-ups. There is one message box at a time: a new one replaces the last, which then reports nothing.</summary>
public sealed class NativeDialogService
{
    private SceneObject? messageBox;

    public event Action? MessageCompleted;

    public static NativeDialogService Instance => Assets.Shared(static () => new NativeDialogService());

    /// <param name="page">Opened in the browser by the yes button.</param>
    /// <param name="no">Only closes the dialog, and Esc does the same.</param>
    public static void ShowDialog(string title, string message, string yes, string no, string? page = null) => SystemDialog.Show(
        title, message, DialogChoice.Yes(yes, page is null ? null : () => Application.OpenUrl(page)), DialogChoice.No(no) with { IsWayOut = true });

    /// <param name="button">Its only button, which Esc presses too.</param>
    public void ShowMessage(string title, string message, string button)
    {
        messageBox?.Destroy();
        messageBox = SystemDialog.Show(title, message, DialogChoice.Yes(button, () => MessageCompleted?.Invoke()) with { IsWayOut = true });
    }
}
