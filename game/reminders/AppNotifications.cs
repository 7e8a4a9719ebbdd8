/// <summary>The texts that a reminder is drawn from.</summary>
public sealed class AppNotifications
{
    public string[] Notifications = [];
}
