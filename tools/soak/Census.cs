using System.Reflection;

namespace SecondLook.Tools;

/// <summary>How much is alive as a scene opens. The same scene should always open with about the same.</summary>
public readonly record struct Census(int Objects, int Routines, int Listeners)
{
    /// <summary>The ads, banners and pending waits that may or may not be there.</summary>
    private static readonly Census Slack = new(Objects: 80, Routines: 25, Listeners: 12);

    public static Census Take() => new(
        World.Objects.Count(),
        Runtime.Current.RoutineCount,
        Scenes.Loaded.ListenerCount + World.Objects.SelectMany(node => node.Components).Where(component => component is not Control)
            .Sum(ListenersOn));

    public Census Least(Census other) =>
        new(Math.Min(Objects, other.Objects), Math.Min(Routines, other.Routines), Math.Min(Listeners, other.Listeners));

    public bool HasOutgrown(Census lean) =>
        Objects > lean.Objects + Slack.Objects || Routines > lean.Routines + Slack.Routines || Listeners > lean.Listeners + Slack.Listeners;

    private static int ListenersOn(Component component) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Sum(field => field.GetValue(component) switch
        {
            Delegate listeners => listeners.GetInvocationList().Length,
            GameEvent authored => authored.ListenerCount,
            _ => 0,
        });
}
