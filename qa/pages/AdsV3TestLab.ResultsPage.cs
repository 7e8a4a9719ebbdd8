/*
 * Draws the results page: four totals, the report buttons, then the rows of each page that has
 * tests. Totals and rows both go through GetResult, so they follow the stored results and need no
 * refresh after a change.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void DrawResults()
    {
        var (total, passed, failed) = CountResults(page: null);
        using (gui.Row())
        {
            DrawMetric("TOTAL", total, neutralStyle);
            DrawMetric("PASS", passed, passStyle);
            DrawMetric("FAIL", failed, failStyle);
            // Derived rather than counted, so the three parts always add up to the total: 40 tests
            // with 30 passed and 4 failed leave 6.
            DrawMetric("NOT TESTED", total - passed - failed, warningStyle);
        }

        gui.Space(12);
        using (gui.Row())
        {
            QuickButton("COPY REPORT", CopyReport);
            QuickButton("SAVE REPORT", SaveReport);
            QuickButton("RESET ALL RESULTS", ResetAllResults);
        }

        gui.Space(16);
        foreach (var page in Pages)
        {
            // Pages such as Overview may have no tests, and would otherwise leave a bare heading.
            if (CountResults(page).Total > 0)
            {
                DrawResultRows(page);
            }
        }
    }

    private void DrawMetric(string label, int value, GuiStyle style)
    {
        using (gui.Column(style, 260, 90))
        {
            gui.Label(label, smallStyle);
            gui.Label(gui.Format($"{value}"), titleStyle);
        }

        gui.Space(10);
    }

    private void DrawResultRows(Page page)
    {
        gui.Label(PageTitle(page), sectionStyle);
        foreach (var test in tests)
        {
            if (test.Page == page)
            {
                // Each text is four characters long, matching the padding below, so the ids line
                // up.
                var state = GetResult(test.Id) switch { ResultState.Pass => "PASS", ResultState.Fail => "FAIL", _ => "----" };
                gui.Label(gui.Format($"{state,-4}  {test.Id,-4}  {test.Title}"), smallStyle);
            }
        }

        gui.Space(10);
    }
}
