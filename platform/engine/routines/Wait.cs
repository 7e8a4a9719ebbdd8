namespace SecondLook.Engine;

/// <summary>Something that finishes later and is polled: a routine, a scene load, a web request.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. Every wait lasts at least until the next frame, except <see cref="Call"/>.</summary>
public readonly struct Wait
{
    private readonly Clock clock;
    private readonly double until;
    private readonly object? subject;

    private Wait(Clock clock, double until, object? subject = null) => (this.clock, this.until, this.subject) = (clock, until, subject);

    private enum Clock { None, Scaled, Real, Foreground }

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    internal bool IsOver => clock switch
    {
        Clock.Scaled => Time.Now >= until - Time.Tolerance,
        Clock.Real => Time.RealNow >= until - Time.Tolerance,
        Clock.Foreground => Time.ForegroundNow >= until - Time.Tolerance,
        _ => subject switch
        {
            Func<bool> condition => condition(),
            IOperation operation => operation.IsDone,
            _ => true,
        },
    };

    /// <summary>Game time: a pause stops the count.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Scaled, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.Real, Time.RealNow + seconds);

    /// <summary>Real time that the application spends in the foreground: minimising stops the count.</summary>
    public static Wait ForegroundSeconds(float seconds) => new(Clock.Foreground, Time.ForegroundNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Clock.None, 0, condition);

    public static Wait For(IOperation operation) => new(Clock.None, 0, operation);

    /// <summary>Runs another iterator as a part of this routine: it starts at once, and stops if this one is stopped.</summary>
    public static Wait Call(IEnumerator<Wait> body) => new(Clock.None, 0, body);
}
