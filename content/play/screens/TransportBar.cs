/*
 * Builds the bar of replay controls and returns the TimelineController that runs them, wired to
 * the given director. The bar is a row of three parts: the play button, a growing middle with
 * read-outs above the slider, and the loop button, whose icon doubles as a checkbox. The
 * controller receives both pictures for each of its two changing icons, so it can swap them
 * itself.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The replay's video controls, along the bottom beside the decision panel.</summary>
public static class TransportBar
{
    /// <summary>
    /// The camera row is placed above the bar by this height.
    /// </summary>
    public const float Height = 124;

    private const string Box = "M7 3h10a4 4 0 0 1 4 4v10a4 4 0 0 1-4 4H7a4 4 0 0 1-4-4V7a4 4 0 0 1 4-4Z";

    private static readonly Sprite Unticked = Icons.Line(Box, 2);
    /// <summary>
    /// Begins with the same box as the unticked icon and adds the tick as a second stroke, so the
    /// outline keeps its shape when the two are swapped.
    /// </summary>
    private static readonly Sprite Ticked = Icons.Line($"{Box}M7.5 12.3l3.2 3.2 5.8-6.8", 2.2f);

    /// <summary>The player sits on the bar, so its keys work only while the bar is shown.</summary>
    public static TimelineController Build(SceneObject parent, TimelineDirector director)
    {
        const float Margin = Theme.Margin;
        // Both anchors lie on the bottom edge, so the height comes from the insets alone: the top
        // one lifts the upper edge to Margin + 124 and the bottom one lifts the lower edge to
        // Margin, leaving 124. The right inset covers the decision panel, its margin and an equal
        // gap between the two.
        var bar = Kit.Panel(parent, "transportBar").Row(spacing: 12, padding: new Edges(24, 0, 16, 0))
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new Edges(Margin, -Margin - Height, DecisionScreen.Width + 2 * Margin, Margin));
        bar.Add(new EaseIn());
        var play = Kit.IconButton(bar, "playPauseButton", Icons.Play, Theme.Action, 84, round: true);

        var middle = bar.Child("middle").Grow().Column(align: Anchor.Center);
        var line = middle.Child("readOuts").Sized(height: 40).Row(spacing: 10, padding: new Edges(18, 0));
        var current = Kit.Label(line, "currentTimeText", "", align: Anchor.Left, weight: FontWeight.Bold).Sized(width: 140);
        // Takes the spare width, which pushes the key hints and the total time to the right; the
        // times have fixed widths, so changing digits do not move their neighbours.
        var status = Kit.Label(line, "statusText", "", Theme.CaptionSize, Theme.Reason, Anchor.Left).Grow();
        KeyHint(line, "Space", "play");
        KeyHint(line, "← →", "scrub");
        var total = Kit.Label(line, "totalTimeText", "", color: Theme.Muted, align: Anchor.Right, weight: FontWeight.Bold).Sized(width: 160);
        var slider = Kit.Slider(middle, "timelineSlider");

        var loop = Kit.Button(bar, "loopButton", "Loop", Theme.Raised, Unticked, height: 68);
        // The icon exists because the button was given Unticked. The controller gets this same
        // image to switch between the two checkbox sprites.
        var tick = loop.Object.Find("icon")!.Sized(38, 38);
        bar.Add(new KeyMeaning { Key = Key.Space });
        return bar.Add(new TimelineController
        {
            director = director,

            // About half speed, so that a tap of an arrow key moves only a frame or two.
            arrowKeySpeed = 0.07f,
            timelineSlider = slider,
            currentTimeText = current,
            totalTimeText = total,
            statusText = status,
            playPauseButton = play,
            playPauseIcon = play.Object.Find("icon")!.Get<Image>(),
            playIcon = Icons.Play,
            pauseIcon = Icons.Pause,
            loopButton = loop,
            loopCheckboxIcon = tick.Get<Image>(),
            checkboxOnIcon = Ticked,
            checkboxOffIcon = Unticked,
        });
    }

    private static void KeyHint(SceneObject line, string key, string meaning)
    {
        Kit.KeyCap(line, key, Theme.Muted);
        Kit.Label(line, "meaning", meaning, Theme.CaptionSize, Theme.Muted, Anchor.Left, FontWeight.Regular).Sized(width: 70);
    }
}
