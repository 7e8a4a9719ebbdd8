/*
 * Adapts a test network to the Mobile Ads interface: start-up, request configuration, app state
 * and the ad inspector are handled here, and loads are passed to the nested ad classes. Results go
 * through the sandbox's other thread, and ExecuteInUpdate is the game's way back to the main one.
 */
namespace SecondLook.Sandbox;

/// <summary>Network "A" in its own shape: an object for each ad, and every callback on another thread.</summary>
internal sealed partial class SandboxMobileAds(TestNetwork network) : IMobileAds
{
    /// <summary>Always a test device, and not this one.</summary>
    private const string Simulator = "SIMULATOR";

    /// <summary>
    /// Null until the game sets it; OpenAdInspector reads it to see whether a test device was
    /// declared.
    /// </summary>
    private RequestConfiguration? configuration;
    private SceneObject? watcher;

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action completed)
    {
        // Made once, however often Initialize is called; a second watcher would raise each
        // AppStateChanged twice. It is kept across scenes so that changes are still reported after
        // a scene change.
        if (watcher is null)
        {
            watcher = SceneObject.Create("App state watcher");
            watcher.Add(new AppStateWatcher(state => network.Sandbox.OnOtherThread(() => AppStateChanged?.Invoke(state))));
            watcher.KeepAcrossScenes();
        }

        // Completion is reported whether or not the network started, and again for each call.
        network.Start(_ => network.Sandbox.OnOtherThread(completed));
    }

    public void ExecuteInUpdate(Action action) => MainThread.Post(action);

    public RequestConfiguration? GetRequestConfiguration() => configuration;

    public void SetRequestConfiguration(RequestConfiguration configuration) => this.configuration = configuration;

    /// <summary>Means nothing on a desktop.</summary>
    public void SetiOSAppPauseOnBackground(bool pause) { }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new BannerView(network, adUnitId, size, position);

    /// <summary>
    /// The callback takes the interface, and Action accepts a less derived parameter type, so it
    /// can be passed on without a wrapper.
    /// </summary>
    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> result) =>
        FullScreenAd.Load(network, adUnitId, AdFormat.Interstitial, result);

    public void LoadRewardedAd(string adUnitId, AdRequest request, Action<IRewardedAd?, LoadAdError?> result) =>
        FullScreenAd.Load(network, adUnitId, AdFormat.Rewarded, result);

    public void LoadRewardedInterstitialAd(string adUnitId, AdRequest request, Action<IRewardedAd?, LoadAdError?> result) =>
        FullScreenAd.Load(network, adUnitId, AdFormat.RewardedInterstitial, result);

    public void LoadAppOpenAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> result) =>
        FullScreenAd.Load(network, adUnitId, AdFormat.AppOpen, result);

    public void OpenAdInspector(Action<AdInspectorError?> closed)
    {
        // Comparing with true makes a missing configuration, a missing list and an empty one all
        // count as no test device. ["SIMULATOR"] is refused too, while ["SIMULATOR", "abc"] gets
        // through.
        if (configuration?.TestDeviceIds?.Any(id => id != Simulator) != true)
        {
            Answer(new AdInspectorError(AdInspectorErrorCode.ERROR_CODE_NOT_IN_TEST_MODE, "No test device has been declared."));
        }
        else if (network.IsToolOpen)
        {
            Answer(new AdInspectorError(AdInspectorErrorCode.ERROR_CODE_ALREADY_OPEN, "The inspector is already open."));
        }
        else
        {
            // The game hears back through the callback given to the tool, with null for no error.
            network.OpenTool("Ad inspector", () => Answer(null));
        }

        void Answer(AdInspectorError? error) => network.Sandbox.OnOtherThread(() => closed(error));
    }

    private sealed class AppStateWatcher(Action<AppState> changed) : Component
    {
        protected override void OnBackgroundChanged(bool inBackground) => changed(inBackground ? AppState.Background : AppState.Foreground);
    }
}
