namespace SecondLook.App;

/// <summary>What the command line can set.</summary>
public sealed record GameOptions
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);

    /// <summary>Null for the player's own folder in the game, and for a throw-away one in the tools.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where the configuration, probes and in-house ads are served; null for the embedded host.</summary>
    public Uri? Services { get; init; }

    /// <summary>A file of faults for the sandbox.</summary>
    public string? SandboxFile { get; init; }

    public (int Width, int Height) Size { get; init; } = DefaultSize;

    public int? Seed { get; init; }

    /// <summary>Opens this scene instead of the splash.</summary>
    public string? Scene { get; init; }
}
