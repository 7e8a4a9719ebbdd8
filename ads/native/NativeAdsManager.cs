namespace AdsMediation;

/// <summary>The two flags that every banner and native path consults. They forbid new ads, and hide none.</summary>
public sealed class NativeAdsManager : Component
{
    public bool CanShowBanner = true;
    public bool CanShowNative = true;

    public static NativeAdsManager? Instance => World.Stored<NativeAdsManager>();

    protected override void OnCreate() => World.Claim(this);
}
