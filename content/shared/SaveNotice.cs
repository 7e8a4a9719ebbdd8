using Calvane;

namespace SecondLook.Content;

/// <summary>Tells the player, over every scene, that progress is not being kept and why, until a save succeeds again.</summary>
public sealed class SaveNotice : Component
{
    /// <summary>Over the scenes and their loading panel, under ads and dialogs.</summary>
    private const int SortOrder = 90;

    /// <summary>Below the tallest chip that a scene keeps in its top left corner, the main menu's profile card, and clear
    /// of the banner in the middle and the panels on the right.</summary>
    private const float NoticeTop = Theme.Margin + 108 + 20;

    private string? shown;

    public required SceneObject Notice { get; init; }

    public required Text Reason { get; init; }

    /// <summary>The notice outlives its scene, so only a run's first scene builds it.</summary>
    public static void Build(SceneObject scene)
    {
        var canvas = scene.Child("SaveNotice").Add(new Canvas { SortOrder = SortOrder }).Object;
        var pill = Kit.Shape(canvas, "saveNotice", Theme.Glass, radius: 36).Object.Place(Anchor.TopLeft, Theme.Margin, -NoticeTop, height: 72);
        pill.Row(spacing: 14, padding: new Edges(22, 0, 30, 0), align: Anchor.Center).Hidden().Add(new EaseIn { From = new Vector2(0, 28) });
        Kit.Border(pill.Get<Image>()!, Theme.Wrong);
        Kit.Picture(pill, "icon", Icons.Alert, 36, Theme.Wrong);
        var reason = Kit.Label(pill, "saveProblem", "", Theme.CaptionSize + 2);
        reason.Wrap = false;
        canvas.Add(new SaveNotice { Notice = pill, Reason = reason });
        canvas.Add(new LifecycleEventTriggers()).OnCreatedEvent.Authored(canvas.KeepAcrossScenes);
    }

    protected override void OnUpdate()
    {
        var problem = Prefs.SaveProblem;
        if (problem != shown)
        {
            shown = problem;
            Reason.Value = $"Progress can't be saved: {problem}.";
            Notice.SetActive(problem is not null);
        }
    }
}
