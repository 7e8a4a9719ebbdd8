namespace SecondLook.Engine;

/// <summary>How a label, button or group of the immediate GUI looks. Derive one from another with <c>with</c>.</summary>
public sealed record GuiStyle
{
    public static GuiStyle Label { get; } = new();

    public static GuiStyle Button { get; } = new() { Align = Anchor.Center, Padding = new Edges(6, 3) };

    public float FontSize { get; init; } = 14;

    public FontWeight Weight { get; init; }

    public Color TextColor { get; init; } = Color.White;

    /// <summary>An <see cref="Anchor"/> of the rectangle.</summary>
    public Vector2 Align { get; init; } = Anchor.Left;

    /// <summary>A text that does not wrap shrinks to fit instead.</summary>
    public bool Wrap { get; init; }

    public Edges Padding { get; init; }

    public Color Background { get; init; }

    /// <summary>For buttons; null keeps <see cref="Background"/>.</summary>
    public Color? HoverBackground { get; init; }

    public Color? PressedBackground { get; init; }

    /// <summary>A hairline round the background.</summary>
    public Color Outline { get; init; }

    public float CornerRadius { get; init; }
}
