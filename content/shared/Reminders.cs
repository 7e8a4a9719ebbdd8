using Calvane;

namespace SecondLook.Content;

/// <summary>The nudge that comes three hours after the player turns away. It outlives its scene, so only a run's first builds it.</summary>
public static class Reminders
{
    private static readonly string[] Texts =
    [
        "A new disc is on your desk. The whole stadium is waiting.",
        "In or out? Nobody can agree. They need your eyes.",
        "Your coffee is getting cold, and so is the replay.",
        "It's too close to call without you. Take a second look?",
        "One frame settles it. Can you find it?",
    ];

    public static void Build(SceneObject scene)
    {
        var manager = Template.Object("Reminder", root => root.Add(new AppNotification { messeges = new() { Notifications = Texts } }));
        var holder = scene.Child("Notifications").Add(new NotificationController { NotificationsPrefab = manager }).Object;
        holder.Add(new LifecycleEventTriggers()).OnCreatedEvent.Authored(holder.KeepAcrossScenes);
    }
}
