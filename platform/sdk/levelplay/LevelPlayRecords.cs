/*
 * Defines the values exchanged with ILevelPlay: banner size, position and display options going
 * in, errors and impression data coming back.
 */
namespace SecondLook.Sdk;

public enum LevelPlayBannerPosition { TopLeft, TopCenter, TopRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>In density-independent points.</summary>
public readonly record struct LevelPlayAdSize(int Width, int Height, bool IsAdaptive = false)
{
    public static LevelPlayAdSize BANNER => new(320, 50);

    public static LevelPlayAdSize LARGE => new(320, 90);

    /// <summary>The network chooses the height, and never goes wider than the screen.</summary>
    public static LevelPlayAdSize Adaptive(int width) => new(width, 0, IsAdaptive: true);
}

public sealed record LevelPlayBannerConfig(LevelPlayAdSize Size, LevelPlayBannerPosition Position, bool DisplayOnLoad, bool RespectSafeArea);

public sealed record LevelPlayError(string Message)
{
    /// <summary>
    /// Replaces the record's generated text, so an error placed in a log line reads as its bare
    /// message.
    /// </summary>
    public override string ToString() => Message;
}

/// <summary>
/// Each property is nullable and none is required, so an instance may carry no revenue or names at
/// all, and a reader has to handle each gap.
/// </summary>
public sealed record LevelPlayImpressionData
{
    /// <summary>US dollars.</summary>
    public double? Revenue { get; init; }

    public string? AdNetwork { get; init; }

    public string? AdFormat { get; init; }

    public string? MediationAdUnitId { get; init; }

    public string? MediationAdUnitName { get; init; }
}
