namespace SecondLook.Sdk;

public enum AppState { Background, Foreground }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum TagForChildDirectedTreatment { Unspecified, False, True }

/// <summary>In density-independent points.</summary>
public readonly record struct AdSize(int Width, int Height, bool IsAdaptive = false)
{
    /// <summary>Stands for the screen's width in an adaptive size.</summary>
    public const int FullWidth = -1;

    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);

    /// <summary>The network chooses the height.</summary>
    public static AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) => new(width, 0, IsAdaptive: true);
}

public sealed record AdRequest;

/// <summary>Copy one with <c>with</c>.</summary>
public sealed record RequestConfiguration
{
    public IReadOnlyList<string>? TestDeviceIds { get; init; }

    public TagForChildDirectedTreatment TagForChildDirectedTreatment { get; init; }
}

public class AdError(string message)
{
    public string GetMessage() => message;

    public override string ToString() => message;
}

public sealed class LoadAdError(string message) : AdError(message);

public enum AdInspectorErrorCode { ERROR_CODE_NOT_IN_TEST_MODE, ERROR_CODE_ALREADY_OPEN }

public sealed class AdInspectorError(AdInspectorErrorCode code, string message) : AdError(message)
{
    public AdInspectorErrorCode GetCode() => code;
}

public sealed record Reward(double Amount);

/// <param name="Value">Millionths of the currency's unit.</param>
public sealed record AdValue(long Value, string? CurrencyCode);

/// <param name="LoadedAdapter">The source that filled the ad, when the network names one.</param>
public sealed record ResponseInfo(AdapterResponseInfo? LoadedAdapter);

public sealed record AdapterResponseInfo(string AdSourceName, string AdSourceInstanceId);
