using AdsMediation;
using SecondLook.App;
using SecondLook.Content;
using SecondLook.Headless;
using SecondLook.Sandbox;

namespace SecondLook.Tools;

public sealed record PlaytestSetup
{
    public GameOptions Options { get; init; } = new();

    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Runs with the ad plugin, analytics and the sandbox.</summary>
    public bool Ads { get; init; }

    /// <summary>In place of the options' sandbox file. It can be changed while the game runs.</summary>
    public SandboxFaults? Sandbox { get; init; }

    /// <summary>Runs before the first scene: the place to set preferences.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>The real game on the stepped clock.</summary>
public sealed class Playtest : Driver
{
    private readonly PlaytestSetup setup;

    public Playtest(PlaytestSetup setup) : this(setup, new OutsideServices(setup.Options, stepped: true, setup.Sandbox))
    {
    }

    private Playtest(PlaytestSetup setup, OutsideServices outside)
        : base(HostFor(setup, outside), SecondLookGame.Create(setup.Options.Scene, setup.Ads), () => Prepare(setup, outside)) => this.setup = setup;

    /// <summary>A full-screen ad is up, or on its way.</summary>
    public static bool AdIsInTheWay => AdsManager.Instance is { } plugin
        && (plugin.IsFullScreenAdFlowActive || plugin.IsAppOpenChainRunning || InHouseAdsController.Instance?.currentAppOpen != null);

    /// <summary>Opens a scene on a fresh profile, ready for input.</summary>
    public static Playtest Start(string scene, Action? prepare = null) => Start(scene, new PlaytestSetup { Prepare = prepare });

    public static Playtest Start(string scene, PlaytestSetup setup)
    {
        var game = new Playtest(setup with { Options = setup.Options with { Scene = scene } });
        game.WaitUntil(() => !game.DismissStartup() && game.Scene == scene, atMostSeconds: 120);
        return game;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (setup.DataDirectory is null && Directory.Exists(Host.DataPath))
        {
            Directory.Delete(Host.DataPath, recursive: true);
        }
    }

    /// <summary>Agrees to the consent form and closes the start-up ad. True while an ad may still be in the way.</summary>
    private bool DismissStartup()
    {
        if (AdsManager.Instance is not { } plugin)
        {
            return false;
        }

        if (plugin.StartupState == AdsManager.PluginStartupState.GatheringConsent && CanTap("dialogYes"))
        {
            Tap("dialogYes");
        }
        else if (CanTap("closeAd"))
        {
            // The flow is not waited for after this: a faulty network may never report the close.
            Tap("closeAd").Wait(0.1f);
            return false;
        }
        else if (plugin.IsInternetConfirmedOffline && CanTap("dialogYes"))
        {
            // The no-internet dialog covers the ad and comes back when closed, so both are left to the script.
            return false;
        }

        return AdIsInTheWay;
    }

    private static HeadlessHost HostFor(PlaytestSetup setup, OutsideServices outside) => new()
    {
        DataPath = setup.DataDirectory ?? Directory.CreateTempSubdirectory("second-look-").FullName,
        Seed = setup.Options.Seed ?? 0,
        Web = outside.Web,
        ErrorOutput = Console.Error,
    };

    private static void Prepare(PlaytestSetup setup, OutsideServices outside)
    {
        Runtime.Current.Resize(setup.Options.Size.Width, setup.Options.Size.Height);
        outside.Provide(withSandbox: setup.Ads);
        setup.Prepare?.Invoke();
    }
}
