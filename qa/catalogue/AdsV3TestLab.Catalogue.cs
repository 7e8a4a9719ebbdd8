namespace AdsMediation;

/// <summary>
/// The regression checklist, a file for each page. A card is its id, page and title, then its setup, what to expect and,
/// unless the tester does it by hand, a button's caption and action.
/// </summary>
public sealed partial class AdsV3TestLab
{
    private void BuildTests()
    {
        tests.Clear();
        AddStartupTests();
        AddBannerTests();
        AddNativeTests();
        AddInterstitialTests();
        AddRewardedTests();
        AddAppOpenTests();
        AddFallbackTests();
        AddConnectivityTests();
        AddRestrictionTests();
        AddFirebaseTests();
        AddSolarEngineTests();
        AddLifecycleTests();
        AddStressTests();
    }
}
