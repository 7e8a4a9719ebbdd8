/*
 * Lists the pages as tabs with their result counts, above a reset button that stays outside the
 * scroll view and so remains in reach. Choosing a tab sets the page that the content area draws
 * and returns its scroll to the top.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void DrawSidebar(GuiRect rect)
    {
        using var area = gui.Area(rect, cardStyle);
        gui.Space(8);
        gui.Label("TEST SECTIONS", sectionStyle);
        gui.Space(6);
        using (gui.ScrollView(ref sidebarScroll))
        {
            foreach (var page in Pages)
            {
                // Named by the plain title because the visible text changes as results come in.
                if (gui.Button(TabText(page), page == currentPage ? selectedTabStyle : tabStyle, height: 42, name: PageTitle(page)))
                {
                    (currentPage, contentScroll) = (page, Vector2.Zero);
                    RegisterPress($"TAB: {PageTitle(page)}");
                }
            }
        }

        gui.Space(8);
        if (gui.Button("RESET TEST ENVIRONMENT", warningButtonStyle, height: 48))
        {
            RegisterPress("RESET TEST ENVIRONMENT");
            ResetTestEnvironment();
        }
    }

    /// <summary>
    /// The arms are tried in order: no tests gives the title alone, no failures "Title  3/5", and
    /// one failure "Title  3/5  !1".
    /// </summary>
    private string TabText(Page page) => CountResults(page) switch
    {
        { Total: 0 } => PageTitle(page),
        { Failed: 0 } count => gui.Format($"{PageTitle(page)}  {count.Passed}/{count.Total}"),
        var count => gui.Format($"{PageTitle(page)}  {count.Passed}/{count.Total}  !{count.Failed}"),
    };
}
