/*
 * Draws the window's top row: titles, status chips and the button that switches to scene preview.
 * DrawStatusChips turns the manager's current state into a text and one of three grades, and
 * DrawChip maps the grade to a colour. Nothing is cached, so the chips show the state at each
 * draw.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const int Good = 1;
    private const int Undecided = 0;
    private const int Bad = -1;

    /// <summary>A longer value widens its chip: shrunk to fit, it could not be read.</summary>
    private const int LongestChipValue = 10;

    private void DrawHeader(GuiRect rect)
    {
        using var area = gui.Area(rect.Inset(new Edges(0, 17)));
        using var row = gui.Row();
        using (gui.Column(width: 220))
        {
            gui.Label("ADS MEDIATION V3", titleStyle);
            gui.Label("QA / Regression Test Lab", subtitleStyle);
        }

        gui.Space(18);
        DrawStatusChips(Manager);
        if (gui.Button("SCENE\nPREVIEW", neutralButtonStyle, 118, 70, name: "SCENE PREVIEW"))
        {
            RegisterPress("SCENE PREVIEW");
            scenePreviewMode = true;
        }

        gui.FlexibleSpace();
    }

    private void DrawStatusChips(AdsManager? manager)
    {
        // A missing manager is bad, one still starting is undecided, and only a ready plugin is
        // good.
        DrawChip("PLUGIN", manager?.StartupState.ToString() ?? "MISSING", manager is null ? Bad : manager.IsPluginReady ? Good : Undecided);

        // Null until a check has produced a result, so "not known yet" stays apart from offline.
        var connection = manager is { HasConnectivityResult: true } ? manager.ConnectivityState : (InternetConnectionState?)null;
        DrawChip("INTERNET", connection?.ToString().ToUpperInvariant() ?? "WAITING",
            connection is null ? Undecided : connection == InternetConnectionState.Online ? Good : Bad);

        // Comparing with true makes a missing manager count as not ready.
        var ready = manager?.IsAnyInterstitialReady() == true;
        DrawChip("INTERSTITIAL", ReadyText(ready), ready ? Good : Undecided);

        var layout = AdsV3TestHarness.GetActiveBannerLayout(manager);
        DrawChip("BANNER", manager is null ? "N/A" : layout.ToString().ToUpperInvariant(),
            layout == BannerRuntimeLayout.None ? Undecided : Good);

        var restricted = manager is { AdsPossiblyRestricted: true };
        DrawChip("RESTRICTION", restricted ? "RESTRICTED" : "CLEAR", restricted ? Bad : Good);
    }

    private void DrawChip(string label, string value, int state)
    {
        var style = state >= Good ? passStyle : state <= Bad ? failStyle : warningStyle;
        // Ten characters still fit the fixed width: "RESTRICTED" gets 120, while an 11-character
        // value passes 0 and sizes the chip itself.
        using (gui.Column(style, value.Length > LongestChipValue ? 0 : 120, 70))
        {
            gui.Label(label, smallStyle);
            gui.Label(value, chipStyle);
        }

        gui.Space(8);
    }
}
