/*
 * Lays out and draws the whole lab. DrawLab sets the scale, then draws either the window or, in
 * scene preview, a small toolbar, and last the press notice on top. The window's rectangle is
 * sized once and afterwards changes only in position, through dragging. DrawQaWindow divides it
 * into sidebar, page and console, and DrawContent picks the page that the sidebar chose. Scroll
 * positions and the current page are fields, so they survive from one draw to the next.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const float ScreenMargin = 18;
    private const float FeedbackSeconds = 0.85f;

    private GuiRect qaWindowRect;
    private bool qaWindowInitialized;
    private bool scenePreviewMode;
    private Page currentPage;
    private Vector2 sidebarScroll;
    private Vector2 contentScroll;
    private string lastPressedControl = "Ready";
    private double lastPressedUntil;

    /// <summary>In GUI units from the screen's top left.</summary>
    public GuiRect WindowRect => qaWindowRect;

    /// <summary>
    /// Turns screen pixels into GUI units: 88 pixels at scale 0.55 are 160 units. The floor of 0.01
    /// prevents division by zero.
    /// </summary>
    private float BottomInset => Screen.SafeArea.Bottom / Math.Max(0.01f, gui.Scale);

    private void RegisterPress(string? label) =>
        (lastPressedControl, lastPressedUntil) = (string.IsNullOrEmpty(label) ? "Input" : label, Time.RealNow + FeedbackSeconds);

    private void DrawLab()
    {
        // Draws nothing at all while an ad covers the screen, so the lab cannot take its touches.
        if (autoHideForFullscreenAds && AdsV3TestHarness.IsFullscreenAdSurfaceVisible())
        {
            return;
        }

        // The tighter of the two ratios decides, so the layout fits both ways. At uiScale 1, 1920
        // x 1080 gives 1, and 960 x 540 gives 0.5, raised to 0.55. This must precede anything that
        // reads BottomInset.
        gui.Scale = Math.Clamp(uiScale * Math.Min(Screen.Width / 1920f, Screen.Height / 1080f), 0.55f, 1.4f);
        var screen = gui.ScreenSize;
        if (scenePreviewMode)
        {
            DrawScenePreviewToolbar(screen);
        }
        else
        {
            EnsureQaWindowRect(screen);
            var dragged = DrawQaWindow();
            // Keeps a dragged window on screen. The inner Max covers a window larger than the
            // screen, where Clamp would otherwise get a maximum below its minimum and throw.
            qaWindowRect = dragged with
            {
                X = Math.Clamp(dragged.X, 0, Math.Max(0, screen.X - dragged.Width)),
                Y = Math.Clamp(dragged.Y, 0, Math.Max(0, screen.Y - dragged.Height)),
            };
        }

        DrawInteractionFeedback(screen);
    }

    private void EnsureQaWindowRect(Vector2 screen)
    {
        // Later draws keep the rectangle, or each one would undo the user's drag.
        if (qaWindowInitialized)
        {
            return;
        }

        var available = screen - new Vector2(2 * ScreenMargin);
        // The minimum follows the free space, between 420 x 360 and 980 x 650. A 1920 x 1080
        // screen leaves 1884 x 1044, so the minimum is 980 x 650.
        var minimum = Vector2.Clamp(available, new Vector2(420, 360), new Vector2(980, 650));
        // The maximum is never below the minimum: a 400-wide screen leaves 364 free, yet both
        // limits are 420.
        var size = Vector2.Clamp(screen * new Vector2(qaWindowWidth, qaWindowHeight), minimum, Vector2.Max(minimum, available));
        qaWindowRect = new GuiRect(Math.Max(ScreenMargin, screen.X - size.X - ScreenMargin), ScreenMargin, size.X, size.Y);
        qaWindowInitialized = true;
    }

    /// <summary>Answers where a drag has put the window.</summary>
    private GuiRect DrawQaWindow()
    {
        // 150 is the 136 above the body plus a margin of 14 below it.
        var (width, body) = (qaWindowRect.Width, qaWindowRect.Height - 150);
        // At most 45% of the body but never under 150: a body of 500 allows up to 225, and one of
        // 210 gives exactly 150.
        var consoleHeight = Math.Clamp(persistentConsoleHeight, 150, Math.Max(150, 0.45f * body));
        var sidebar = new GuiRect(14, 136, 238, body);
        var content = new GuiRect(264, 136, width - 278, body);
        // 28 is the inset of 10 at top and bottom plus the gap of 8 between page and console.
        var page = content.Inset(10) with { Height = body - consoleHeight - 28 };
        var console = page with { Y = page.Bottom + 8, Height = consoleHeight };

        using var window = gui.Window(qaWindowRect, neutralStyle);
        HandleDragToScroll(sidebar, ref sidebarScroll, ScrollRegionSidebar);
        HandleDragToScroll(page, ref contentScroll, ScrollRegionContent);
        HandleDragToScroll(console.Inset(new Edges(0, 62, 0, 0)), ref logScroll, ScrollRegionLog);

        gui.Label(new GuiRect(14, 4, 230, 20), "DRAG WINDOW FROM THIS BAR", smallStyle);
        DrawHeader(new GuiRect(14, 24, width - 28, 104));
        DrawSidebar(sidebar);
        gui.Box(content, cardStyle);
        DrawContent(page);
        DrawPersistentConsole(console);
        // The drag bar ends at 22, above the header at 24, so it takes no presses meant for the
        // header's button.
        return gui.DragWindow(new GuiRect(0, 0, width, 22));
    }

    private void DrawContent(GuiRect rect)
    {
        using var area = gui.Area(rect);
        gui.Label(PageTitle(currentPage), titleStyle);
        gui.Space(8);
        using var view = gui.ScrollView(ref contentScroll);
        switch (currentPage)
        {
            case Page.Overview: DrawOverview(); break;
            case Page.Firebase: DrawFirebasePage(); break;
            case Page.SolarEngine: DrawSolarEnginePage(); break;
            case Page.SdkDiagnostics: DrawSdkDiagnostics(); break;
            case Page.Results: DrawResults(); break;
            // Pages without a drawing method of their own are listed from their tests.
            default: DrawTestsForPage(currentPage); break;
        }

        gui.Space(24);
    }

    private void DrawScenePreviewToolbar(Vector2 screen)
    {
        // Centred at 620 wide, or shrunk to keep 12 on each side: a screen of 500 gives x 12 and
        // width 476.
        var (x, width) = (Math.Max(12, (screen.X - 620) / 2), Math.Min(620, screen.X - 24));
        var y = Math.Max(12, screen.Y - 58 - BottomInset - Math.Max(0, scenePreviewBottomPadding));
        gui.Box(new GuiRect(x, y, width, 58), cardStyle);
        if (gui.Button(new GuiRect(x + 10, y + 9, 180, 40), "OPEN QA LAB", actionStyle))
        {
            RegisterPress("OPEN QA LAB");
            scenePreviewMode = false;
        }

        gui.Label(new GuiRect(x + 200, y + 13, Math.Max(120, width - 210), 34), "Scene Preview — QA is still running", smallStyle);
    }

    private void DrawInteractionFeedback(Vector2 screen)
    {
        // Uses real time, so the notice expires even if game time is paused.
        if (Time.RealNow <= lastPressedUntil)
        {
            var rect = new GuiRect(Math.Max(ScreenMargin, screen.X - 520), Math.Max(ScreenMargin, screen.Y - 70 - BottomInset), 500, 48);
            gui.Label(rect, gui.Format($"✓  PRESSED: {lastPressedControl}"), passButtonStyle);
        }
    }
}
