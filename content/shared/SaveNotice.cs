using Calvane;

namespace SecondLook.Content;

/// <summary>
/// Tells the player what became of their progress, over whatever lies under it and without catching the pointer: on the
/// first screen, that the saved progress could not be read and where it was kept, until a tap or the next scene; over
/// every scene, that progress is not being kept and why, until a save succeeds again; and, below those, that progress is
/// kept without its backup and why, until a backup is kept again.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Over the scenes and their loading panel, under ads and dialogs.</summary>
    private const int SortOrder = 90;

    /// <summary>Below the tallest chip that a scene keeps in its top left corner, the main menu's profile card.</summary>
    private const float NoticeTop = Theme.Margin + 108 + 20;

    /// <summary>In the top left corner, as wide as the banner's room, and so clear of the panels on the right.</summary>
    private const float NoticeWidth = 760;

    private readonly List<Graphic> hits = [];

    private string? toldProblem;

    private string? toldBackupProblem;

    private PreferenceRecovery? toldRecovery;

    /// <summary>Null while the notice is hidden, so that it is placed again once it is shown.</summary>
    private Placing? placed;

    /// <summary>Scenes loaded since the one that built the notice: the first of them is the first screen.</summary>
    private int scenesLoaded;

    private bool recoveryDismissed;

    private NoticeSpot? spot;

    public required SceneObject Notice { get; init; }

    public required Text Reason { get; init; }

    /// <summary>The notice outlives its scene, so only a run's first scene builds it.</summary>
    public static void Build(SceneObject scene)
    {
        var canvas = scene.Child("SaveNotice").Add(new Canvas { SortOrder = SortOrder }).Object;
        var pill = Kit.Shape(canvas, "saveNotice", Theme.Glass, radius: 36).Object;
        pill.Row(spacing: 14, padding: new Edges(22, 18, 30, 18), align: Anchor.Center).Hidden().Add(new EaseIn { From = new Vector2(0, 28) });
        Kit.Border(pill.Get<Image>()!, Theme.Wrong);
        Kit.Picture(pill, "icon", Icons.Alert, 36, Theme.Wrong);
        var reason = Kit.Label(pill, "saveProblem", "", Theme.CaptionSize + 2, align: Anchor.Left);
        reason.Object.Grow();
        canvas.Add(new SaveNotice { Notice = pill, Reason = reason });
        canvas.Add(new LifecycleEventTriggers()).OnCreatedEvent.Authored(canvas.KeepAcrossScenes);
    }

    /// <summary>
    /// Offers the notice a place in a scene whose top left corner holds its heading: place the spot where the notice's
    /// corner of the same name should go. A spot that has a width is a room, whose width the notice wraps to.
    /// </summary>
    public static SceneObject Spot(SceneObject parent) => Room(parent).Floating();

    /// <summary>Offers the notice a room within a stack, whose width it wraps to, and whose pivot it shares.</summary>
    public static SceneObject Room(SceneObject parent) => parent.Child("saveNoticeSpot").Add(new NoticeSpot()).Object;

    // The scene that built the notice has loaded by now, and so may one that it loaded at once, as a developer's scene.
    protected override void OnStart()
    {
        Scenes.Loaded.Add(OnSceneLoaded);
        spot = World.Find<NoticeSpot>();
    }

    protected override void OnDestroy() => Scenes.Loaded.Remove(OnSceneLoaded);

    // The text is made, and the notice placed, only when something changes: it may be up for the whole run.
    protected override void OnUpdate()
    {
        recoveryDismissed |= Input.WasTapped;
        var (problem, recovery, backupProblem) = (Prefs.SaveProblem, scenesLoaded == 1 && !recoveryDismissed ? Prefs.Recovery : null, Prefs.BackupProblem);
        if (problem != toldProblem || recovery != toldRecovery || backupProblem != toldBackupProblem)
        {
            (toldProblem, toldRecovery, toldBackupProblem, placed) = (problem, recovery, backupProblem, null);
            var notice = problem is not null ? $"Progress can't be saved: {problem}."
                : Told(recovery) ?? (backupProblem is null ? null : $"Progress is saved, but its backup can't be kept: {backupProblem}.");
            Reason.Value = notice ?? "";
            Notice.SetActive(notice is not null);
        }

        if (Notice.ActiveSelf && Placement() is var placing && placing != placed)
        {
            placed = placing;
            Notice.Place(placing.Anchor).Rect.Pivot = placing.Pivot;
            Notice.Rect.Position = placing.Position;
            Fit(placing.Width);
        }
    }

    /// <summary>At the scene's spot while nothing lies over it, else in the top left corner.</summary>
    private Placing Placement()
    {
        // Canvases may differ in scale, so the spot is found in pixels.
        var scale = Object.Get<Canvas>()!.Scale;
        if (spot.Alive()?.Object is { } place && place.Rect.ScreenBounds is var room
            && room.Min + room.Size * place.Rect.Pivot is var point && IsInSight(place, point))
        {
            return new Placing(Vector2.Zero, place.Rect.Pivot, point / scale, room.Width > 0 ? room.Width / scale : float.PositiveInfinity);
        }

        return new Placing(Anchor.TopLeft, Anchor.TopLeft, new Vector2(Theme.Margin, -NoticeTop), NoticeWidth);
    }

    /// <summary>Wraps the text to the width, and takes no more than the text needs; the height follows.</summary>
    private void Fit(float width) => Notice.Rect.Size = new Vector2(Math.Min(width, Notice.Get<Stack>()!.Measure(float.PositiveInfinity).X), 0);

    /// <summary>Nothing lies over the spot, such as the loading panel that covers the scene before the next.</summary>
    private bool IsInSight(SceneObject place, Vector2 point)
    {
        UiSystem.RaycastAll(point, hits);
        return hits is [] || place.GetInParents<Canvas>() is { } canvas && hits[0].Object.IsWithin(canvas.Object);
    }

    private static string? Told(PreferenceRecovery? recovery) => recovery switch
    {
        null => null,
        { FromBackup: true } => $"Your latest progress could not be read, so the game goes on from the save before it.\nThe file was kept as {recovery.KeptAs}.",
        _ => $"Your saved progress could not be read, so the game starts afresh.\nThe file was kept as {recovery.KeptAs}.",
    };

    private void OnSceneLoaded(string scene)
    {
        scenesLoaded++;
        recoveryDismissed = false;
        spot = World.Find<NoticeSpot>();
    }

    private sealed class NoticeSpot : Component;

    /// <summary>In the notice's canvas units; the text wraps to the width.</summary>
    private readonly record struct Placing(Vector2 Anchor, Vector2 Pivot, Vector2 Position, float Width);
}
