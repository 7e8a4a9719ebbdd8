namespace AdsMediation;

/// <summary>Handlers on a network's events, to be taken off all together.</summary>
internal sealed class Subscriptions : IDisposable
{
    private Action? removeAll;

    public void Add<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        add(handler);
        removeAll += () => remove(handler);
    }

    public void Dispose()
    {
        removeAll?.Invoke();
        removeAll = null;
    }
}
