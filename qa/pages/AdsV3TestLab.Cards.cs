/*
 * Draws a page's tools and then its test cards, each with its instructions, its result and its
 * buttons. A press on the action button goes through RunAndLog, while PASS, FAIL and RESET store
 * the tester's verdict with SetResult. The card reads that verdict back through GetResult when it
 * is next drawn, so running an action does not mark a test by itself.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const float CardButtonHeight = 38;

    private void DrawTestsForPage(Page page)
    {
        DrawPageTools(page);
        var any = false;
        foreach (var test in tests)
        {
            if (test.Page == page)
            {
                any = true;
                DrawTestCard(test);
                gui.Space(10);
            }
        }

        if (!any)
        {
            gui.Label("No tests registered for this page.", bodyStyle);
        }
    }

    private void DrawTestCard(TestCase test)
    {
        // NotTested, and a result of any other kind, falls to the neutral style.
        var (style, state) = GetResult(test.Id) switch
        {
            ResultState.Pass => (passStyle, "PASS"),
            ResultState.Fail => (failStyle, "FAIL"),
            _ => (cardStyle, "NOT TESTED"),
        };

        using var card = gui.Column(style);
        using (gui.Row())
        {
            gui.Label(gui.Format($"{test.Id}  {test.Title}"), sectionStyle);
            gui.FlexibleSpace();
            gui.Label(state, chipStyle, width: 150);
        }

        if (test.Setup.Length > 0)
        {
            gui.Label("Setup / Action", smallStyle);
            gui.Label(test.Setup, bodyStyle);
        }

        gui.Label("Expected", smallStyle);
        gui.Label(test.Expected, bodyStyle);
        gui.Space(6);

        // Declared after the card, so it is disposed first and the row closes inside its column.
        using var buttons = gui.Row();
        // The null test must come first: it keeps the button from being drawn at all for a test
        // done by hand.
        if (test.Action is not null && CardButton(test, test.Caption, actionStyle, 210))
        {
            RunAndLog(test.Action, $"{test.Id} action executed: {test.Title}", $"{test.Id} ACTION ERROR: ");
        }

        gui.FlexibleSpace();
        MarkButton(test, "PASS", passButtonStyle, ResultState.Pass);
        MarkButton(test, "FAIL", failButtonStyle, ResultState.Fail);
        MarkButton(test, "RESET", neutralButtonStyle, ResultState.NotTested);
    }

    private void MarkButton(TestCase test, string caption, GuiStyle style, ResultState state)
    {
        if (CardButton(test, caption, style, 120))
        {
            SetResult(test.Id, state);
        }
    }

    private bool CardButton(TestCase test, string caption, GuiStyle style, float width)
    {
        // PASS, FAIL and RESET appear on each card, so the id is what tells the buttons apart, as
        // in "T01 PASS".
        var name = gui.Format($"{test.Id} {caption}");
        var pressed = gui.Button(caption, style, width, CardButtonHeight, name);
        if (pressed)
        {
            RegisterPress(name);
        }

        return pressed;
    }
}
