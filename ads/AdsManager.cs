namespace AdsMediation;

/// <summary>
/// The ad plugin's face to the game. It lasts for the run. Each concern has a file of its own, in that concern's folder.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Lets <see cref="AdsDebug"/> write. The engine's log is off all the same until the QA lab turns it on.</summary>
    public bool EnableLogging = true;

    /// <summary>The kill switch: no ad is requested.</summary>
    public bool Disable;

    public bool DisableInhouse;

    /// <summary>Waterfall order, a letter for each network: A for AdMob, I for LevelPlay, M for MAX.</summary>
    public string? BannerAdsOrder = "AIM", InterstitalAdsOrder = "AIM", RewardedAdsOrder = "AIM", NativeAdsOrder = "AM";

    public AdsOrder[] bannerOrder = [], interstitialOrder = [], rewardedOrder = [], nativeOrder = [];

    private GoogleAdsManager? googleAdsManager;
    private MaxAdsManager? maxAdsManager;
    private LevelPlayAdsManager? levelPlayAdsManager;

    public static AdsManager? Instance => World.Instance<AdsManager>();

    /// <summary>Every waterfall begins with this, so a changed order string counts from the next request.</summary>
    public void AssignOrder()
    {
        bannerOrder = BuildOrder(BannerAdsOrder);
        interstitialOrder = BuildOrder(InterstitalAdsOrder);
        rewardedOrder = BuildOrder(RewardedAdsOrder);
        nativeOrder = BuildOrder(NativeAdsOrder);
    }

    public void UpdateList() => AssignOrder();

    public void RateUs()
    {
        if (AdsConfigLoader.Instance?.adsConfigAndroid is { } config)
        {
            Application.OpenUrl(ServiceLinks.StorePage(config.PackageName));
        }
    }

    public void MoreGames() => RateUs();

    public void OpenPrivacyPolicy()
    {
        if (AdsConfigLoader.Instance?.adsConfigAndroid is { } config)
        {
            Application.OpenUrl(ServiceLinks.Resolve(config.PrivacyPolicy));
        }
    }

    /// <summary>Null for an unknown letter, and for a network that is not present.</summary>
    internal AdAdapter? AdapterFor(char network)
    {
        EnsureAdManagers();
        return char.ToUpperInvariant(network) switch
        {
            'A' => googleAdsManager,
            'I' => levelPlayAdsManager,
            'M' => maxAdsManager,
            _ => null,
        };
    }

    /// <summary>Those of the networks that are present, in the order given.</summary>
    internal IEnumerable<AdAdapter> Adapters(string networks = "AMI") => networks.Select(AdapterFor).OfType<AdAdapter>();

    protected override void OnCreate()
    {
        if (World.Claim(this))
        {
            ApplyLoggingSettings();
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        Screen.NeverSleep = true;
        Object.KeepAcrossScenes();
        GetRam();
        StartConnectivityMonitor();
        Prefs.SetInt(EnableAdsKey, 0);
        EnsureAdManagers();
        if (SplashManager.Instance is null)
        {
            BeginPluginStartup();
            Run(ShowStartupAdWithoutSplash());
        }
    }

    protected override void OnLateUpdate() => KeepButtonsWithTheirBanners();

    protected override void OnLowMemory() => HandleLowMemory();

    protected override void OnDestroy() => StopConnectivityMonitor();

    private static void ApplyLoggingSettings() => Log.Enabled = false;

    private static AdsOrder[] BuildOrder(string? order) =>
        [.. (order ?? "").Select((letter, index) => new AdsOrder(char.ToUpperInvariant(letter), index + 1))];

    private static void LogEvent(string name) => Faults.Drop(() => AdsAnalytics.Instance?.LogEvent(name));

    private IEnumerable<AdAdapter> Adapters(AdsOrder[] order) => order.Select(entry => AdapterFor(entry.Character)).OfType<AdAdapter>();

    private void EnsureAdManagers()
    {
        googleAdsManager = googleAdsManager.Alive() ?? GoogleAdsManager.Instance;
        maxAdsManager = maxAdsManager.Alive() ?? MaxAdsManager.Instance;
        levelPlayAdsManager = levelPlayAdsManager.Alive() ?? LevelPlayAdsManager.Instance;
    }
}

/// <summary>One step of a waterfall.</summary>
/// <param name="Character">The network's letter, in upper case.</param>
/// <param name="orderNumber">From 1.</param>
public readonly record struct AdsOrder(char Character, int orderNumber);
