/*
 * Translates banner and native ad positions into anchor points, so that code placing things on
 * screen can follow an ad's position.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>The point of the screen that an ad's position stands for.</summary>
internal static class AdAnchors
{
    public static Vector2 Of(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Anchor.TopLeft,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.Bottom => Anchor.Bottom,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Top,
    };

    /// <summary>
    /// The range is cast by number, so both enums must number Top to BottomRight alike. Center and
    /// the sides have no banner counterpart.
    /// </summary>
    public static Vector2 Of(NativeBannerPosition position) => position switch
    {
        >= NativeBannerPosition.Top and <= NativeBannerPosition.BottomRight => Of((BannerPosition)position),
        NativeBannerPosition.Center => Anchor.Center,
        NativeBannerPosition.CenterRight => Anchor.Right,
        _ => Anchor.Left,
    };
}
