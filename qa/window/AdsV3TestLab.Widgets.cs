/*
 * Supplies text helpers, buttons, cards and state lines for the pages. QuickButton is the usual
 * route from a press to an action: it registers the press, then hands the action to RunAndLog,
 * which reports the outcome to the console. Card returns an open scope that its caller must
 * dispose, or later controls would land inside it.
 */
namespace AdsMediation;

/// <summary>The pieces that several pages are made of.</summary>
public sealed partial class AdsV3TestLab
{
    private const float QuickButtonHeight = 44;

    private static string BoolText(bool value) => AdsV3OptionalIntegrations.YesNo(value);

    private static string ReadyText(bool ready) => ready ? "READY" : "NOT READY";

    private static string OnOffText(bool on) => on ? "ON" : "OFF";

    /// <summary>
    /// Text of spaces alone counts as empty.
    /// </summary>
    private static string EmptyToDash(string? text) => string.IsNullOrWhiteSpace(text) ? "-" : text;

    private void QuickButton(string label, Action? action)
    {
        if (gui.Button(label, actionStyle, height: QuickButtonHeight))
        {
            // Registered before the action runs, so the press is confirmed even if the action
            // throws.
            RegisterPress(label);
            RunAndLog(action, label, $"{label} ERROR: ");
        }
    }

    /// <summary>Whatever an action throws becomes a console line, and the lab goes on. False when it threw.</summary>
    private bool RunAndLog(Action? action, string done, string errorPrefix)
    {
        // A null action counts as success, so its label is still logged.
        var succeeded = action is null || Faults.Drop(action, exception => AddLog(errorPrefix + exception.Message));
        if (succeeded)
        {
            AddLog(done);
        }

        return succeeded;
    }

    private void StateLine(string label, string value)
    {
        using var row = gui.Row();
        gui.Label(label, smallStyle, width: 220);
        gui.Label(value, bodyStyle);
    }

    private void Section(string title)
    {
        gui.Space(18);
        gui.Label(title, sectionStyle);
    }

    /// <summary>Opens a card with its title.</summary>
    private Gui.Scope Card(string title, float width = 0)
    {
        var card = gui.Column(cardStyle, width);
        gui.Label(title, sectionStyle);
        return card;
    }

    private void DrawStatusBlock(string title, ReadOnlySpan<string?> lines, float width = 0)
    {
        using var card = Card(title, width);
        foreach (var line in lines)
        {
            // A null line is drawn as an empty label rather than skipped.
            gui.Label(line ?? "", smallStyle);
        }
    }
}
