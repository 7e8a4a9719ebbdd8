namespace AdsMediation;

// Full-screen ads that keep failing on a device known to be online suggest that something blocks them.
public sealed partial class AdsManager
{
    /// <summary>Raised on every counted miss from the threshold on.</summary>
    public event Action? OnAdsPossiblyRestricted;

    public bool UseAdBlockCheck { get; private set; }

    public int AdBlockCount { get; private set; } = AdsConfig.DefaultAdBlockCount;

    public int ConsecutiveAdMisses { get; private set; }

    public bool AdsPossiblyRestricted { get; private set; }

    private bool CountsMisses =>
        UseAdBlockCheck && IsPluginReady && !Disable && IsLastConnectivityResultFresh && Application.HasNetwork
            && IsInternetConfirmedOnline;

    public void ConfigureAdBlockCheck(bool enabled, int requiredMisses)
    {
        UseAdBlockCheck = enabled;
        AdBlockCount = requiredMisses > 0 ? requiredMisses : AdsConfig.DefaultAdBlockCount;
        ResetAdBlockSession();
    }

    /// <summary>Within the app-open chain a miss only moves the chain on; the chain as a whole counts as one.</summary>
    public void ReportFullScreenAdMiss()
    {
        if (IsAppOpenChainRunning)
        {
            QueueAppOpenFallbackAfterCurrentFailure();
            return;
        }

        if (!CountsMisses || ++ConsecutiveAdMisses < AdBlockCount)
        {
            return;
        }

        if (!AdsPossiblyRestricted)
        {
            AdsPossiblyRestricted = true;
            LogEvent("Ads_Possibly_Restricted");
        }

        SafeInvokeAdRestrictionEvent();
    }

    private void ResetAdBlockSession() => (ConsecutiveAdMisses, AdsPossiblyRestricted) = (0, false);

    private void SafeInvokeAdRestrictionEvent()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnAdsPossiblyRestricted))
        {
            Faults.Drop(listener);
        }
    }
}
