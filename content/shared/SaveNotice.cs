using Calvane;

namespace SecondLook.Content;

/// <summary>
/// Tells the player what became of their progress, over whatever lies under it and without catching the pointer: on the
/// first screen, that the saved progress could not be read and where it was kept, until a tap or the next scene; over
/// every scene, that progress is not being kept and why, until a save succeeds again.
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

    private string? shown;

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

    protected override void OnUpdate()
    {
        recoveryDismissed |= Input.WasTapped;
        var notice = Prefs.SaveProblem is { } problem ? $"Progress can't be saved: {problem}."
            : scenesLoaded == 1 && !recoveryDismissed ? Told(Prefs.Recovery)
            : null;
        if (notice != shown)
        {
            shown = notice;
            Reason.Value = notice ?? "";
            Notice.SetActive(notice is not null);
        }

        // Canvases may differ in scale, so the spot is found in pixels.
        var scale = Object.Get<Canvas>()!.Scale;
        if (spot.Alive()?.Object is { } place && place.Rect.ScreenBounds is var room && IsInSight(place, room.Min + room.Size * place.Rect.Pivot))
        {
            Notice.Place(Vector2.Zero).Rect.Pivot = place.Rect.Pivot;
            Notice.Rect.Position = (room.Min + room.Size * place.Rect.Pivot) / scale;
            Fit(room.Width > 0 ? room.Width / scale : float.PositiveInfinity);
        }
        else
        {
            Notice.Place(Anchor.TopLeft, Theme.Margin, -NoticeTop);
            Fit(NoticeWidth);
        }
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
}
