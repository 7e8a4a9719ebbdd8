using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>The plugin's system pop-ups: plain messages, the rate and update dialogs, and the two about the services.</summary>
public sealed partial class PopupView : Component
{
    private const string RateFirstTimeKey = "RateFirstTime";

    private Action? _onMessageOkCallback;

    public static PopupView? Instance => World.Instance<PopupView>();

    public void OnMessagePopUp() => OnMessagePopUp(NoInternetTitle, NoInternetMessage);

    public void OnMessagePopUp(string title, string message, Action? onOk = null) => OnMessagePopUp(title, message, "Ok", onOk);

    /// <summary>Takes the place of a message box that is up, whose callback is dropped.</summary>
    public void OnMessagePopUp(string title, string message, string button, Action? onOk)
    {
        // A service dialog that is replaced must be free to come back.
        noInternetPopupVisible = onlineServicesPopupVisible = false;
        _onMessageOkCallback = onOk;
        NativeDialogService.Instance.ShowMessage(title, message, button);
    }

    public void OnRatePopUp()
    {
        var dialog = new NativeRateUS(
            "Enjoying the Game?",
            "If you're having fun, please take a moment to rate the game. "
                + "Your feedback helps us improve and create a better experience for everyone.",
            "Rate Now",
            "Maybe Later");
        dialog.SetUrlString(ServiceLinks.StorePage(Application.Identifier));
        dialog.init();
    }

    public void OnUpdatePopUp() => NativeDialogService.ShowDialog(
        "New Update Available",
        "We've made some exciting improvements to our app and would love for you to experience them! By updating to the latest "
            + "version, you'll enjoy new features, bug fixes, and overall enhanced performance.So, don't wait any longer, Click the "
            + "'Update Now' button to take advantage of all the new features and improvements. Thank you for your support!",
        "Update Now",
        "Later",
        ServiceLinks.StorePage(Application.Identifier));

    protected override void OnCreate() => World.Claim(this);

    protected override void OnEnable()
    {
        NativeDialogService.Instance.MessageCompleted += OnMessagePopupComplete;
        subscriptionWait = Run(SubscribeWhenPossible());
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt(RateFirstTimeKey) == 0)
        {
            Prefs.SetInt(RateFirstTimeKey, 1);
        }
        else
        {
            Run(AskForRating());
        }
    }

    protected override void OnUpdate() => WatchDeviceNetwork();

    protected override void OnDisable()
    {
        NativeDialogService.Instance.MessageCompleted -= OnMessagePopupComplete;
        subscriptionWait?.Stop();
        restrictedRetry?.Stop();
        CancelPendingNoNetworkConfirmation();
        noInternetPopupVisible = false;
        UnsubscribeFromConnectivity();
    }

    /// <summary>Nothing is kept of the answer to a two-button dialog: its yes button has done its work already.</summary>
    public void OnDialogPopupComplete() { }

    /// <summary>Nothing is kept of the answer either, so the dialog comes at every launch after the first.</summary>
    public void OnRateUSPopupComplete() { }

    private void OnMessagePopupComplete()
    {
        var callback = _onMessageOkCallback;
        _onMessageOkCallback = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> AskForRating()
    {
        yield return Wait.Seconds(3);
        if (AdsManager.Instance is not { ShowAds50Percent: true })
        {
            OnRatePopUp();
        }
    }
}
