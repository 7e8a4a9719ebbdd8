/// <summary>Schedules one reminder when the player turns away from the game, and withdraws it when they come back.</summary>
public sealed class AppNotification : Component
{
    private static readonly TimeSpan Delay = TimeSpan.FromMinutes(180);

    public required AppNotifications messeges;

    /// <summary>The last text scheduled, and its place in the list.</summary>
    public string messege = "";
    public int index;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            Notifications.CancelAll();
        }
        else if (messeges.Notifications is { Length: > 0 } texts)
        {
            index = Chance.Below(texts.Length);
            messege = texts[index];
            Notifications.Schedule(Application.ProductName, messege, Delay);
        }
    }
}
