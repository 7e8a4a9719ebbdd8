using AdsMediation;
using InHouse = InHouse_AD.InHouse;

/// <summary>Shows an in-house ad where no network filled a slot. Each slot has at most one live view.</summary>
public sealed class InHouseAdsController : Component
{
    // View templates.
    public InHouse_AD? AppOpen, AppOpenPortrait;
    public InHouse_AD? NativeInHouse;
    public InHouse_AD? BannerInHouse, LeftBannerInHouse, RightBannerInHouse, LargeBannerInHouse;
    public InHouse_AD? InHouseAd, InHouseAdPortrait;

    // Sources.
    public InHouseManager? Banner, LeftBanner, RightBanner, LargeBanner, NativeBanner, AppOpenAD, Icon, AD;

    /// <summary>Fixed when the controller is created.</summary>
    public bool isLandscape = true;

    // Live views. They belong to the scene, and go with it.
    public InHouse_AD? currentAppOpen, currentNative, currentBanner, currentLeftBanner, currentRightBanner, currentInHouse;

    public static InHouseAdsController? Instance => World.Instance<InHouseAdsController>();

    /// <summary>The remote configuration allows no in-house ads.</summary>
    internal static bool IsSwitchedOff => AdsManager.Instance is { DisableInhouse: true };

    /// <summary>A full-screen one is not shown while a network's full-screen ad is under way, which would come up over it.</summary>
    public void ShowInHouseAD(InHouse adType)
    {
        if (IsSwitchedOff || (adType is InHouse.InhouseAd or InHouse.AppOpen && AdsManager.Instance is { IsFullScreenAdUnderWay: true }))
        {
            return;
        }

        // A single banner and a pair never share the screen.
        if (adType == InHouse.Banner)
        {
            HideInHouseAD(InHouse.LeftBanner);
            HideInHouseAD(InHouse.RightBanner);
        }
        else if (adType is InHouse.LeftBanner or InHouse.RightBanner)
        {
            HideInHouseAD(InHouse.Banner);
        }

        if (adType != InHouse.Icon)
        {
            HideInHouseAD(adType);
            LiveView(adType) = SpawnInHouseAd(TemplateFor(adType), adType);
        }
    }

    public void HideInHouseAD(InHouse adType)
    {
        if (adType != InHouse.Icon)
        {
            DestroyInstance(ref LiveView(adType));
        }
    }

    protected override void OnCreate()
    {
        if (World.Claim(this))
        {
            isLandscape = Screen.IsLandscape;
        }
        else
        {
            Object.Destroy();
        }
    }

    /// <summary>Null without a template, and when the view found nothing to show and closed itself.</summary>
    private static InHouse_AD? SpawnInHouseAd(InHouse_AD? template, InHouse adType)
    {
        // Copied outside the scene, so that the view knows its slot when it wakes and makes its first draw.
        var holder = new SceneObject("holder");
        if (template?.Instantiate(holder) is not { } view)
        {
            return null;
        }

        view.inHouse = adType;
        holder.Children[0].SetParent(null);
        return view.Alive();
    }

    private static void DestroyInstance(ref InHouse_AD? slot)
    {
        var view = slot.Alive();
        slot = null;
        view?.Object.Destroy();
    }

    private InHouse_AD? TemplateFor(InHouse adType) => adType switch
    {
        InHouse.Banner => AdsManager.Instance?.IsLargeBanner() == true ? LargeBannerInHouse : BannerInHouse,
        InHouse.LeftBanner => LeftBannerInHouse,
        InHouse.RightBanner => RightBannerInHouse,
        InHouse.Native => NativeInHouse,
        InHouse.InhouseAd => isLandscape ? InHouseAd : InHouseAdPortrait,
        InHouse.AppOpen => isLandscape ? AppOpen : AppOpenPortrait,
        _ => null,
    };

    private ref InHouse_AD? LiveView(InHouse adType)
    {
        switch (adType)
        {
            case InHouse.Banner: return ref currentBanner;
            case InHouse.LeftBanner: return ref currentLeftBanner;
            case InHouse.RightBanner: return ref currentRightBanner;
            case InHouse.Native: return ref currentNative;
            case InHouse.InhouseAd: return ref currentInHouse;
            case InHouse.AppOpen: return ref currentAppOpen;
            default: throw new ArgumentOutOfRangeException(nameof(adType), adType, "This slot has no view.");
        }
    }
}
