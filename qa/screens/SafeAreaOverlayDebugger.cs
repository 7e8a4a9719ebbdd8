/*
 * Draws a text readout and three coloured bars over the scene. OnStart attaches Draw to the GUI
 * once, and Draw then works everything out from the current Screen values and keeps nothing, so a
 * rotation shows up the next time it runs.
 */
namespace AdsMediation;

/// <summary>Prints the screen's size, safe area and insets over the scene, with three guide bars.</summary>
public sealed class SafeAreaOverlayDebugger : Component
{
    private const float BarHeight = 6;

    private static readonly GuiStyle textStyle = GuiStyle.Label with { FontSize = 28, Align = Anchor.TopLeft };
    private static readonly GuiStyle redBar = GuiStyle.Label with { Background = new Color(1, 0, 0) };
    private static readonly GuiStyle greenBar = GuiStyle.Label with { Background = new Color(0, 1, 0) };
    private static readonly GuiStyle blueBar = GuiStyle.Label with { Background = new Color(0, 0, 1) };

    protected override void OnStart() => Gui.Attach(this, Draw);

    private static void Draw(Gui gui)
    {
        var (width, height, safe) = (Screen.Width, Screen.Height, Screen.SafeArea);
        // The safe area's Y runs upward from the bottom edge here, so the top inset is what
        // remains above it: height 2400 with Top 2300 gives 100. The bottom inset is simply
        // safe.Bottom.
        var topInset = height - safe.Top;
        var text = gui.Format($"""
            Screen: {width} x {height}
            Orientation: {(Screen.IsLandscape ? "Landscape" : "Portrait")}

            SafeArea:
            x:{safe.X:F1} y:{safe.Y:F1}
            w:{safe.Width:F1} h:{safe.Height:F1}

            Insets:
            Top: {topInset:F1}
            Bottom: {safe.Bottom:F1}
            Left: {safe.Left:F1}
            Right: {width - safe.Right:F1}
            """);

        // A fixed box: a longer readout needs a larger one.
        gui.Label(new GuiRect(20, 20, 650, 500), text, textStyle);
        gui.Box(new GuiRect(0, 0, width, BarHeight), redBar);
        gui.Box(new GuiRect(0, height - topInset, width, BarHeight), greenBar);
        gui.Box(new GuiRect(0, safe.Bottom, width, BarHeight), blueBar);
    }
}
