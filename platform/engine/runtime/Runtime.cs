using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>
/// One run of a game. The host makes it, feeds it input and steps it; components reach it through the static
/// classes (<see cref="Time"/>, <see cref="Prefs"/>, <see cref="Scenes"/> and so on). A process has one at a time,
/// and all state of the run lives here, so the next run starts clean.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    /// <exception cref="StartupException">The data folder cannot be made, or another copy of the game holds it.</exception>
    public Runtime(IHost host, GameDefinition game)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("The previous run has not been disposed.");
        }

        (Host, Game) = (host, game);
        Random = new Random(host.Seed);
        Scenes = new Scenes(game.Scenes);
        Preferences = new PreferenceStore(host.DataPath, problem => host.Write(new LogEntry(LogLevel.Warning, problem)));
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    public GameDefinition Game { get; }

    /// <summary>Where the host puts the player's input.</summary>
    public Input Input { get; } = new();

    /// <summary>Where the host's sound device takes its samples from.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>What the host's 3D renderer draws.</summary>
    public RenderList RenderList { get; } = new();

    public UiSystem Ui { get; } = new();

    public MainThread MainThread { get; } = new();

    public bool QuitRequested { get; internal set; }

    public int RoutineCount => Routines.Count;

    internal static Runtime? CurrentOrNull => current;

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Scenes Scenes { get; }

    internal Time Time { get; } = new();

    internal Log Log { get; } = new();

    internal Screen Screen { get; } = new();

    internal Notifications Notifications { get; } = new();

    internal PreferenceStore Preferences { get; }

    internal Random Random { get; }

    internal Dictionary<object, object> Assets { get; } = [];

    internal Dictionary<Type, object> Services { get; } = [];

    internal bool IsFocused { get; private set; } = true;

    internal bool IsInBackground { get; private set; }

    internal bool IsQuitting { get; private set; }

    /// <summary>Disposes the run that is under way, if there is one.</summary>
    public static void EndCurrent() => current?.Dispose();

    /// <summary>Runs the start-up hooks and opens the first scene. Provide <see cref="Engine.Services"/> before this.</summary>
    public void Start()
    {
        foreach (var hook in Game.StartupHooks)
        {
            Faults.Guard(hook);
        }

        var guests = World.SceneRoot.Children.ToArray();
        Array.ForEach(guests, guest => guest.KeepAcrossScenes());
        Scenes.Load(0);
        Scenes.Step();
        Array.ForEach(guests, guest => guest.SetParent(null));
        World.Broadcast(Message.Focus);
        Ui.Layout();
    }

    /// <summary>One frame, without the drawing.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds, Ui.SuspendsGame, IsInBackground);
        Mixer.Advance(realSeconds, Ui.SuspendsGame || IsInBackground);
        MainThread.Step();
        Scenes.Step();
        World.StartNewcomers();
        Input.Step(Ui);
        World.StartNewcomers();
        World.Update();
        Routines.Step();
        World.StartNewcomers();
        World.LateUpdate();
        Notifications.Step();
        Ui.Layout();
        Preferences.WriteIfDue(Time.RealNow);
    }

    /// <summary>Draws every canvas over whatever the surface already shows.</summary>
    public void DrawUi(SKCanvas surface) => Ui.Draw(surface);

    /// <param name="density">Pixels per density-independent point.</param>
    public void Resize(int width, int height, float density = 1)
    {
        Screen.Resize(width, height, density);
        Ui.Layout();
    }

    public void SetFocus(bool focused)
    {
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        World.Broadcast(Message.Focus);
        if (!focused)
        {
            Input.ReleaseAll();
            Preferences.RequestSave();
        }
    }

    public void SetBackground(bool inBackground)
    {
        if (inBackground != IsInBackground)
        {
            IsInBackground = inBackground;
            World.Broadcast(Message.Background);
        }
    }

    public void ReportLowMemory() => World.Broadcast(Message.LowMemory);

    /// <summary>Quits: tells the components, destroys them, saves the preferences and disposes the services.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        World.Broadcast(Message.Quit);
        World.DestroyAll();
        foreach (var service in Services.Values.Distinct().OfType<IDisposable>())
        {
            Faults.Guard(service.Dispose);
        }

        Preferences.Dispose();
        current = null;
    }
}
