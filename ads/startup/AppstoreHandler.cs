namespace AdsMediation;

/// <summary>The in-app store sheet and its overlays. Only iOS has them; elsewhere these do nothing.</summary>
public sealed class AppstoreHandler : Singleton<AppstoreHandler>
{
    public void openAppInStore(string appId) { }

    public void ShowOverlay(string appId) { }

    public void appstoreClosed() { }

    public void CloseOverlay() { }

    public void TriggerAdCloseRefresh() { }

    public void ShowBlackOverlay() { }

    public void CancelExternalUiPreparation() { }

    public void HideBlackOverlay() { }
}
