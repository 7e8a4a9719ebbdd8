/*
 * Holds the run's drawing size, density and display preferences, read through static properties
 * that throw when no run exists. The starting values stand until the host resizes through Runtime.
 */
namespace SecondLook.Engine;

/// <summary>The window's drawing area. Screen points are pixels from the bottom left.</summary>
public sealed class Screen
{
    private int width = 1280;
    private int height = 720;
    private float density = 1;
    private int targetFrameRate = 60;
    private bool neverSleep;

    public static int Width => State.width;

    public static int Height => State.height;

    /// <summary>Pixels per density-independent point.</summary>
    public static float Density => State.density;

    /// <summary>
    /// A density of 1.5 gives 240.
    /// </summary>
    public static float Dpi => 160 * Density;

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public static bool IsLandscape => Width >= Height;

    public static int TargetFrameRate
    {
        get => State.targetFrameRate;
        set => State.targetFrameRate = value;
    }

    public static bool NeverSleep
    {
        get => State.neverSleep;
        set => State.neverSleep = value;
    }

    private static Screen State => Runtime.Current.Screen;

    /// <summary>
    /// A size of 0 by 0 is stored as 1 by 1, so dividing width by height, as Camera does, never
    /// divides by zero.
    /// </summary>
    internal void Resize(int newWidth, int newHeight, float newDensity) =>
        (width, height, density) = (Math.Max(1, newWidth), Math.Max(1, newHeight), newDensity);
}
