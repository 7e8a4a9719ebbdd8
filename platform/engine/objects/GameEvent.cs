namespace SecondLook.Engine;

/// <summary>Listeners in two groups: those that content authored, which stay, and those that code added.</summary>
public abstract class GameEventBase<TListener> where TListener : Delegate
{
    private TListener? authored;
    private TListener? added;

    public int ListenerCount => Listeners?.GetInvocationList().Length ?? 0;

    /// <summary>The authored listeners, then the added ones.</summary>
    protected TListener? Listeners { get; private set; }

    public void Authored(TListener listener) => Set(Delegate.Combine(authored, listener), added);

    public void Add(TListener listener) => Set(authored, Delegate.Combine(added, listener));

    public void Remove(TListener listener) => Set(authored, Delegate.RemoveAll(added, listener));

    /// <summary>Removes every listener that code added.</summary>
    public void RemoveAdded() => Set(authored, null);

    private void Set(Delegate? newAuthored, Delegate? newAdded) =>
        (authored, added, Listeners) = ((TListener?)newAuthored, (TListener?)newAdded, (TListener?)Delegate.Combine(newAuthored, newAdded));
}

public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise() => Listeners?.Invoke();
}

/// <summary>A component may name its own kind of event by deriving from this one.</summary>
public class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}
