using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

// Which banner layout the screen has. Hiding the networks' banners begins a new generation, and whatever an older one
// still had under way is dropped, so overlapping requests never leave two layouts on screen.
public sealed partial class AdsManager
{
    /// <summary>The layout of small banners. A large one is always single.</summary>
    public BannerDisplayMode DisplayMode = BannerDisplayMode.Auto;

    public BannerType Banner = BannerType.LargeBanner;

    /// <summary>Of a single banner. A pair is always at the top.</summary>
    public BannerPosition Position = BannerPosition.Top;

    /// <summary>Seconds of real time from a network's latest success to a reload; 0 for none.</summary>
    public float BannerRefreshTime = 60;

    internal BannerRuntimeLayout activeBannerLayout;
    internal Routine? bannerRefreshCoroutine;

    private readonly BannerSlotState[] slots =
    [
        new(BannerSlot.Single, InHouse.Banner),
        new(BannerSlot.Left, InHouse.LeftBanner),
        new(BannerSlot.Right, InHouse.RightBanner),
    ];

    private int bannerRequestGeneration;

    /// <summary>A slot began to show a banner.</summary>
    public static event Action? OnBannerShow
    {
        add => Statics.Shown += value;
        remove => Statics.Shown -= value;
    }

    /// <summary>All the networks' banners were hidden.</summary>
    public static event Action? OnBannerRemove
    {
        add => Statics.Removed += value;
        remove => Statics.Removed -= value;
    }

    public enum BannerType { SmallBanner, LargeBanner, None }

    public enum BannerPosition { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight }

    public enum BannerDisplayMode { Auto, Single, Dual }

    public enum BannerRuntimeLayout { None, Single, Dual }

    public enum BannerSlot { Single, Left, Right }

    /// <summary>Banners are paused as a reward; see <see cref="RemoveBannerOnAds"/>.</summary>
    public static bool RemoveBannerOnReward
    {
        get => Statics.Paused;
        set => Statics.Paused = value;
    }

    public bool ShowingSingleBanner => this[BannerSlot.Single].Showing;

    public bool ShowingLeftBanner => this[BannerSlot.Left].Showing;

    public bool ShowingRightBanner => this[BannerSlot.Right].Showing;

    public BannerDisplayMode LargeBannerDisplayMode => BannerDisplayMode.Single;

    private static BannerStatics Statics => Assets.Shared(static () => new BannerStatics());

    private static bool NativeScreenAllowsBanners => NativeAdsManager.Instance?.CanShowBanner != false;

    private BannerSlotState this[BannerSlot slot] => slots[(int)slot];

    public static bool IsValidBannerId(string? id) => id?.Trim().ToUpperInvariant() is not (null or "" or "DEFAULT" or "NULL");

    public bool IsBannerNone() => Banner == BannerType.None;

    public bool IsLargeBanner() => Banner == BannerType.LargeBanner;

    public BannerDisplayMode GetEffectiveDisplayMode() => IsLargeBanner() ? LargeBannerDisplayMode : DisplayMode;

    public void ShowBanner() => ShowBanner(forceReload: false);

    public void ShowLeftBanner() => ShowBanner();

    public void ShowRightBanner() => ShowBanner();

    /// <param name="forceReload">Replaces a layout that is complete, too.</param>
    public void ShowBanner(bool forceReload)
    {
        if (CanStartBannerRequest(forceReload))
        {
            HideAllBanners();
            AssignOrder();
            new BannerWaterfall(this).Start();
        }
    }

    public void ChangeBannerPos(BannerPosition pos)
    {
        Position = pos;
        if (activeBannerLayout == BannerRuntimeLayout.Single)
        {
            ShowBanner(forceReload: true);
        }
    }

    public void ChangeBannerType(BannerType type)
    {
        Banner = type;
        if (IsBannerNone())
        {
            HideAllBanners();
        }
        else
        {
            ShowBanner(forceReload: true);
        }
    }

    public void HideAllBanners()
    {
        HideAllMediatedBanners();
        HideAllBannerInHouseAds();
    }

    public static void OnBannerShowInvoke() => Statics.Shown?.Invoke();

    public static void OnBannerRemoveInvoke() => Statics.Removed?.Invoke();

    public void HideAllMediatedBanners()
    {
        bannerRequestGeneration++;
        StopAllInHouseButtonWaits();
        StopBannerRefresh();
        ClearActiveDualBannerSources();
        foreach (var adapter in Adapters())
        {
            adapter.DestroyBanners();
        }

        Array.ForEach(slots, state => state.Showing = false);
        activeBannerLayout = BannerRuntimeLayout.None;
        RemoveSingleButton();
        RemoveLeftButton();
        RemoveRightButton();
        OnBannerRemoveInvoke();
    }

    public void HideAllBannerInHouseAds()
    {
        StopAllInHouseButtonWaits();
        Array.ForEach(slots, state => InHouseAdsController.Instance?.HideInHouseAD(state.InHouseSlot));
    }

    public void HideAllSingleBanners() => HideSlot(BannerSlot.Single);

    public void HideAllLeftBanners() => HideSlot(BannerSlot.Left);

    public void HideAllRightBanners() => HideSlot(BannerSlot.Right);

    /// <summary>One timer serves every slot.</summary>
    public void ResetBannerRefreshTime()
    {
        StopBannerRefresh();
        bannerRefreshCoroutine = BannerRefreshTime > 0 ? Run(RefreshBannersLater()) : null;
    }

    public void ResetSingleBannerTime() => ResetBannerRefreshTime();

    public void ResetLeftBannerTime() => ResetBannerRefreshTime();

    public void ResetRightBannerTime() => ResetBannerRefreshTime();

    public void StopBannerRefresh()
    {
        bannerRefreshCoroutine?.Stop();
        bannerRefreshCoroutine = null;
    }

    /// <summary>Records which network and unit fill a side. The single slot keeps no record.</summary>
    public void SetActiveDualBannerSource(BannerSlot slot, char network, string? adUnitId)
    {
        if (slot != BannerSlot.Single)
        {
            this[slot].Source = (char.ToUpperInvariant(network), adUnitId);
        }
    }

    public void ClearActiveDualBannerSource(BannerSlot slot) => this[slot].Source = default;

    public void ClearActiveDualBannerSources()
    {
        ClearActiveDualBannerSource(BannerSlot.Left);
        ClearActiveDualBannerSource(BannerSlot.Right);
    }

    private void Vacate(BannerSlotState state)
    {
        StopWaitingForInHouseButton(state.Slot);
        ClearActiveDualBannerSource(state.Slot);
        state.Showing = false;
        RemoveButton(state.Slot);
    }

    /// <summary>Stops the slot's wait for a button, too.</summary>
    private void HideInHouseBanner(BannerSlot slot)
    {
        StopWaitingForInHouseButton(slot);
        InHouseAdsController.Instance?.HideInHouseAD(this[slot].InHouseSlot);
    }

    private bool CanStartBannerRequest(bool forceReload) =>
        !IsBannerNone() && !RemoveBannerOnReward && !Disable && !bannerTemporarilyHidden && NativeScreenAllowsBanners
        && !Application.IsQuitting && (forceReload || !IsCurrentBannerLayoutSatisfied());

    private bool IsCurrentBannerLayoutSatisfied() => (activeBannerLayout, GetEffectiveDisplayMode()) switch
    {
        (BannerRuntimeLayout.Single, BannerDisplayMode.Single or BannerDisplayMode.Auto) => ShowingSingleBanner,
        (BannerRuntimeLayout.Dual, BannerDisplayMode.Dual or BannerDisplayMode.Auto) => ShowingLeftBanner && ShowingRightBanner,
        _ => false,
    };

    /// <summary>Leaves the layout, the other slots, the timer and the generation as they are.</summary>
    private void HideSlot(BannerSlot slot)
    {
        foreach (var adapter in Adapters())
        {
            adapter.DestroyBannerSlot(slot);
        }

        HideInHouseBanner(slot);
        Vacate(this[slot]);
    }

    private IEnumerator<Wait> RefreshBannersLater()
    {
        yield return Wait.RealSeconds(BannerRefreshTime);
        bannerRefreshCoroutine = null;
        ShowBanner(forceReload: true);
    }

    /// <summary>Kept with the run's assets, so that none of it outlives the run.</summary>
    private sealed class BannerStatics
    {
        public bool Paused;
        public Action? Shown, Removed;
    }
}
