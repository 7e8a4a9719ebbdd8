namespace SecondLook.Engine;

public sealed class Time
{
    /// <summary>Lets sixty frames of 1/60 s count as a whole second.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>After a stall the game goes on from where it was instead of leaping.</summary>
    private const float LongestGameFrame = 1 / 3f;

    private double now;
    private double realNow;
    private double foregroundNow;
    private float delta;
    private float realDelta;
    private float scale = 1;
    private long frameCount;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => State.now;

    /// <summary>Seconds of real time since the run began, as of the start of this frame.</summary>
    public static double RealNow => State.realNow;

    /// <summary>
    /// Seconds of real time that the application spent in the foreground, as of the start of this frame. Minimising stops
    /// it, as a phone stops an app that it sends to the background.
    /// </summary>
    public static double ForegroundNow => State.foregroundNow;

    /// <summary>This frame's seconds of game time. None pass while a full-screen ad holds the game or the window is minimised.</summary>
    public static float Delta => State.delta;

    public static float RealDelta => State.realDelta;

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public static float Scale
    {
        get => State.scale;
        set => State.scale = value > 0 ? value : 0;
    }

    public static long FrameCount => State.frameCount;

    public static DateTime UtcDate => Runtime.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalDate => DateTime.SpecifyKind(Runtime.Current.Host.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    private static Time State => Runtime.Current.Time;

    /// <param name="inBackground">Stops the game as a phone stops an app in the background, and leaves the scale alone.</param>
    internal void Advance(float realSeconds, bool suspended, bool inBackground)
    {
        frameCount++;
        realDelta = realSeconds;
        delta = suspended || inBackground ? 0 : Math.Min(realSeconds, LongestGameFrame) * scale;
        realNow += realDelta;
        foregroundNow += inBackground ? 0 : realDelta;
        now += delta;
    }
}
