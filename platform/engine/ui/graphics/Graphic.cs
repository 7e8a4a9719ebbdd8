using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>Something drawn in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer, and so keeps it from what lies behind, even when it is see-through.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The texts that it shows, as drawn.</summary>
    public virtual IEnumerable<string> Texts() => [];

    /// <summary>Narrows the pointer target to less than the whole rectangle.</summary>
    protected internal virtual bool Covers(Vector2 screenPoint) => true;

    /// <param name="box">In canvas units from the top left, as Skia has it.</param>
    protected internal abstract void Draw(Painter painter, SKRect box);
}
