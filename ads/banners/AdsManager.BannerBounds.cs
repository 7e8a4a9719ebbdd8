using SecondLook.Sdk;

namespace AdsMediation;

// Where the left or right banner is, in pixels: measured where that is possible, and otherwise estimated.
public sealed partial class AdsManager
{
    /// <summary>Upper case; 0 for none.</summary>
    internal char activeLeftBannerNetwork => this[BannerSlot.Left].Source.Network;

    internal char activeRightBannerNetwork => this[BannerSlot.Right].Source.Network;

    internal string? activeLeftBannerAdUnitId => this[BannerSlot.Left].Source.AdUnitId;

    internal string? activeRightBannerAdUnitId => this[BannerSlot.Right].Source.AdUnitId;

    /// <summary>Pixels per density-independent point.</summary>
    internal static float GetBannerScreenDensity()
    {
        var density = 0f;
        Faults.Drop(() => density = Services.Find<IMaxSdk>()?.GetScreenDensity() ?? 0);
        return density > 0 ? density : Math.Max(Screen.Dpi / 160, 1);
    }

    internal Rect GetDualBannerScreenRect(BannerSlot slot) =>
        TryGetInHouseBannerScreenRect(slot, out var rect) || TryGetMaxBannerScreenRect(slot, out rect) ? rect : GetHangingBannerScreenRect(slot);

    internal Vector2 GetEstimatedDualBannerSizeDp(BannerSlot slot, float density) =>
        Math.Min(Screen.SafeArea.Width, Screen.SafeArea.Height) / Math.Max(density, 1) < 600
            ? new Vector2(320, 50)
            : new Vector2(ActiveDualBannerSource(slot).Network switch { 'I' => 320, 'M' => 728, _ => 468 }, 90);

    private (char Network, string? AdUnitId) ActiveDualBannerSource(BannerSlot slot) => slot == BannerSlot.Left
        ? (activeLeftBannerNetwork, activeLeftBannerAdUnitId)
        : (activeRightBannerNetwork, activeRightBannerAdUnitId);

    private bool TryGetInHouseBannerScreenRect(BannerSlot slot, out Rect rect)
    {
        rect = this[slot].InHouseView is { IsVisible: true, PromoImage.Object.Rect.ScreenBounds: { IsEmpty: false } bounds } ? bounds : default;
        return !rect.IsEmpty;
    }

    private bool TryGetMaxBannerScreenRect(BannerSlot slot, out Rect rect)
    {
        rect = default;
        if (ActiveDualBannerSource(slot) is not ('M', { } adUnitId) || !IsValidBannerId(adUnitId)
            || Services.Find<IMaxSdk>()?.GetBannerLayout(adUnitId) is not { IsEmpty: false } points)
        {
            return false;
        }

        // That layout runs downwards from the top left of the safe area.
        var layout = points * GetBannerScreenDensity();
        rect = layout with { X = Screen.SafeArea.Left + layout.X, Y = Screen.SafeArea.Top - layout.Y - layout.Height };
        return true;
    }

    /// <summary>
    /// A side's banner hangs from its top corner of the safe area, at the size that its network was asked for. Only a banner
    /// whose network keeps its size to itself is estimated: the estimate knows the usual sizes, not the device class that chose one.
    /// </summary>
    private Rect GetHangingBannerScreenRect(BannerSlot slot)
    {
        var safe = Screen.SafeArea;
        var density = GetBannerScreenDensity();
        var requested = AdapterFor(ActiveDualBannerSource(slot).Network)?.GetBannerSizeDp(slot);
        var size = (requested ?? GetEstimatedDualBannerSizeDp(slot, density)) * density;
        return new Rect(slot == BannerSlot.Left ? safe.Left : safe.Right - size.X, safe.Top - size.Y, size.X, size.Y);
    }
}
