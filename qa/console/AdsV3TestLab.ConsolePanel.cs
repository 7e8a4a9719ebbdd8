/*
 * Draws the console panel: a toolbar, a status row and the scrolling log. The three filters only
 * hide lines, and ShouldShowConsoleLine applies them alike to the list, the count and the copied
 * text, so these agree. The capture switch differs: it decides whether new engine entries are
 * recorded at all.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const float ConsoleButtonHeight = 30;

    private bool showConsoleLogs = true;
    private bool showConsoleWarnings = true;
    private bool showConsoleErrors = true;

    /// <summary>
    /// A null flag means that the network's manager does not exist, which differs from debug mode
    /// being off.
    /// </summary>
    private static string DebugFlagText(bool? flag) => flag is { } on ? OnOffText(on) : "N/A";

    private static GuiStyle SwitchStyle(bool on) => on ? selectedTabStyle : neutralButtonStyle;

    /// <summary>
    /// Errors are tested first, so a line that matches both kinds, such as "[ENGINE ERROR] Warning:
    /// low memory", follows the ERRORS switch alone. What matches neither follows LOGS.
    /// </summary>
    private bool ShouldShowConsoleLine(string line) =>
        IsErrorConsoleLine(line) ? showConsoleErrors : IsWarningConsoleLine(line) ? showConsoleWarnings : showConsoleLogs;

    private int GetVisibleLogCount() => logLines.Count(ShouldShowConsoleLine);

    private void DrawPersistentConsole(GuiRect rect)
    {
        using var area = gui.Area(rect, textAreaStyle);
        DrawConsoleToolbar();
        gui.Space(4);
        using (gui.Row())
        {
            gui.Label(gui.Format($"Showing {GetVisibleLogCount()} / {logLines.Count} lines"), smallStyle);
            gui.FlexibleSpace();
            var admob = DebugFlagText(GoogleAdsManager.Instance?.DebugMode);
            var levelPlay = DebugFlagText(LevelPlayAdsManager.Instance?.DebugMode);
            var max = DebugFlagText(MaxAdsManager.Instance?.DebugMode);
            gui.Label(gui.Format($"Debug: AdMob {admob}  LevelPlay {levelPlay}  MAX {max}"), smallStyle);
        }

        // The log keeps a height of at least 70: a panel 200 high gives it 132, and one 120 high
        // gives it 70 instead of 52.
        DrawLog(Math.Max(70, rect.Height - 68));
    }

    private void DrawConsoleToolbar()
    {
        using var row = gui.Row();
        gui.Label("CONSOLE / LOGS", sectionStyle, width: 150);
        gui.Space(10);
        DrawConsoleFilterButton("LOGS", ref showConsoleLogs);
        DrawConsoleFilterButton("WARNINGS", ref showConsoleWarnings);
        DrawConsoleFilterButton("ERRORS", ref showConsoleErrors);
        gui.FlexibleSpace();

        var caption = captureEngineConsole ? "CAPTURE: ON" : "CAPTURE: OFF";
        // The fixed name lets the button be found by the same name whichever caption it shows.
        if (gui.Button(caption, SwitchStyle(captureEngineConsole), 112, ConsoleButtonHeight, name: "CAPTURE"))
        {
            // Flipped before the press is registered, so that the message tells the new state.
            captureEngineConsole = !captureEngineConsole;
            RegisterPress($"CONSOLE CAPTURE {OnOffText(captureEngineConsole)}");
        }

        if (gui.Button("COPY", neutralButtonStyle, 70, ConsoleButtonHeight))
        {
            RegisterPress("COPY CONSOLE");
            CopyVisibleLog();
        }

        if (gui.Button("CLEAR", warningButtonStyle, 76, ConsoleButtonHeight))
        {
            RegisterPress("CLEAR CONSOLE");
            ClearLog();
        }
    }

    /// <summary>
    /// Taking the field by reference lets one method flip any of the three filters. The tick is
    /// only in the caption; the button's name stays the bare label.
    /// </summary>
    private void DrawConsoleFilterButton(string label, ref bool shown)
    {
        if (gui.Button(shown ? gui.Format($"✓ {label}") : label, SwitchStyle(shown), 108, ConsoleButtonHeight, name: label))
        {
            shown = !shown;
            RegisterPress($"{label} FILTER {OnOffText(shown)}");
        }
    }

    private void DrawLog(float height)
    {
        // The offset is passed by reference, so the view can store the user's scrolling in the
        // same field that AddLogRaw and ClearLog set.
        using var view = gui.ScrollView(ref logScroll, height);
        foreach (var line in logLines)
        {
            if (ShouldShowConsoleLine(line))
            {
                gui.Label(line, smallStyle);
            }
        }

        // The view reaches the panel's edge; this keeps the newest line off it.
        gui.Space(6);
    }

    private void CopyVisibleLog()
    {
        Application.Clipboard = string.Join(Environment.NewLine, logLines.Where(ShouldShowConsoleLine));
        // The count is worked out before RegisterPress runs, so it matches the text just copied
        // even if the press adds a line.
        RegisterPress($"COPIED {GetVisibleLogCount()} CONSOLE LINES");
    }
}
