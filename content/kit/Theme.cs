namespace SecondLook.Content;

/// <summary>The broadcast look that every screen shares. Sizes are in units of the 1920×1080 canvas.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Rgb(0x101A2E);
    public static readonly Color Raised = Color.Rgb(0x1C2B4A);
    public static readonly Color Text = Color.Rgb(0xF4F7FB);
    public static readonly Color Muted = Color.Rgb(0x93A4C0);
    public static readonly Color Action = Color.Rgb(0x2F80FF);
    public static readonly Color Verdict = Color.Rgb(0xFFC53D);
    public static readonly Color Reason = Color.Rgb(0x3DD6C6);
    public static readonly Color Right = Color.Rgb(0x35C46B);
    public static readonly Color Wrong = Color.Rgb(0xFF5A5F);

    /// <summary>For anything that comes with an ad.</summary>
    public static readonly Color Ad = Color.Rgb(0x8B5CF6);

    /// <summary>For the lesser of two buttons.</summary>
    public static readonly Color Quiet = Color.Rgb(0x2A3D66);

    /// <summary>A panel over the 3D scene.</summary>
    public static readonly Color Glass = Navy.WithAlpha(0.95f);

    public const float Margin = 28;
    public const float PanelRadius = 26;
    public const float ButtonRadius = 18;
    public const float ButtonHeight = 82;

    /// <summary>Height of the pills and round buttons along the top of a screen.</summary>
    public const float BarHeight = 76;

    public const float TitleSize = 56;
    public const float HeadingSize = 38;
    public const float BodySize = 28;
    public const float CaptionSize = 22;

    /// <summary>White edged with navy round the control that has the focus: amber and teal mark what is chosen.</summary>
    public static readonly FocusRing FocusRing = new(Text, Navy);

    /// <summary>The top centre that every screen leaves free for a banner and its close button.</summary>
    public static readonly Vector2 BannerRoom = new(760, 150);

    /// <summary>White or navy, whichever reads on the colour.</summary>
    public static Color InkOn(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.62f ? Navy : Text;
}
