/*
 * Adapts a test network to the MAX interface, where the game holds no ad objects and names a unit
 * id in each call. Full-screen ads are made by FullScreen on first use and then kept, while
 * banners and MRECs exist only between their Create and Destroy calls. Every test ad made here
 * reports to Queue, which picks the event group by format and raises the event from the main
 * thread's queue, so handlers run after the call that caused it.
 */
namespace SecondLook.Sandbox;

/// <summary>Network "M" in its own shape: ads known by unit id, and every event queued for the main thread.</summary>
internal sealed class SandboxMax(TestNetwork network) : IMaxSdk
{
    private static readonly Vector2 PhoneBanner = new(320, 50);
    private static readonly Vector2 MediumRectangle = new(300, 250);

    /// <summary>
    /// The format is part of the key, so one unit id used for two formats gives two separate ads.
    /// Entries are never removed, and a unit keeps the same ad across loads and shows.
    /// </summary>
    private readonly Dictionary<(AdFormat, string), TestFullScreenAd> fullScreenAds = [];
    /// <summary>
    /// Holds at most one view for each format and id. MRECs are stored under AdFormat.Native.
    /// </summary>
    private readonly Dictionary<(AdFormat, string), TestBanner> views = [];

    public event Action? OnSdkInitializedEvent;

    public MaxAdEvents AppOpen { get; } = new();

    public MaxAdEvents Interstitial { get; } = new();

    public MaxAdEvents Rewarded { get; } = new();

    public MaxAdEvents Banner { get; } = new();

    public MaxAdEvents MRec { get; } = new();

    /// <summary>
    /// The event has no way to carry a failure, so it is raised whether or not the network started.
    /// </summary>
    public void InitializeSdk() => network.Start(_ => OnSdkInitializedEvent?.Invoke());

    public void LoadAppOpenAd(string adUnitId) => FullScreen(AdFormat.AppOpen, adUnitId).Load();

    /// <summary>
    /// Asking about an id that has not been used yet creates its ad, which has had no load
    /// requested.
    /// </summary>
    public bool IsAppOpenAdReady(string adUnitId) => FullScreen(AdFormat.AppOpen, adUnitId).IsLoaded;

    public void ShowAppOpenAd(string adUnitId) => FullScreen(AdFormat.AppOpen, adUnitId).Show();

    public void LoadInterstitial(string adUnitId) => FullScreen(AdFormat.Interstitial, adUnitId).Load();

    public bool IsInterstitialReady(string adUnitId) => FullScreen(AdFormat.Interstitial, adUnitId).IsLoaded;

    public void ShowInterstitial(string adUnitId) => FullScreen(AdFormat.Interstitial, adUnitId).Show();

    public void LoadRewardedAd(string adUnitId) => FullScreen(AdFormat.Rewarded, adUnitId).Load();

    public bool IsRewardedAdReady(string adUnitId) => FullScreen(AdFormat.Rewarded, adUnitId).IsLoaded;

    public void ShowRewardedAd(string adUnitId) => FullScreen(AdFormat.Rewarded, adUnitId).Show();

    public void DismissFullScreenAd(string adUnitId)
    {
        // The id comes without a format, so the ads of all formats under it are dismissed. They
        // are copied to a list first, so the loop does not depend on the dictionary staying
        // unchanged.
        foreach (var ad in fullScreenAds.Where(entry => entry.Key.Item2 == adUnitId).Select(entry => entry.Value).ToList())
        {
            ad.Dismiss();
        }
    }

    public void CreateBanner(string adUnitId, AdViewConfiguration configuration) => Create(AdFormat.Banner, adUnitId, configuration, PhoneBanner);

    /// <summary>
    /// A width of 320 keeps the height of 50, and 400 takes the adaptive height. A width that
    /// reaches the screen's is passed on as 0, still with a height chosen from the width asked for.
    /// Without a view for the id, nothing happens.
    /// </summary>
    public void SetBannerWidth(string adUnitId, float width) => View(AdFormat.Banner, adUnitId)?.Size =
        new Vector2(width >= Screen.Width ? 0 : width, width > PhoneBanner.X ? TestBanner.AdaptiveHeight : PhoneBanner.Y);

    public void ShowBanner(string adUnitId) => View(AdFormat.Banner, adUnitId)?.IsWanted = true;

    public void DestroyBanner(string adUnitId) => Destroy(AdFormat.Banner, adUnitId);

    /// <summary>
    /// An id without a banner gives an empty rectangle.
    /// </summary>
    public Rect GetBannerLayout(string adUnitId) => View(AdFormat.Banner, adUnitId)?.Layout ?? default;

    public float GetScreenDensity() => TestBanner.Density;

    public void CreateMRec(string adUnitId, AdViewConfiguration configuration) => Create(AdFormat.Native, adUnitId, configuration, MediumRectangle);

    public void ShowMRec(string adUnitId) => View(AdFormat.Native, adUnitId)?.IsWanted = true;

    public void HideMRec(string adUnitId) => View(AdFormat.Native, adUnitId)?.IsWanted = false;

    public void DestroyMRec(string adUnitId) => Destroy(AdFormat.Native, adUnitId);

    // Test ads never refresh by themselves.
    public void StopBannerAutoRefresh(string adUnitId) { }

    public void StopMRecAutoRefresh(string adUnitId) { }

    public void ShowMediationDebugger() => network.OpenTool("Mediation debugger");

    /// <summary>The positions run in reading order over a grid of three by three.</summary>
    private static Vector2 AnchorOf(AdViewPosition position) => new((int)position % 3 / 2f, 1 - (int)position / 3 / 2f);

    /// <summary>
    /// Gives the one ad for this format and id, making it if needed. All full-screen calls but
    /// DismissFullScreenAd come through here, so loading, asking and showing reach the same object.
    /// </summary>
    private TestFullScreenAd FullScreen(AdFormat format, string id) =>
        fullScreenAds.GetValueOrDefault((format, id)) ?? (fullScreenAds[(format, id)] = new TestFullScreenAd(network, id, format, Queue));

    private TestBanner? View(AdFormat format, string id) => views.GetValueOrDefault((format, id));

    /// <summary>
    /// Loading starts at once, without a separate call from the game. Position 5, for example, is
    /// anchored at (1, 0.5), the middle of the right edge.
    /// </summary>
    private void Create(AdFormat format, string id, AdViewConfiguration configuration, Vector2 size)
    {
        // A view already under this key must go first: the assignment below would drop the only
        // reference held here, and it could no longer be destroyed by id.
        Destroy(format, id);
        (views[(format, id)] = new TestBanner(network, id, format, AnchorOf(configuration.Position), Queue) { Size = size }).Load();
    }

    private void Destroy(AdFormat format, string id)
    {
        // The entry is removed before the view is destroyed, so later calls for the id find
        // nothing. An unknown id is ignored.
        views.Remove((format, id), out var view);
        view?.Destroy();
    }

    /// <summary>
    /// The revenue and other values of the ad are read when the queued action runs.
    /// </summary>
    private void Queue(TestAd ad, AdEvent what, string error) => MainThread.Post(() =>
    {
        var (events, formatName) = ad.Format switch
        {
            AdFormat.Banner => (Banner, "BANNER"),
            AdFormat.Native => (MRec, "MREC"),
            AdFormat.Interstitial => (Interstitial, "INTER"),
            AdFormat.AppOpen => (AppOpen, "APPOPEN"),
            _ => (Rewarded, "REWARDED"),
        };
        var info = new AdInfo(ad.UnitId, formatName, TestAd.SourceName, ad.Revenue);
        switch (what)
        {
            case AdEvent.Loaded: events.OnAdLoadedEvent?.Invoke(ad.UnitId, info); break;
            case AdEvent.Displayed: events.OnAdDisplayedEvent?.Invoke(ad.UnitId, info); break;
            // Views have no display-failed event in use here, so only full-screen ads stop at this
            // case; a banner or MREC that fails to display falls to the next one and is reported
            // as a failed load.
            case AdEvent.DisplayFailed when ad.IsFullScreen: events.OnAdDisplayFailedEvent?.Invoke(ad.UnitId, new MaxError(error)); break;
            case AdEvent.LoadFailed or AdEvent.DisplayFailed: events.OnAdLoadFailedEvent?.Invoke(ad.UnitId, new MaxError(error)); break;
            case AdEvent.Paid: events.OnAdRevenuePaidEvent?.Invoke(ad.UnitId, info); break;
            case AdEvent.Rewarded: events.OnAdReceivedRewardEvent?.Invoke(ad.UnitId, info); break;
            case AdEvent.Closed: events.OnAdHiddenEvent?.Invoke(ad.UnitId, info); break;
        }
    });
}
