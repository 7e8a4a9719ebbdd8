namespace SecondLook.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    private bool created;
    private bool started;
    private bool destroying;

    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Which of the world's rosters hold this component, one bit each.</summary>
    internal int Rosters { get; set; }

    internal bool IsAwaitingStart => IsActiveAndEnabled && !started;

    private bool CanRun => !destroying && Object is { ActiveInHierarchy: true };

    /// <summary>Runs a routine up to its first wait now. It stops when the object is hidden or the component destroyed.</summary>
    public Routine Run(IEnumerator<Wait> body) => Runtime.Current.Routines.Start(this, CanRun ? body : null);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Removes this component only; <c>Object.Destroy()</c> removes the whole object.</summary>
    public sealed override void Destroy()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        Reconcile();
        if (created)
        {
            Send(Message.Destroy);
        }

        IsDestroyed = true;
        Object.Detach(this);
    }

    /// <summary>Once, when the object is first active. Authored fields are already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after everything loaded with it was created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the keyboard focus.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnBackgroundChanged(bool inBackground) { }

    protected virtual void OnLowMemory() { }

    protected virtual void OnQuit() { }

    /// <summary>Catches the callbacks up with the flags. Any callback may change them again, so each step looks anew.</summary>
    internal void Reconcile()
    {
        if (CanRun && !created)
        {
            created = true;
            Send(Message.Create);
        }

        var shouldRun = CanRun && Enabled;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
            {
                Runtime.Current.World.Enlist(this);
            }

            Send(shouldRun ? Message.Enable : Message.Disable);
        }

        if (created && !CanRun)
        {
            StopAllRoutines();
        }
    }

    internal void Send(Message message)
    {
        try
        {
            Dispatch(message);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    private void Dispatch(Message message)
    {
        switch (message)
        {
            case Message.Create: OnCreate(); break;
            case Message.Enable: OnEnable(); break;
            case Message.Start when !started: started = true; OnStart(); break;
            case Message.Update when started: OnUpdate(); break;
            case Message.LateUpdate when started: OnLateUpdate(); break;
            case Message.Disable: OnDisable(); break;
            case Message.Destroy: OnDestroy(); break;
            case Message.Focus: OnFocusChanged(Application.IsFocused); break;
            case Message.Background: OnBackgroundChanged(Application.IsInBackground); break;
            case Message.LowMemory: OnLowMemory(); break;
            case Message.Quit: OnQuit(); break;
        }
    }
}

internal enum Message { Create, Enable, Start, Update, LateUpdate, Disable, Destroy, Focus, Background, LowMemory, Quit }
