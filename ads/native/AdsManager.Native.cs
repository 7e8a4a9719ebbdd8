namespace AdsMediation;

// Starts the native ad, a medium rectangle. The adapters hand it on between themselves when they cannot fill it.
public sealed partial class AdsManager
{
    public NativeBannerPosition NativePosition = NativeBannerPosition.BottomLeft;

    /// <summary>Whether AdMob shows a hidden native ad again, or requests a new one.</summary>
    public NativeBehavior NativeBehaviourOnHide = NativeBehavior.DestroyNative;

    /// <summary>How many steps of the native order the current attempt has taken.</summary>
    public int currentnative;

    /// <summary>Begins with the same six values as <see cref="BannerPosition"/>.</summary>
    public enum NativeBannerPosition { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight, Center, CenterLeft, CenterRight }

    public enum NativeBehavior { HideNative, DestroyNative }

    public void ShowNativeAd(NativeBannerPosition pos)
    {
        if (!Disable)
        {
            NativePosition = pos;
            Faults.Drop(NativeBannerAds);
        }
    }

    public void NativeBannerAds()
    {
        AssignOrder();
        if (nativeOrder is [var first, ..])
        {
            currentnative = 0;
            (AdapterFor(first.Character) as NativeAdAdapter)?.ShowNativeBanner();
            currentnative = 1;
        }
    }
}
