namespace SecondLook.Engine;

internal enum GuiNodeKind { Label, Button, Space, Row, Column, ScrollView, Window }

/// <summary>
/// One thing that a pass declared. The next pass takes over the node at the same place in the tree, and with it the
/// rectangle that input is tested against and the glyphs already shaped.
/// </summary>
internal sealed class GuiNode(GuiNodeKind kind, GuiNode? parent)
{
    public const float ScrollBarWidth = 14;

    public GuiNodeKind Kind { get; } = kind;

    public GuiNode? Parent { get; } = parent;

    public List<GuiNode> Children { get; } = [];

    /// <summary>How many children the running pass has declared.</summary>
    public int Declared { get; set; }

    public GuiStyle Style { get; set; } = GuiStyle.Label;

    public TextBlock? Text { get; } = kind is GuiNodeKind.Label or GuiNodeKind.Button ? new() : null;

    /// <summary>What a script calls a button.</summary>
    public string Name { get; set; } = "";

    /// <summary>The size asked for; 0 is automatic.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Its own place in its parent, outside the automatic layout.</summary>
    public GuiRect? Placed { get; set; }

    /// <summary>Takes the room that is left over along its row or column.</summary>
    public bool Grows { get; set; }

    /// <summary>As of the last layout, from the screen's top left.</summary>
    public GuiRect Bounds { get; set; }

    /// <summary>The part of <see cref="Bounds"/> that nothing above it cuts off.</summary>
    public GuiRect Visible { get; set; }

    /// <summary>The width that its row gave it.</summary>
    public float Share { get; set; }

    public float Scroll { get; set; }

    public float ScrollRange { get; set; }

    public bool Clips => Kind == GuiNodeKind.ScrollView || (Placed is not null && Text is null);

    public GuiNode? ScrollViewAround => Parent is null or { Kind: GuiNodeKind.ScrollView } ? Parent : Parent.ScrollViewAround;

    public GuiRect ScrollRail => Bounds with { X = Bounds.Right - ScrollBarWidth, Width = ScrollBarWidth };

    public GuiRect ScrollThumb
    {
        get
        {
            var height = Math.Max(2 * ScrollBarWidth, Bounds.Height * Bounds.Height / (Bounds.Height + ScrollRange));
            return ScrollRail with { Y = Bounds.Y + (Bounds.Height - height) * Scroll / ScrollRange, Height = height };
        }
    }

    public IEnumerable<GuiNode> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The next child of the running pass: the last pass's, when that is of the same kind.</summary>
    public GuiNode Declare(GuiNodeKind childKind)
    {
        if (Declared == Children.Count)
        {
            Children.Add(new GuiNode(childKind, this));
        }
        else if (Children[Declared].Kind != childKind)
        {
            Children[Declared] = new GuiNode(childKind, this);
        }

        var child = Children[Declared++];
        child.Declared = 0;
        return child;
    }

    public void DropUndeclared() => Children.RemoveRange(Declared, Children.Count - Declared);
}
