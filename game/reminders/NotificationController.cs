/// <summary>Sets the reminders up, with none pending.</summary>
public sealed class NotificationController : Component
{
    /// <summary>The template of the object that manages them.</summary>
    public required SceneObject NotificationsPrefab;

    public void Init()
    {
        NotificationsPrefab.Instantiate(Object);
        Notifications.CancelAll();
    }

    protected override void OnStart() => Init();
}
