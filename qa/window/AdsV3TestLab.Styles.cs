/*
 * Holds the lab's colours and the styles built from them. NewStyle sets the text, NewPanelStyle
 * adds fill, outline and padding, and NewButtonStyle adds the hover and pressed fills, so a change
 * in one reaches the styles built on it. Static fields initialize in the order they are written,
 * so the colours must stay above the styles that read them: a style placed earlier would get
 * zeroed colours.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const float CornerRadius = 6;

    /// <summary>Cards lie on panels of their own colour, so each needs an edge.</summary>
    private static readonly Color Hairline = Color.White.WithAlpha(0.1f);

    /// <summary>
    /// The last number is opacity: 0.98 leaves a trace of the scene showing through.
    /// </summary>
    private static readonly Color PanelFill = new(0.055f, 0.065f, 0.08f, 0.98f);
    private static readonly Color CardFill = new(0.085f, 0.10f, 0.125f, 0.98f);
    /// <summary>
    /// Each set lists normal, hover and pressed in that order. The compiler cannot catch a swap, as
    /// all three are the same type.
    /// </summary>
    private static readonly Fills Selected = new(new(0.12f, 0.27f, 0.55f), new(0.17f, 0.37f, 0.72f), new(0.07f, 0.56f, 0.82f));
    private static readonly Fills Pass = new(new(0.08f, 0.34f, 0.22f), new(0.10f, 0.45f, 0.29f), new(0.08f, 0.60f, 0.35f));
    private static readonly Fills Fail = new(new(0.48f, 0.12f, 0.14f), new(0.62f, 0.17f, 0.20f), new(0.78f, 0.10f, 0.14f));
    private static readonly Fills Neutral = new(new(0.035f, 0.04f, 0.05f), new(0.13f, 0.15f, 0.18f), new(0.20f, 0.23f, 0.28f));
    private static readonly Fills Warning = new(new(0.42f, 0.30f, 0.06f), new(0.57f, 0.40f, 0.08f), new(0.72f, 0.46f, 0.04f));

    private static readonly GuiStyle titleStyle = NewStyle(30, FontWeight.Bold, Color.White);
    private static readonly GuiStyle subtitleStyle = NewStyle(17, FontWeight.Regular, new(0.72f, 0.77f, 0.84f));
    private static readonly GuiStyle sectionStyle = NewStyle(19, FontWeight.Bold, Color.White);
    private static readonly GuiStyle chipStyle = NewStyle(17, FontWeight.Bold, Color.White);
    /// <summary>
    /// Wraps, unlike the title and chip styles, since it also carries longer explanatory lines.
    /// </summary>
    private static readonly GuiStyle smallStyle = NewStyle(13, FontWeight.Regular, new(0.72f, 0.78f, 0.84f)) with { Wrap = true };

    private static readonly GuiStyle bodyStyle =
        NewStyle(16, FontWeight.Regular, new(0.90f, 0.92f, 0.95f)) with { Align = Anchor.TopLeft, Wrap = true };

    private static readonly GuiStyle cardStyle =
        NewPanelStyle(FontWeight.Regular, CardFill) with { Align = Anchor.Left, Padding = new Edges(14, 12) };

    /// <summary>
    /// Only the normal fill is used for these four, as panels do not react to the pointer.
    /// </summary>
    private static readonly GuiStyle neutralStyle = NewPanelStyle(FontWeight.Regular, Neutral.Normal);
    private static readonly GuiStyle passStyle = NewPanelStyle(FontWeight.Bold, Pass.Normal);
    private static readonly GuiStyle failStyle = NewPanelStyle(FontWeight.Bold, Fail.Normal);
    private static readonly GuiStyle warningStyle = NewPanelStyle(FontWeight.Bold, Warning.Normal);

    /// <summary>
    /// Overrides the panel's centred, size 15 text with smaller text from the top left, which suits
    /// many lines of log.
    /// </summary>
    private static readonly GuiStyle textAreaStyle = NewPanelStyle(FontWeight.Regular, PanelFill) with
    {
        FontSize = 13,
        TextColor = new(0.82f, 0.88f, 0.92f),
        Align = Anchor.TopLeft,
        Padding = 10,
    };

    /// <summary>
    /// Shares its fills with the selected tab; a new colour for Selected changes both.
    /// </summary>
    private static readonly GuiStyle actionStyle = NewButtonStyle(Selected) with { FontSize = 14, Padding = new Edges(10, 8) };
    private static readonly GuiStyle passButtonStyle = NewButtonStyle(Pass);
    private static readonly GuiStyle failButtonStyle = NewButtonStyle(Fail);
    private static readonly GuiStyle neutralButtonStyle = NewButtonStyle(Neutral);
    private static readonly GuiStyle warningButtonStyle = NewButtonStyle(Warning);

    private static readonly GuiStyle selectedTabStyle =
        NewButtonStyle(Selected) with { Align = Anchor.Left, Padding = new Edges(12, 5, 8, 5) };

    /// <summary>
    /// Copied from the selected tab, so both have the same padding and alignment and a label does
    /// not shift when chosen. The hover and pressed fills carry over too; only the resting look
    /// differs. It has to follow selectedTabStyle for the copy to work.
    /// </summary>
    private static readonly GuiStyle tabStyle =
        selectedTabStyle with { Weight = FontWeight.Regular, TextColor = new(0.88f, 0.90f, 0.94f), Background = CardFill };

    private static GuiStyle NewStyle(float fontSize, FontWeight weight, Color textColor) =>
        GuiStyle.Label with { FontSize = fontSize, Weight = weight, TextColor = textColor };

    /// <summary>
    /// The size of 15 and white text are defaults that callers replace through "with".
    /// </summary>
    private static GuiStyle NewPanelStyle(FontWeight weight, Color fill) => NewStyle(15, weight, Color.White) with
    {
        Background = fill,
        Outline = Hairline,
        CornerRadius = CornerRadius,
        Align = Anchor.Center,
        Padding = new Edges(12, 10),
    };

    /// <summary>
    /// Takes the built-in button's padding instead of the panel's; a style wanting its own sets it
    /// afterwards, as actionStyle does.
    /// </summary>
    private static GuiStyle NewButtonStyle(Fills fills) => NewPanelStyle(FontWeight.Bold, fills.Normal) with
    {
        HoverBackground = fills.Hover,
        PressedBackground = fills.Pressed,
        Padding = GuiStyle.Button.Padding,
    };

    private readonly record struct Fills(Color Normal, Color Hover, Color Pressed);
}
