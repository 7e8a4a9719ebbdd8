namespace AdsMediation;

/// <summary>The ids and links that the remote document sets under their own names. One that it leaves out becomes null.</summary>
public abstract class RemoteAdIds
{
    protected const string Unset = "default";

    public string? RightBannerID = Unset, LeftBannerID = Unset, AppOpenID = Unset, InterstitialID = Unset;
    public string? RewardedID = Unset, RewardedInterstitial = Unset, NativeBanner = Unset, AdmobAppID = Unset;

    public string? AppLovinRightBannerID = Unset, AppLovinLeftBannerID = Unset, AppLovinAppOpenID = Unset;
    public string? AppLovinInterstitialID = Unset, AppLovinRewardedID = Unset, AppLovinNativeBannerID = Unset;

    public string? LevelPlayKey = Unset, LevelPlayRightBanner = Unset, LevelPlayLeftBanner = Unset;
    public string? LevelPlayInterstitial = Unset, LevelPlayRewarded = Unset;

    public string? SolarEngineID = Unset;

    // The in-house descriptors.
    public string? BannerLink = "", LargeBannerLink = "", NativeBannerLink = "", AppOpenLink = "", IconLink = "", ADLink = "";
}

/// <summary>One platform's ad configuration. The loader changes it in memory only.</summary>
public abstract class AdsConfig : RemoteAdIds
{
    public const int DefaultAdBlockCount = 6;

    public string AppLovinSDKKey = Unset;
    public string AppName = Unset, PackageName = Unset, Version = Unset;
    public string PrivacyPolicy = "policylink";

    /// <summary>The remote document; blank for none.</summary>
    public string JsonLink = "";

    /// <summary>1 switches the restricted-ads detector on.</summary>
    public int UseAdBlock;

    /// <summary>Misses in a row that count as restricted.</summary>
    public int AdBlockCount = DefaultAdBlockCount;
}

public sealed class AdsConfigAndroid : AdsConfig
{
    public int BundleCode = 1;
}

public sealed class AdsConfigIOS : AdsConfig
{
    public string BundleCode = "0";
}
