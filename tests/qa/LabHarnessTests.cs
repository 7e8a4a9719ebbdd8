/*
 * Checks the test harness against a ready plugin, with expectations that follow IsAvailable so
 * that one test fits both kinds of build.
 */
using AdsMediation;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

/// <summary>These hold in a release build too, where the harness reads but overrides nothing.</summary>
public sealed class LabHarnessTests
{
    [Fact]
    public void The_harness_reads_in_every_build_and_overrides_only_in_a_development_build()
    {
        using var game = Ready();
        var overrides = AdsV3TestHarness.IsAvailable;

        Assert.True(AdsV3TestHarness.IsBannerRefreshRunning(Plugin));
        // The suppression lasts as long as these scopes. Where overrides work, no network reports
        // an ad as ready inside them, and readiness must return once they are disposed.
        using (AdsV3TestHarness.SuppressInterstitialReadiness(google: true, levelPlay: true, max: true))
        using (AdsV3TestHarness.SuppressRewardedReadiness(google: true, levelPlay: true, max: true))
        {
            Assert.Equal(!overrides, Plugin.IsAnyInterstitialReady());
            Assert.Equal(!overrides, Plugin.Adapters().Any(adapter => adapter.isRewardedLoaded()));
        }

        Assert.True(Plugin.IsAnyInterstitialReady());
        // The tuple is evaluated left to right, so the address is read after the check has started
        // and must still be the configured one.
        Assert.Equal((overrides, "ping.txt"), (AdsV3TestHarness.StartPingFailureCheck(Plugin), Plugin.connectivityCheckUrl));
        Assert.Equal(Application.IsDevelopmentBuild, overrides);
    }
}
