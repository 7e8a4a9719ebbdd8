namespace SecondLook.Engine;

/// <summary>
/// How the control that has the keyboard's focus is marked: a light ring around it, edged on both sides with a dark
/// colour. So the ring stands out both on a light ground, by its outer edge, and beside a dark control, by its light
/// middle; and it stays apart from any outline that the control wears itself.
/// </summary>
/// <param name="Width">Of the ring, in units of the standard canvas, whatever the canvas's own scale.</param>
/// <param name="EdgeWidth">Of each edge, in the same units. The inner one parts the ring from the control.</param>
public sealed record FocusRing(Color Ring, Color Edge, float Width = 5, float EdgeWidth = 3)
{
    public static FocusRing Default { get; } = new(Color.White, Color.Black);

    /// <summary>How far out from the control the ring reaches.</summary>
    public float Reach => 2 * EdgeWidth + Width;

    /// <summary>Units of a canvas of this scale to one unit of the standard canvas.</summary>
    internal static float Units(float canvasScale) => Canvas.ScaleToFit(Canvas.StandardSize) / canvasScale;
}
