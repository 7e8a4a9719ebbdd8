namespace AdsMediation;

/// <summary>
/// What every ad network does for the manager. A subclass holds only its network's calls, and brings that network's
/// callbacks to the main thread before it reports them here.
/// </summary>
/// <param name="eventPrefix">The network's name in analytics events.</param>
public abstract partial class AdAdapter(string eventPrefix) : Component
{
    public bool DebugMode;

    /// <summary>The network has reported its start.</summary>
    public bool isinitialized;

    protected AdsConfigAndroid? ads;
    protected AdsManager? adsManager;
    protected AdsAnalytics? adsAnalytics;

    /// <summary>Seconds of real time. A banner's or native ad's result counts only if the view is still wanted this much later.</summary>
    protected const float ConfirmationDelay = 0.1f;

    public bool IsInitialized => isinitialized;

    protected string EventPrefix => eventPrefix;

    public static bool IsTabletDevice() => DeviceTypeChecker.GetDeviceType() == ENUM_Device_Type.Tablet;

    public void Init()
    {
        EnsureReferences();
        if (!isinitialized)
        {
            StartSdk();
        }
    }

    public void EnsureReferences()
    {
        ads ??= AdsConfigLoader.Instance?.adsConfigAndroid;
        adsManager = adsManager.Alive() ?? AdsManager.Instance;
        adsAnalytics = adsAnalytics.Alive() ?? AdsAnalytics.Instance;
    }

    /// <summary>Starts a load of each full-screen kind that is not ready.</summary>
    internal abstract void LoadMissingAds();

    /// <summary>True when this is its network's first adapter.</summary>
    protected abstract bool Claim();

    protected abstract void StartSdk();

    /// <summary>Gives up the network's subscriptions and ad objects.</summary>
    protected abstract void ReleaseSdk();

    protected sealed override void OnCreate()
    {
        if (!Claim())
        {
            Object.Destroy();
        }
    }

    protected override void OnStart() => EnsureReferences();

    protected sealed override void OnDestroy()
    {
        EndRewardAdLifecycle();
        ReleaseSdk();
        DestroyBanners();
    }

    protected void LogEvent(string name) => Faults.Drop(() => adsAnalytics?.LogEvent(name));

    protected void AfterConfirmationDelay(Action action)
    {
        Run(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(ConfirmationDelay);
            action();
        }
    }
}
