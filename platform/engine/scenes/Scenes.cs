namespace SecondLook.Engine;

/// <summary>A scene's name, and the function that builds its objects under the root that it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>Loads scenes. A load replaces everything that is not kept across scenes, at the start of a frame.</summary>
public sealed class Scenes
{
    private readonly IReadOnlyList<SceneDefinition> all;
    private SceneLoad? pending;
    private int currentIndex = -1;

    internal Scenes(IReadOnlyList<SceneDefinition> all) => this.all = all;

    /// <summary>Raised with the scene's name once its components are created, before they start.</summary>
    public static GameEvent<string> Loaded => State.loaded;

    public static int Count => State.all.Count;

    public static int CurrentIndex => State.currentIndex;

    public static string CurrentName => CurrentIndex < 0 ? "" : State.all[CurrentIndex].Name;

    private static Scenes State => Runtime.Current.Scenes;

    private readonly GameEvent<string> loaded = new();

    public static bool Exists(string? name) => IndexOf(name) >= 0;

    /// <summary>Null when there is no such scene. A later load takes the place of one that is still under way.</summary>
    public static SceneLoad? Load(string? name) => Load(IndexOf(name));

    public static SceneLoad? Load(int buildIndex) =>
        buildIndex >= 0 && buildIndex < Count ? State.pending = new SceneLoad(buildIndex) : null;

    internal void Step()
    {
        if (pending is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
        {
            return;
        }

        pending = null;
        if (currentIndex >= 0)
        {
            Runtime.Current.Input.SceneReplaced(Runtime.Current.Ui);
        }

        currentIndex = load.BuildIndex;
        Runtime.Current.World.ReplaceScene(all[currentIndex].Build);
        load.Progress = 1;
        Prefs.Save();
        Faults.Guard(loaded.Raise, CurrentName);
    }

    private static int IndexOf(string? name) => State.all.Select(scene => scene.Name).ToList().IndexOf(name ?? "");
}

public sealed class SceneLoad : IOperation
{
    public const float HeldProgress = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>While false, the load stops at <see cref="HeldProgress"/> and the old scene goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal int BuildIndex { get; }
}
