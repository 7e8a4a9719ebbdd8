using AdsMediation;

/// <summary>On the app-open templates: greets the player with this game's name and icon, and keeps banners away meanwhile.</summary>
public sealed class InHouseAppOpen : Component
{
    public required Image AppIcon;
    public required Text AppName;
    public required Animator anim;

    protected override void OnEnable()
    {
        AppName.Value = Application.ProductName;
        AppIcon.Sprite = Assets.Load<Sprite>("Icon");
        anim.Play("Start");
        NativeAdsManager.Instance?.CanShowBanner = false;
        AdsManager.Instance?.HideAllBanners();
    }

    protected override void OnDisable()
    {
        NativeAdsManager.Instance?.CanShowBanner = true;
        AdsManager.Instance?.ShowBanner();
    }
}
