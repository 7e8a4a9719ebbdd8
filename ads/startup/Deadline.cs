namespace AdsMediation;

/// <summary>A moment in real time, so a pause does not put it off.</summary>
internal readonly record struct Deadline(double At)
{
    public static Deadline Never => new(double.PositiveInfinity);

    public bool HasPassed => Time.RealNow >= At;

    public float SecondsLeft => (float)Math.Max(0, At - Time.RealNow);

    public static Deadline In(float seconds) => new(Time.RealNow + seconds);

    /// <summary>Ends when the condition holds or the deadline has passed; at once if that is so already.</summary>
    public Wait WaitFor(Func<bool> condition) => Wait.Call(Poll(condition));

    private IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition() && !HasPassed)
        {
            yield return Wait.Frame;
        }
    }
}
