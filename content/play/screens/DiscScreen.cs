/*
 * Builds the layers seen before and while a disc goes in, all in the constructor, and exposes the
 * parts that other code needs as properties. The look area, sight, hint, insert card and
 * empty-catalogue notice sit under one discControls object, so hiding that object hides them
 * together. The reading panel and the video controls are separate children of the canvas and start
 * hidden. Panels collects these pieces for the code that switches between them.
 */
using Pryx;

namespace SecondLook.Content;

/// <summary>What lies over the booth: the area that a drag looks around by, the disc's card, and the progress of its reading.</summary>
public sealed class DiscScreen
{
    private const float CardWidth = 520;

    public DiscScreen(SceneObject canvas)
    {
        var controls = canvas.Child("discControls");
        // Fully transparent, yet still an Image, which is what LookArea exposes to the code that
        // reads the drag.
        LookArea = Kit.Panel(controls, "touchAreaImage", Color.Clear, radius: 0).Get<Image>()!;
        Kit.Border(Kit.Shape(controls, "sight", Theme.Text.WithAlpha(0.9f), radius: 6), Theme.Navy.WithAlpha(0.6f))
            .Place(Anchor.Center, width: 12, height: 12);
        LookHint = Kit.Shape(controls, "lookHint", Theme.Quiet, radius: 28).Object.Place(Anchor.Bottom, y: Theme.Margin, height: 56);
        Kit.Picture(LookHint.Row(spacing: 12, padding: new Edges(22, 0)), "left", Icons.Left, 22, Theme.Muted);
        Kit.Label(LookHint, "label", "Drag to look around", 24);
        Kit.Picture(LookHint, "right", Icons.Right, 22, Theme.Muted);

        var card = Card(controls, "insertDiscPanel");
        NoDiscLoaded = Kit.Caption(card, "No disc loaded", Theme.Verdict).Object;
        Kit.Title(card, "title", "A close call has come in", 34, Anchor.Left);
        var insert = Kit.Button(card, "insertTapeButton", "Insert disc", Theme.Action, key: Key.Enter);
        var countdown = card.Child("countdown").Row(spacing: 10, align: Anchor.Center);
        Kit.Label(countdown, "label", "Goes in by itself in", 24, Theme.Muted);
        // The countdown is given 20 as its total but is not started here; the first-day tutorial
        // starts it with its first step. The fixed width of the text keeps the row from shifting
        // as the digits change.
        Timer = canvas.Add(new Timer { TotalTime = 20, timeText = Kit.Title(countdown, "timeText", "", 24, Anchor.Left).Sized(width: 76) });

        // Shares its corner and size with the insert card, so the two would overlap if both were
        // shown. It starts hidden, while the insert card starts visible.
        NoLevelNotice = Card(controls, "noLevelNotice").Hidden();
        Kit.Title(NoLevelNotice, "title", "Nothing to review", 34, Anchor.Left);
        Kit.Label(NoLevelNotice, "label", "There are no replays in the catalogue.", 24, Theme.Muted, Anchor.Left);
        NoLevelHome = Kit.Button(NoLevelNotice, "homeButton", "Home", Theme.Action, Icons.Home, Key.Enter);

        Panels = canvas.Add(new VideoControlPanel
        {
            discControls = controls,
            insertDiscPanel = card,
            insertTapeButton = insert,
            loadingDiscPanel = Reading(canvas),
            videoControls = canvas.Child("videoControls").Hidden(),
        });
    }

    public VideoControlPanel Panels { get; }

    public Timer Timer { get; }

    public Image LookArea { get; }

    public SceneObject LookHint { get; }

    public SceneObject NoDiscLoaded { get; }

    public SceneObject NoLevelNotice { get; }

    public Button NoLevelHome { get; }

    private static SceneObject Card(SceneObject parent, string name) => Kit.Panel(parent, name)
        .Place(Anchor.BottomRight, -Theme.Margin, Theme.Margin, CardWidth).Column(spacing: 14, padding: 30).Add(new EaseIn()).Object;

    /// <summary>It ends by going dark, which hides the cut from the booth to the venue.</summary>
    private static SceneObject Reading(SceneObject canvas)
    {
        // Taken from the gameplay code, so that the bar fills and the screen darkens in step with
        // the loading time used there. A separate number here could leave the cut uncovered.
        const float Seconds = GameplayManager.DiscLoadingTime;
        var panel = Kit.Panel(canvas, "loadingDiscPanel", Color.Clear, radius: 0).Hidden();
        var card = Card(panel, "card");
        var heading = card.Child("heading").Row(spacing: 18);
        Motion.Spin(Kit.Picture(heading, "disc", DiscArt.Face, 56).Object, 420);
        Kit.Title(heading, "title", "Reading the disc…", 34, Anchor.Left);
        var bar = Kit.Bar(card, "progress", Theme.Action, 12);
        panel.Add(new Motion(time =>
        {
            bar.Value = time / Seconds;
            // The panel's own image turns from clear to navy between 0.35 and 0.05 seconds before
            // the end: at 0.2 seconds before it, the alpha is 0.5. The last 0.05 seconds are fully
            // dark, which leaves a little slack for the cut.
            panel.Get<Image>()!.Color = Theme.Navy.WithAlpha(Maths.InverseLerp(Seconds - 0.35f, Seconds - 0.05f, time));
        }));
        return panel;
    }
}
