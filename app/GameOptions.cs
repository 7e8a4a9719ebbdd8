namespace SecondLook.App;

/// <summary>What the command line can set.</summary>
public sealed record GameOptions
{
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SecondLook");

    /// <summary>Where the configuration, probes and in-house ads are served; null for the embedded host.</summary>
    public Uri? Services { get; init; }

    /// <summary>A file of faults for the sandbox.</summary>
    public string? SandboxFile { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public int? Seed { get; init; }

    /// <summary>Opens this scene instead of the splash.</summary>
    public string? Scene { get; init; }
}
