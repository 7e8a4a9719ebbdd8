namespace SecondLook.Engine;

/// <summary>The game's identity, and what it can ask of the machine.</summary>
public static class Application
{
    /// <summary>A Debug build is the development build.</summary>
    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static string ProductName => Runtime.Current.Game.ProductName;

    public static string Identifier => Runtime.Current.Game.Identifier;

    public static string Version => Runtime.Current.Game.Version;

    public static string DataPath => Host.DataPath;

    public static bool HasNetwork => Host.HasNetwork;

    public static bool IsFocused => Runtime.Current.IsFocused;

    /// <summary>The window is minimised.</summary>
    public static bool IsInBackground => Runtime.Current.IsInBackground;

    public static bool IsQuitting => Runtime.CurrentOrNull?.IsQuitting != false;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => Runtime.Current.Host;

    /// <summary>Opens a page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (WebAddress.Parse(url) is { } address)
        {
            Host.OpenInBrowser(address);
        }
        else
        {
            Log.Warning($"Not a web address: {url}");
        }
    }

    public static void Vibrate() => Host.Vibrate();

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
