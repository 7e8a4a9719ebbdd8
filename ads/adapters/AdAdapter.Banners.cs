using static AdsMediation.AdsManager;

namespace AdsMediation;

// Each slot holds one banner. Hiding destroys it, and the next request makes a new one.
public abstract partial class AdAdapter
{
    private readonly BannerRequest?[] banners = new BannerRequest?[3];

    /// <param name="callback">Answered at most once, and never if the slot is hidden or requested again first.</param>
    public void RequestBanner(string? adUnitId, BannerSlot slot, BannerPosition position, bool useAdaptiveSize, Action<bool>? callback)
    {
        EnsureReferences();
        if (!IsValidBannerId(adUnitId) || !CanUseBannerId(adUnitId!, slot))
        {
            callback?.Invoke(false);
            return;
        }

        DestroyBannerSlot(slot);
        var request = banners[(int)slot] = new BannerRequest(adUnitId!, slot, callback);
        Faults.Drop(
            () => CreateBanner(request, position, useAdaptiveSize && slot == BannerSlot.Single), _ => OnBannerResult(request, loaded: false));
    }

    public void HideSingleBanner() => DestroyBannerSlot(BannerSlot.Single);

    public void HideLeftBanner() => DestroyBannerSlot(BannerSlot.Left);

    public void HideRightBanner() => DestroyBannerSlot(BannerSlot.Right);

    public void DestroySingleBanner() => HideSingleBanner();

    public void DestroyLeftBanner() => HideLeftBanner();

    public void DestroyRightBanner() => HideRightBanner();

    public void DestroyBannerSlot(BannerSlot slot)
    {
        var held = banners[(int)slot];
        banners[(int)slot] = null;
        held?.DestroyView?.Invoke();
    }

    internal void DestroyBanners() => Array.ForEach(Enum.GetValues<BannerSlot>(), DestroyBannerSlot);

    /// <summary>In points, of the banner that the slot holds; null where the network chooses the size itself.</summary>
    internal Vector2? GetBannerSizeDp(BannerSlot slot) => banners[(int)slot]?.SizeDp is { X: > 0, Y: > 0 } size ? size : null;

    /// <summary>Makes the network's banner and starts its load; its result goes to <see cref="OnBannerResult"/>.</summary>
    protected abstract void CreateBanner(BannerRequest request, BannerPosition position, bool adaptive);

    protected virtual bool CanUseBannerId(string adUnitId, BannerSlot slot) => true;

    /// <summary>The network's own object for the slot's banner, where it has one.</summary>
    protected object? GetBannerObject(BannerSlot slot) => banners[(int)slot]?.View;

    protected BannerRequest? FindBanner(string adUnitId) => Array.Find(banners, held => held?.AdUnitId == adUnitId);

    protected bool IsHeld(BannerRequest request) => banners[(int)request.Slot] == request;

    /// <summary>Only a banner's first result counts; a network that refreshes it reports more.</summary>
    protected void OnBannerResult(BannerRequest? request, bool loaded)
    {
        if (request is { HasResult: false } && IsHeld(request))
        {
            request.HasResult = true;
            AfterConfirmationDelay(() => Answer(request, loaded));
        }
    }

    private void Answer(BannerRequest request, bool loaded)
    {
        if (!IsHeld(request))
        {
            return;
        }

        if (loaded)
        {
            request.Callback?.Invoke(true);
            LogEvent($"ad_impression_{EventPrefix}_Banner");
        }
        else
        {
            ClearBannerReference(request.Slot, request);
            request.DestroyView?.Invoke();
            request.Callback?.Invoke(false);
        }
    }

    /// <summary>Forgets the slot's banner, but only if it is still the expected one.</summary>
    private void ClearBannerReference(BannerSlot slot, BannerRequest expected)
    {
        if (banners[(int)slot] == expected)
        {
            banners[(int)slot] = null;
        }
    }

    protected sealed class BannerRequest(string adUnitId, BannerSlot slot, Action<bool>? callback)
    {
        public string AdUnitId => adUnitId;

        public BannerSlot Slot => slot;

        public Action<bool>? Callback => callback;

        /// <summary>The network's object for the banner, where it has one.</summary>
        public object? View { get; set; }

        public Action? DestroyView { get; set; }

        /// <summary>In points, as the network was asked for it.</summary>
        public Vector2 SizeDp { get; set; }

        public bool HasResult { get; set; }
    }
}
