namespace AdsMediation;

/// <summary>
/// A full-screen ad under way, from its request until it closes, fails or is given up; told from any other by reference.
/// The adapter that shows it keeps it after that, so as to tell the network's late answers for it.
/// </summary>
internal sealed class FullScreenShow(ShowKind kind)
{
    public bool IsFlow => kind == ShowKind.Flow;

    /// <summary>Its ad has appeared.</summary>
    public bool Displayed { get; set; }

    /// <summary>What a flow puts back at its end, once its ad has appeared.</summary>
    public float TimeScaleBefore { get; set; } = Time.Scale;
}

internal enum ShowKind
{
    /// <summary>The game's request, through a waterfall. It holds the time scale, counts a miss where nothing appears, and ends with its flow.</summary>
    Flow,

    /// <summary>
    /// A network's ad shown past the waterfalls, as the QA lab and the test screen do. It neither holds the time scale nor
    /// counts a miss, and no flow is active meanwhile; but it keeps every other full-screen ad back as a flow does.
    /// </summary>
    Direct,
}
