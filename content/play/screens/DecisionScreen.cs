/*
 * Builds the decision panel in two forms that share one corner, a full card and a folded one with
 * just the question, and gathers their parts into a PendingDecisionPanel. Both start hidden; from
 * then on the fold and open buttons swap them through ShowOptions. The card's verdict and reason
 * columns are built empty, and the two templates made by Option are handed over with them. Card,
 * Heading and Question serve both forms, which keeps them alike.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The question and its options, down the right. It folds away to the question alone, for a wider view.</summary>
public static class DecisionScreen
{
    /// <summary>
    /// The transport bar subtracts this width from its own span, so widening the panel narrows the
    /// bar instead of overlapping it.
    /// </summary>
    public const float Width = 520;

    private const float OptionHeight = 54;
    private const float HeadingHeight = 42;

    public static PendingDecisionPanel Build(SceneObject parent, SceneObject noDiscLoaded)
    {
        var folded = Card(parent, "foldedDecision").Hidden();
        Heading(folded, "Under review", Theme.Muted);
        // The folded card needs its own copy of the question. Both copies go into querryTexts
        // below, so whatever fills the question must write to every entry or the two forms will
        // disagree.
        var foldedQuestion = Question(folded);
        var open = Kit.Button(folded, "openDecisionSelectButton", "Decide", Theme.Action, Icons.Up, height: 76);

        var card = Card(parent, "decisionSelectButtonsHolder").Hidden();
        var fold = Kit.IconButton(Heading(card, "Under review", Theme.Muted), "verdictButtonAV", Icons.Down, Theme.Raised, HeadingHeight);
        var question = Question(card);
        var verdictHint = Kit.AdButton(Heading(card, "Verdict", Theme.Verdict), "verdictHintButton", "Hint", HeadingHeight);
        // Left empty here: the options come from verdictButtonPrefab, as those of the reasons
        // column come from reasonsButtonPrefab.
        var verdicts = card.Child("verdictsHolder").Column(spacing: 7);
        Kit.Gap(card, 1);
        var reasonHint = Kit.AdButton(Heading(card, "Reason", Theme.Reason), "reasonsHintButton", "Hint", HeadingHeight);
        var reasons = card.Child("reasonsHolder").Column(spacing: 7);
        var summary = Kit.Label(card, "decisionText", "", 23, align: Anchor.Left).Sized(height: 60);
        var finalize = Kit.Button(card, "finalizeDecision", "Make the call", Theme.Action, key: Key.Enter, height: 76);

        fold.OnClick.Authored(() => ShowOptions(false));
        open.OnClick.Authored(() => ShowOptions(true));
        return parent.Add(new PendingDecisionPanel
        {
            noDiscLoaded = noDiscLoaded,
            decisionSelectButtonsHolder = card,
            openDecisionSelectButton = open,
            verdictButtonAV = fold,
            verdictHintButton = verdictHint,
            reasonsHintButton = reasonHint,
            querryTexts = [question, foldedQuestion],
            decisionText = summary,
            verdictsHolder = verdicts,
            reasonsHolder = reasons,
            verdictButtonPrefab = Option("verdict", Theme.Verdict),
            reasonsButtonPrefab = Option("reason", Theme.Reason),
            finalizeDecision = finalize,
        });

        // Sets both cards in one go, so after a call exactly one of them is active. Hiding the
        // whole decision means switching off both, which this function cannot do.
        void ShowOptions(bool shown)
        {
            card.SetActive(shown);
            folded.SetActive(!shown);
        }
    }

    private static SceneObject Card(SceneObject parent, string name) => Kit.Panel(parent, name)
        .Place(Anchor.BottomRight, -Theme.Margin, Theme.Margin, Width).Column(spacing: 8, padding: new Edges(28, 16, 28, 24))
        .Add(new EaseIn { From = new Vector2(60, 0) }).Object;

    /// <summary>
    /// Returns the row and not the caption, so that a caller can put a button at its end; the
    /// growing caption takes the spare width and pushes that button to the right. The caption must
    /// stay the row's first child, because the tutorial finds it as Children[0] of a hint button's
    /// parent.
    /// </summary>
    private static SceneObject Heading(SceneObject card, string text, Color color)
    {
        var row = card.Child("heading").Sized(height: HeadingHeight).Row();
        Kit.Caption(row, text, color).Grow();
        return row;
    }

    /// <summary>Four lines at full size; a longer question shrinks, so that the panel never reaches the coins.</summary>
    private static Text Question(SceneObject card) =>
        Kit.Label(card, "question", "", 26, align: Anchor.TopLeft, weight: FontWeight.Bold).Sized(height: 144);

    private static QuerryOptionButton Option(string name, Color color) => Template.Of(name, root =>
    {
        root.Sized(height: OptionHeight).Add(new Image { Color = Theme.Raised, CornerRadius = 14 });
        root.Add(new Button { IsOption = true });
        var highlight = Kit.Shape(root, "buttonHighlight", color, radius: 14).Object.Hidden();
        var text = Kit.Label(root, "buttonText", "", 25, align: Anchor.Left).Fill(new Edges(22, 0, 12, 0));
        text.Wrap = false;
        // The text colour follows the highlight's visibility, so code that selects an option has
        // only to show or hide the highlight. The ink is picked to suit the highlight's colour,
        // which differs between verdicts and reasons.
        highlight.WhenShown(() => text.Color = Theme.InkOn(color));
        highlight.WhenHidden(() => text.Color = Theme.Text);
        return root.Add(new QuerryOptionButton { buttonText = text, buttonHighlight = highlight, buttonHighlightColor = color });
    });
}
