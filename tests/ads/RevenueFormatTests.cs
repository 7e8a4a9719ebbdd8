/*
 * Checks that PaidFormat finds the reported ad format inside a network's own name for it, and
 * returns null when there is none.
 */
using AdsMediation;

namespace SecondLook.Tests;

public class RevenueFormatTests
{
    /// <summary>
    /// "Rewarded Interstitial" holds two formats, and the interstitial one has to win.
    /// </summary>
    [Theory]
    [InlineData("INTERSTITIAL", "ad_Interstitial")]
    [InlineData(" rewarded\t", "ad_Rewarded")]
    [InlineData("Banner", "ad_Banner")]
    [InlineData("rewarded_video", "ad_Rewarded")]
    [InlineData("Rewarded Interstitial", "ad_Interstitial")]
    [InlineData("mrec_banner", "ad_Banner")]
    [InlineData("native", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_LevelPlay_impression_is_reported_under_the_format_that_its_name_holds(string? adFormat, string? reported) =>
        Assert.Equal(reported, LevelPlayAdsManager.PaidFormat(adFormat));
}
