using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>
/// Starts the plugin, shows the start-up ad if one is ready in time, and leads into the game. One deadline bounds every
/// wait, so the game starts whatever the services do; only an ad that is on screen may run past it. While the application
/// is in the background the waits and the deadline stand still, and no ad is shown.
/// </summary>
public sealed class SplashManager : Component
{
    /// <summary>Where a player without a profile goes.</summary>
    public int nextSceneBuildIndex = 1;

    public bool autoStartInitialization = true;

    /// <summary>Seconds of real time in the foreground.</summary>
    public float maximumSplashDuration = 30, adPreloadDelay = 3, delayAfterAppOpen = 1.5f;

    public Text? startupStatusText;

    /// <summary>Tells testers whether an ad is ready.</summary>
    public Text? DebugText;

    private AdsManager? adsManager;
    private bool initializationStarted;

    /// <summary>On <see cref="Time.ForegroundNow"/>.</summary>
    private double startupDeadline;

    public static SplashManager? Instance => World.Instance<SplashManager>();

    private static double Now => Time.ForegroundNow;

    private bool HasStartupTimedOut => Now >= startupDeadline;

    private float SecondsLeft => (float)Math.Max(0, startupDeadline - Now);

    public void StartInitialization()
    {
        if (!initializationStarted)
        {
            initializationStarted = true;
            startupDeadline = Now + maximumSplashDuration;
            Run(Initialize());
        }
    }

    protected override void OnCreate()
    {
        if (!World.Claim(this))
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        if (autoStartInitialization)
        {
            StartInitialization();
        }
        else
        {
            SetStatus("Preparing Game...");
        }

        UpdateAdStatusText();
    }

    protected override void OnUpdate() => UpdateAdStatusText();

    protected override void OnDestroy() => adsManager?.OnStartupStateChanged -= OnStartupStateChanged;

    private IEnumerator<Wait> Initialize()
    {
        SetStatus("Initializing game systems...");
        yield return WaitFor(() => AdsManager.Instance is not null, startupDeadline);
        if ((adsManager = AdsManager.Instance) is { } plugin)
        {
            plugin.OnStartupStateChanged += OnStartupStateChanged;
            plugin.BeginPluginStartup();
            yield return WaitFor(() => plugin.IsPluginReady, startupDeadline);
        }

        if (adsManager is not { IsPluginReady: true })
        {
            LaunchGameAfterTimeout();
            yield break;
        }

        yield return Wait.Call(ShowStartupAd(adsManager));
        adsManager.Alive()?.MarkStartupAdAttemptComplete();
        LoadNextScene();
    }

    private IEnumerator<Wait> ShowStartupAd(AdsManager plugin)
    {
        SetStatus("Finalizing game setup...");
        plugin.LoadAd();
        if (adPreloadDelay > 0)
        {
            SetStatus("Initializing...");
            yield return WaitFor(plugin.IsAnyInterstitialReady, Now + Math.Min(adPreloadDelay, SecondsLeft));
        }

        yield return Wait.Until(() => !Application.IsInBackground);
        var pause = Math.Min(delayAfterAppOpen, SecondsLeft);
        if (plugin.IsAnyInterstitialReady() && !HasStartupTimedOut)
        {
            SetStatus("Starting Game...");
            plugin.ShowAppOpenAd();
            if (plugin.IsFullScreenTransitionBusy)
            {
                yield return Wait.Until(() => plugin == null || !plugin.IsFullScreenTransitionBusy);
                pause = delayAfterAppOpen;
            }
        }

        if (pause > 0)
        {
            yield return Wait.ForegroundSeconds(pause);
        }
    }

    /// <summary>Ends when the condition holds or the foreground clock reaches the time; at once if either is so already.</summary>
    private Wait WaitFor(Func<bool> condition, double until)
    {
        return Wait.Call(Poll());

        IEnumerator<Wait> Poll()
        {
            while (!condition() && Now < until)
            {
                yield return Wait.Frame;
            }
        }
    }

    private void LaunchGameAfterTimeout()
    {
        SetStatus("Starting game...");
        AdsManager.Instance?.MarkStartupAdAttemptComplete();
        LoadNextScene();
    }

    private void LoadNextScene() => _ = Prefs.GetInt("PlayerProfileSet") == 1 ? Scenes.Load("MainMenu") : Scenes.Load(nextSceneBuildIndex);

    private void OnStartupStateChanged(PluginStartupState state) => SetStatus(state switch
    {
        PluginStartupState.WaitingForConfiguration => "Loading game configuration...",
        PluginStartupState.GatheringConsent => "Applying player settings...",
        PluginStartupState.InitializingAdSdks => "Initializing online services...",
        PluginStartupState.ShowingBanner => "Preparing game interface...",
        PluginStartupState.LoadingAds => "Loading game services...",
        _ => "Game ready",
    });

    private void SetStatus(string status) => startupStatusText?.Value = status;

    private void UpdateAdStatusText() => DebugText?.Value = adsManager.Alive() switch
    {
        null => "Ad Status: Waiting...",
        { IsPluginReady: false } => "Ad Status: Initializing...",
        { IsFullScreenAdFlowActive: true } => "Ad Status: FULLSCREEN",
        var plugin => plugin.IsAnyInterstitialReady() ? "Ad Status: READY" : "Ad Status: NOT READY",
    };
}
