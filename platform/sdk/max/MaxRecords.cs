namespace SecondLook.Sdk;

public enum AdViewPosition { TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight }

public sealed record AdViewConfiguration(AdViewPosition Position);

/// <param name="Revenue">US dollars.</param>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

public sealed record MaxError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>The events of one ad format; the first argument is the ad unit id. Only the network raises them.</summary>
public sealed class MaxAdEvents
{
    public Action<string, AdInfo?>? OnAdLoadedEvent;
    public Action<string, MaxError?>? OnAdLoadFailedEvent;
    public Action<string, AdInfo?>? OnAdClickedEvent;
    public Action<string, AdInfo?>? OnAdRevenuePaidEvent;

    // Full-screen formats.
    public Action<string, AdInfo?>? OnAdDisplayedEvent;
    public Action<string, MaxError?>? OnAdDisplayFailedEvent;
    public Action<string, AdInfo?>? OnAdHiddenEvent;
    public Action<string, AdInfo?>? OnAdReceivedRewardEvent;

    // Banners and medium rectangles.
    public Action<string, AdInfo?>? OnAdExpandedEvent;
    public Action<string, AdInfo?>? OnAdCollapsedEvent;
}
