/*
 * Watches for lost connectivity by two routes and raises one of two message boxes. The per-frame
 * check and the manager's connectivity event both lead to ShowNoInternetPopup, after a short wait
 * when the device has no network at all. SubscribeWhenPossible attaches to the ads manager once it
 * exists, and OnDisable detaches again. The two visibility flags record which dialog is up;
 * OnMessagePopUp clears both, so each must be set after that call.
 */
namespace AdsMediation;

// The no-internet dialog, which holds the player until a network is back, and the one that answers the restricted-ads detector.
public sealed partial class PopupView
{
    private const string NoInternetTitle = "No Internet Connection";
    private const string NoInternetMessage = "Please connect to the internet to continue playing.";

    /// <summary>Seconds of real time, at least 0.25, that the device may be without a network unnoticed.</summary>
    public float noInternetDebounceSeconds = 1.5f;

    private AdsManager? subscribedConnectivityManager;
    private bool onlineServicesPopupVisible, noInternetPopupVisible;
    private Routine? subscriptionWait, restrictedRetry, noNetworkConfirmation;

    /// <summary>Null while there is none, or while this component is not running.</summary>
    private AdsManager? Manager => IsActiveAndEnabled ? subscribedConnectivityManager.Alive() ?? AdsManager.Instance : null;

    /// <summary>The online-services dialog holds the no-internet one back.</summary>
    private bool MayInterrupt => Manager is not null && !onlineServicesPopupVisible;

    public void ShowNoInternetPopup()
    {
        // MayInterrupt comes first because it proves Manager is not null for the last test. Either
        // a missing device network or a confirmed offline result is enough.
        if (MayInterrupt && !noInternetPopupVisible && (!Application.HasNetwork || Manager!.IsInternetConfirmedOffline))
        {
            // OnMessagePopUp clears this flag while it runs, so the flag takes its value from the
            // finished call and not before it.
            noInternetPopupVisible = Faults.Drop(() => OnMessagePopUp(NoInternetTitle, NoInternetMessage, "Try Again", OnInternetTryAgain));
        }
    }

    private IEnumerator<Wait> SubscribeWhenPossible()
    {
        yield return Deadline.Never.WaitFor(() => AdsManager.Instance is not null);
        SubscribeToConnectivity(AdsManager.Instance!);
    }

    private void SubscribeToConnectivity(AdsManager manager)
    {
        // Detaching first keeps a repeated call from attaching the handlers twice, which would run
        // them twice per event.
        UnsubscribeFromConnectivity();
        subscribedConnectivityManager = manager;
        manager.OnInternetConnectivityChecked += OnConnectivityCheckCompleted;
        manager.OnAdsPossiblyRestricted += OnAdsPossiblyRestricted;
        // Results that came before the subscription raised their events unheard, so they are
        // replayed here. The offline replay goes first: the restriction dialog may replace the
        // no-internet one, but not the other way round.
        if (manager.HasConnectivityResult)
        {
            OnConnectivityCheckCompleted(manager.IsInternetConfirmedOnline);
        }

        if (manager.AdsPossiblyRestricted)
        {
            OnAdsPossiblyRestricted();
        }
    }

    private void UnsubscribeFromConnectivity()
    {
        subscribedConnectivityManager?.OnInternetConnectivityChecked -= OnConnectivityCheckCompleted;
        subscribedConnectivityManager?.OnAdsPossiblyRestricted -= OnAdsPossiblyRestricted;
        subscribedConnectivityManager = null;
    }

    private void WatchDeviceNetwork()
    {
        // Runs every frame. One frame with a network cancels the wait, so the count starts afresh:
        // 1 second offline, a brief return, then offline again needs the full 1.5 seconds.
        if (Application.HasNetwork || !MayInterrupt)
        {
            CancelPendingNoNetworkConfirmation();
        }
        else
        {
            StartNoNetworkConfirmationIfNeeded();
        }
    }

    private void StartNoNetworkConfirmationIfNeeded()
    {
        if (!noInternetPopupVisible)
        {
            // Keeps a wait that is already running; starting a new one each frame would mean that
            // none ever ended.
            noNetworkConfirmation ??= Run(ConfirmNoNetwork());
        }
    }

    private void CancelPendingNoNetworkConfirmation()
    {
        noNetworkConfirmation?.Stop();
        // Must become null, or the next loss of network could not start a new wait.
        noNetworkConfirmation = null;
    }

    private IEnumerator<Wait> ConfirmNoNetwork()
    {
        // A setting of 0.1 waits 0.25 seconds; 1.5 stays 1.5.
        yield return Wait.RealSeconds(Math.Max(noInternetDebounceSeconds, 0.25f));
        // Cleared before the outcome is handled, so that a later loss can start another wait.
        noNetworkConfirmation = null;
        if (!Application.HasNetwork)
        {
            ShowNoInternetPopup();
        }
        else if (MayInterrupt && !noInternetPopupVisible)
        {
            // The network came back just as the wait ended. A device network does not prove that
            // the internet can be reached, so a real check is asked for.
            Manager!.CheckInternetConnectivityNow();
        }
    }

    private void OnConnectivityCheckCompleted(bool internetAvailable)
    {
        if (!MayInterrupt)
        {
            return;
        }

        // A failed check alone does not count; the manager must also have confirmed that it is
        // offline.
        var offline = !internetAvailable && Manager!.IsInternetConfirmedOffline;
        // With no device network the loss may be brief, so the wait decides. With one, a confirmed
        // offline result shows the dialog at once.
        if (offline && !Application.HasNetwork)
        {
            StartNoNetworkConfirmationIfNeeded();
            return;
        }

        CancelPendingNoNetworkConfirmation();
        if (offline)
        {
            ShowNoInternetPopup();
        }
    }

    private void OnInternetTryAgain()
    {
        // Cleared first, since the watch below starts no wait while the dialog counts as visible.
        // Still offline, the dialog returns after the wait; with a network, the new check decides.
        noInternetPopupVisible = false;
        WatchDeviceNetwork();
        if (Application.HasNetwork)
        {
            Manager?.CheckInternetConnectivityNow();
        }
    }

    private void OnAdsPossiblyRestricted()
    {
        if (MayInterrupt)
        {
            onlineServicesPopupVisible = Faults.Drop(() => OnMessagePopUp(
                "Online Services Unavailable",
                "Online services are currently unavailable. Please connect to a network and restart the game.",
                "OK",
                OnOnlineServicesPopupOk));
        }
    }

    private void OnOnlineServicesPopupOk()
    {
        onlineServicesPopupVisible = false;
        // Stops an earlier retry so that only one is pending.
        restrictedRetry?.Stop();
        restrictedRetry = Run(RetryWhileRestricted());
    }

    /// <summary>An ad that shows lifts the restriction; another miss brings the dialog back.</summary>
    private IEnumerator<Wait> RetryWhileRestricted()
    {
        yield return Wait.RealSeconds(5);
        // Manager is read again after the wait, because the component may have been disabled or
        // the restriction lifted in those 5 seconds.
        if (Manager is { AdsPossiblyRestricted: true } manager)
        {
            manager.ShowAds(allowInHouse: false);
        }
    }
}
