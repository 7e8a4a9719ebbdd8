/*
 * Adapts a test network to the LevelPlay interface. Init reports its outcome through the two init
 * events, and each Create method returns an AdObject that wraps one test ad for its whole life,
 * through any number of loads. The test ad calls back into AdObject.Raise, which turns its events
 * into those of the object, except for revenue, which goes to the one impression event shared by
 * all ads of this instance.
 */
namespace SecondLook.Sandbox;

/// <summary>Network "I" in its own shape: lasting ad objects on the main thread, start-up and revenue on another.</summary>
internal sealed class SandboxLevelPlay(TestNetwork network) : ILevelPlay
{
    private bool hasStarted;
    private bool hasTestSuite;

    public event Action? OnInitSuccess;

    public event Action<LevelPlayError>? OnInitFailed;

    public event Action<LevelPlayImpressionData?>? OnImpressionDataReady;

    public void ValidateIntegration() => Log.Info("Test network I needs no integration.");

    public void Init(string? appKey, string? userId = null)
    {
        // Set at the call, not when start-up ends, so metadata that arrives while the network is
        // still starting is already too late.
        hasStarted = true;
        network.Start(started => network.Sandbox.OnOtherThread(() =>
        {
            // The app key is looked at only if the network started; the error text tells the two
            // failures apart.
            if (started && network.Knows(appKey, "app"))
            {
                OnInitSuccess?.Invoke();
            }
            else
            {
                OnInitFailed?.Invoke(new LevelPlayError(started ? "Unknown app key" : "Failed to start"));
            }
        }));
    }

    /// <summary>
    /// Counts only before Init. Once enabled it stays so, since later calls can add to the flag but
    /// not clear it.
    /// </summary>
    public void SetMetaData(string key, string value) => hasTestSuite |= !hasStarted && (key, value) == ("is_test_suite", "enable");

    public void LaunchTestSuite()
    {
        if (hasTestSuite)
        {
            network.OpenTool("Integration test suite");
        }
    }

    public ILevelPlayBannerAd CreateBannerAd(string adUnitId, LevelPlayBannerConfig config)
    {
        // Position 1 gives the anchor (0.5, 1), and position 5 gives (1, 0): the remainder picks
        // the column, and the whole-number division picks the row.
        var (size, place) = (config.Size, (int)config.Position);

        // The positions run in reading order over two rows of three.
        var anchor = new Vector2(place % 3 / 2f, 1 - place / 3);
        return new AdObject(this, listener => new TestBanner(network, adUnitId, AdFormat.Banner, anchor, listener)
        {
            Size = new Vector2(size.Width >= Screen.Width ? 0 : size.Width, size.IsAdaptive ? TestBanner.AdaptiveHeight : size.Height),
            IsWanted = config.DisplayOnLoad,
        });
    }

    public ILevelPlayFullScreenAd CreateInterstitialAd(string adUnitId) =>
        new AdObject(this, listener => new TestFullScreenAd(network, adUnitId, AdFormat.Interstitial, listener));

    public ILevelPlayFullScreenAd CreateRewardedAd(string adUnitId) =>
        new AdObject(this, listener => new TestFullScreenAd(network, adUnitId, AdFormat.Rewarded, listener));

    /// <summary>
    /// The ad's values are read when this runs on the other thread, not when the ad raised the
    /// event. The unit id also serves as the unit's name.
    /// </summary>
    private void ReportImpression(TestAd ad) => network.Sandbox.OnOtherThread(() => OnImpressionDataReady?.Invoke(new LevelPlayImpressionData
    {
        Revenue = ad.Revenue,
        AdNetwork = TestAd.SourceName,
        AdFormat = ad.Format.ToString().ToLowerInvariant(),
        MediationAdUnitId = ad.UnitId,
        MediationAdUnitName = ad.UnitId,
    }));

    /// <summary>
    /// One class serves banners and full-screen ads; the interface returned by the Create method
    /// decides which calls the game sees.
    /// </summary>
    private sealed class AdObject : ILevelPlayBannerAd, ILevelPlayFullScreenAd
    {
        private readonly SandboxLevelPlay owner;
        private readonly TestAd ad;

        /// <summary>
        /// The create function runs before either field is assigned, so a test ad must not raise an
        /// event from its constructor: a Paid event would find no owner.
        /// </summary>
        public AdObject(SandboxLevelPlay owner, Func<AdListener, TestAd> create) => (this.owner, ad) = (owner, create(Raise));

        public event Action? OnAdLoaded, OnAdDisplayed, OnAdRewarded, OnAdClosed;

        public event Action<LevelPlayError>? OnAdLoadFailed, OnAdDisplayFailed;

        // A test ad leads nowhere, and never changes once loaded.
        public event Action? OnAdClicked { add { } remove { } }

        public event Action? OnAdInfoChanged { add { } remove { } }

        public void LoadAd() => ad.Load();

        public bool IsAdReady() => ad.IsLoaded;

        /// <summary>
        /// The cast holds for interstitial and rewarded ads. On an object made by CreateBannerAd it
        /// would throw InvalidCastException, as it would in DismissAd.
        /// </summary>
        public void ShowAd() => ((TestFullScreenAd)ad).Show();

        public void DismissAd() => ((TestFullScreenAd)ad).Dismiss();

        public void DestroyAd() => ad.Destroy();

        private void Raise(TestAd source, AdEvent what, string error)
        {
            switch (what)
            {
                case AdEvent.Loaded: OnAdLoaded?.Invoke(); break;
                case AdEvent.LoadFailed: OnAdLoadFailed?.Invoke(new LevelPlayError(error)); break;
                case AdEvent.Displayed: OnAdDisplayed?.Invoke(); break;
                case AdEvent.DisplayFailed: OnAdDisplayFailed?.Invoke(new LevelPlayError(error)); break;
                case AdEvent.Paid: owner.ReportImpression(source); break;
                case AdEvent.Rewarded: OnAdRewarded?.Invoke(); break;
                case AdEvent.Closed: OnAdClosed?.Invoke(); break;
            }
        }
    }
}
