using Calvane;

namespace SecondLook.Content;

/// <summary>Lets one part of a scene follow another, which the rules only show and hide.</summary>
public static class Wiring
{
    public static void WhenShown(this SceneObject target, Action action) => Triggers(target).OnEnabledEvent.Authored(action);

    /// <summary>Also when its parent is hidden, and when the scene ends.</summary>
    public static void WhenHidden(this SceneObject target, Action action) => Triggers(target).OnDisabledEvents.Authored(action);

    private static LifecycleEventTriggers Triggers(SceneObject target) =>
        target.Get<LifecycleEventTriggers>() ?? target.Add(new LifecycleEventTriggers());
}
