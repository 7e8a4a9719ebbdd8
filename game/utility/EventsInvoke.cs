namespace Calvane;

/// <summary>Relays a call to authored listeners, if wanted only the first time.</summary>
public sealed class EventsInvoke : Component
{
    public readonly GameEvent onEnabled = new();
    public bool playOnce;

    private bool _played;

    public void Activate()
    {
        if (playOnce && _played)
        {
            return;
        }

        _played |= playOnce;
        onEnabled.Raise();
    }
}
