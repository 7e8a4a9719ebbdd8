/*
 * Handles what follows once a native ad has loaded or failed, for networks that back each other
 * up. A subclass calls OnNativeConfirmed to clear away the other sources, or OnNativeFailed, which
 * waits, discards the ad and lets HandOver choose the next source. The position in that sequence
 * is the manager's currentnative, shared by the adapters.
 */
using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

/// <summary>One of the two networks that serve the native ad. When one cannot, it hands over to the other, and then to in-house.</summary>
/// <param name="otherNetwork">The other one's letter.</param>
public abstract class NativeAdAdapter(string eventPrefix, char otherNetwork) : AdAdapter(eventPrefix)
{
    protected static bool CanShowNative => NativeAdsManager.Instance is { CanShowNative: true };

    /// <summary>
    /// Null when there is no manager, or when the letter leads to no native adapter; callers then
    /// skip the step.
    /// </summary>
    private NativeAdAdapter? Other => adsManager?.AdapterFor(otherNetwork) as NativeAdAdapter;

    public abstract void ShowNativeBanner();

    public abstract void HideNativeBanner();

    public abstract void DestroyNativeBanner();

    public abstract bool NativeStatus();

    protected static void HideInHouseNative() => InHouseAdsController.Instance?.HideInHouseAD(InHouse.Native);

    protected void OnNativeConfirmed()
    {
        Other?.HideNativeBanner();
        HideInHouseNative();
        LogEvent($"ad_impression_{EventPrefix}_N_Banner");
    }

    protected void OnNativeFailed() => AfterConfirmationDelay(() =>
    {
        DiscardFailedNative();
        // Tested after the delay, because the manager may have gone while it ran. The failed ad is
        // discarded either way.
        if (adsManager != null && NativeAdsManager.Instance is not null)
        {
            HandOver(adsManager);
        }
    });

    protected virtual void DiscardFailedNative() => HideNativeBanner();

    private void HandOver(AdsManager manager)
    {
        // Two steps end the round: the count returns to 0 and the in-house ad takes over. For
        // example, with MAX failing at 0 and 'A' first in the order, the other network is shown
        // and the count becomes 1.
        if (manager.currentnative >= 2)
        {
            manager.currentnative = 0;
            if (CanShowNative)
            {
                InHouseAdsController.Instance?.ShowInHouseAD(InHouse.Native);
            }

            LogEvent("N_Banner_Failed");
            return;
        }

        manager.UpdateList();
        // UpdateList may leave an order shorter than the count, so the index is checked after it.
        if (manager.currentnative < manager.nativeOrder.Length)
        {
            if (manager.nativeOrder[manager.currentnative].Character == otherNetwork)
            {
                Other?.ShowNativeBanner();
            }

            manager.currentnative++;
        }
    }
}
