/*
 * Looks for a side's rectangle in three places in turn: the visible in-house view, the layout
 * reported by the Max SDK, and an estimate from the network and screen size. Null passes the
 * question on, and the estimate needs no banner to give an answer.
 */
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>Where the left or right banner is, in pixels: measured where that is possible, and otherwise estimated.</summary>
internal static class DualBannerBounds
{
    public static Rect GetDualBannerScreenRect(BannerSlotState side) =>
        TryGetInHouseBannerScreenRect(side) ?? TryGetMaxBannerScreenRect(side) ?? Estimate(side);

    private static Rect? TryGetInHouseBannerScreenRect(BannerSlotState side) =>
        side.InHouseView is { IsVisible: true, PromoImage.Object.Rect.ScreenBounds: { IsEmpty: false } bounds } ? bounds : null;

    private static Rect? TryGetMaxBannerScreenRect(BannerSlotState side)
    {
        if (side.Source is not ('M', { } adUnitId) || Services.Find<IMaxSdk>()?.GetBannerLayout(adUnitId) is not { IsEmpty: false } points)
        {
            return null;
        }

        // That layout runs downwards from the top left of the safe area.
        var layout = points * GetBannerScreenDensity();
        // Y is the lower edge and grows upwards here: with the safe area's top at 2000, a layout
        // at 0 with a height of 150 pixels gives 1850.
        return layout with { X = Screen.SafeArea.Left + layout.X, Y = Screen.SafeArea.Top - layout.Y - layout.Height };
    }

    private static Rect Estimate(BannerSlotState side)
    {
        var safe = Screen.SafeArea;
        var density = GetBannerScreenDensity();
        var size = GetEstimatedDualBannerSizeDp(side.Source.Network, density) * density;
        return new Rect(side.Slot == AdsManager.BannerSlot.Left ? safe.Left : safe.Right - size.X, safe.Top - size.Y, size.X, size.Y);
    }

    /// <summary>
    /// The shorter side decides: 1080 pixels at density 3 are 360 dp, below 600, so the size is 320
    /// by 50 dp, or 960 by 150 pixels.
    /// </summary>
    private static Vector2 GetEstimatedDualBannerSizeDp(char network, float density) =>
        Math.Min(Screen.SafeArea.Width, Screen.SafeArea.Height) / Math.Max(density, 1) < 600
            ? new Vector2(320, 50)
            : new Vector2(network switch { 'I' => 320, 'M' => 728, _ => 468 }, 90);

    private static float GetBannerScreenDensity()
    {
        var density = 0f;
        Faults.Drop(() => density = Services.Find<IMaxSdk>()?.GetScreenDensity() ?? 0);
        // Without a positive density from the SDK, 480 dpi gives 3, and a low or zero dpi gives 1.
        return density > 0 ? density : Math.Max(Screen.Dpi / 160, 1);
    }
}
