/*
 * Runs the plugin's start-up as one routine: configuration, consent, ad SDKs, banner, first ads,
 * ready. Each change of state is published through SetStartupState, and AwaitStep bounds the slow
 * steps and remembers any that timed out. The start-up ad is tracked apart from this, by the
 * splash or by ShowStartupAdWithoutSplash. Foreground app-open ads need both the plugin ready and
 * that attempt marked complete.
 */
namespace AdsMediation;

public sealed partial class AdsManager
{
    /// <summary>0 until start-up has ended; app-open ads wait for it.</summary>
    internal const string EnableAdsKey = "EnableAds";

    /// <summary>Seconds of real time that a step may take before start-up goes on without it.</summary>
    public float consentTimeout = 60, sdkInitializationTimeout = 20, initialAdLoadingTimeout = 10;

    /// <summary>Seconds of real time. Without a splash, the start-up ad is given up if the plugin is not ready by then.</summary>
    public float noSplashStartupAdTimeout = 12;

    private bool startupAdAttemptCompleted;
    /// <summary>
    /// Tracking is on only while the loading step waits for the first ads.
    /// </summary>
    private bool trackInitialAdLoading, initialAdLoadingCompleted;
    private bool startupWarning;

    public event Action<PluginStartupState>? OnStartupStateChanged;

    public enum PluginStartupState
    {
        NotStarted,
        WaitingForConfiguration,
        GatheringConsent,
        InitializingAdSdks,
        ShowingBanner,
        LoadingAds,
        Ready,

        /// <summary>A step ended by its time-out.</summary>
        ReadyWithWarnings,
    }

    public PluginStartupState StartupState { get; private set; }

    public bool IsPluginReady => StartupState is PluginStartupState.Ready or PluginStartupState.ReadyWithWarnings;

    public bool CanHandleForegroundAppOpen => IsPluginReady && startupAdAttemptCompleted && !IsFullScreenAdUnderWay && !Disable;

    public void BeginPluginStartup()
    {
        // The routine's first act is to leave NotStarted, and it never returns there, so later
        // calls do nothing.
        if (StartupState == PluginStartupState.NotStarted)
        {
            Run(PluginStartupCoroutine());
        }
    }

    /// <summary>From now on, a return to the foreground may bring an app-open ad.</summary>
    public void MarkStartupAdAttemptComplete()
    {
        startupAdAttemptCompleted = true;
        RefreshForegroundPermission();
    }

    /// <summary>
    /// Starts the SDKs and a load directly, without the waits or state changes of the start-up
    /// routine.
    /// </summary>
    public void Init()
    {
        InitializeAdSdks();
        LoadAd();
    }

    private void InitializeAdSdks()
    {
        foreach (var adapter in Adapters())
        {
            // Each adapter is started under its own Drop, so one that throws does not keep the
            // rest from starting.
            Faults.Drop(adapter.Init);
        }
    }

    /// <summary>
    /// An adapter that is missing counts as not initialized, so the step then runs to its time-out
    /// and start-up ends with warnings.
    /// </summary>
    private bool AreAllAdSdksInitialized() =>
        AdapterFor('A') is { isinitialized: true } && AdapterFor('M') is { isinitialized: true }
            && AdapterFor('I') is { isinitialized: true };

    private void SetStartupState(PluginStartupState state)
    {
        // Set before the event, so that handlers reading StartupState see the new value.
        StartupState = state;
        AdsDebug.Info($"Start-up: {state}");
        Faults.Guard(() => OnStartupStateChanged?.Invoke(state));
    }

    private IEnumerator<Wait> PluginStartupCoroutine()
    {
        SetStartupState(PluginStartupState.WaitingForConfiguration);
        // The waits for configuration have no deadline, as later steps depend on it. The splash
        // keeps its own limit and can start the game meanwhile.
        yield return Deadline.Never.WaitFor(() => AdsConfigLoader.Instance is not null);
        var loader = AdsConfigLoader.Instance!;
        loader.BeginConfigurationLoad();
        yield return Deadline.Never.WaitFor(() => loader.IsConfigurationReady);
        loader.ApplyAdBlockSettings();
        AssignOrder();
        EnsureAdManagers();
        maxAdsManager?.GetIds();

        SetStartupState(PluginStartupState.GatheringConsent);
        // Without a consent manager the step is done at once. If the dialog fails or never calls
        // back, the time-out ends it.
        var consentDone = GDPRManager.Instance is null;
        Faults.Drop(() => GDPRManager.Instance?.ShowGDPR(() => consentDone = true));
        yield return Wait.Call(AwaitStep(() => consentDone, consentTimeout));

        SetStartupState(PluginStartupState.InitializingAdSdks);
        InitializeAdSdks();
        yield return Wait.Call(AwaitStep(AreAllAdSdksInitialized, sdkInitializationTimeout));

        SetStartupState(PluginStartupState.ShowingBanner);
        Faults.Drop(ShowBanner);
        yield return Wait.Frame;

        SetStartupState(PluginStartupState.LoadingAds);
        (trackInitialAdLoading, initialAdLoadingCompleted) = (true, false);
        // Tracking is switched on before the load, so that a load that ends at once is not missed.
        LoadAd();
        yield return Wait.Call(AwaitStep(() => initialAdLoadingCompleted, initialAdLoadingTimeout));
        trackInitialAdLoading = false;

        // Written before the ready state is announced, so that its handlers find it set. It is set
        // after time-outs too.
        Prefs.SetInt(EnableAdsKey, 1);
        Prefs.Save();
        SetStartupState(startupWarning ? PluginStartupState.ReadyWithWarnings : PluginStartupState.Ready);

        // Only now can it be true: a splash that gave up waiting has marked its attempt complete already.
        RefreshForegroundPermission();
    }

    /// <summary>
    /// The condition is asked once more after the wait, and one miss sticks: consent timing out
    /// still gives ReadyWithWarnings when all later steps succeed. With the default limits the
    /// three bounded steps take about 60 + 20 + 10 = 90 seconds at most.
    /// </summary>
    private IEnumerator<Wait> AwaitStep(Func<bool> isDone, float timeout)
    {
        yield return Deadline.In(timeout).WaitFor(isDone);
        startupWarning |= !isDone();
    }

    private IEnumerator<Wait> ShowStartupAdWithoutSplash()
    {
        yield return Deadline.In(noSplashStartupAdTimeout).WaitFor(() => IsPluginReady);
        if (IsPluginReady)
        {
            ShowAppOpenAd();
        }

        // Marked whether or not an ad was shown; otherwise returns to the foreground could never
        // bring one.
        MarkStartupAdAttemptComplete();
    }
}
