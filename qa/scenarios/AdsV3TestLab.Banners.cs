/*
 * Holds the banner scenarios: showing, reloading, and breaking ad ids so that the plugin has to
 * fall back. A failure scenario restores the configured ids, overwrites some of them in the live
 * Android config, sets the network order or display mode, and then forces a reload. That order
 * matters, because the reload must come after the changes it is meant to show. The ids to restore
 * come from the snapshot kept with the environment code.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>Every scenario that changes ids starts from the configured ones, so failures never add up.</summary>
public sealed partial class AdsV3TestLab
{
    /// <summary>The plugin takes this for no id at all, and moves on in its waterfall.</summary>
    private const string NoId = "default";

    private static void ShowBanner() => Manager?.ShowBanner();

    private static void ForceBannerReload() => Manager?.ShowBanner(true);

    /// <summary>
    /// Sets mode and type before the reload, which reads them from the manager. With no manager
    /// each step is skipped.
    /// </summary>
    private static void ReloadSmallBanner(BannerDisplayMode mode)
    {
        Manager?.DisplayMode = mode;
        Manager?.Banner = BannerType.SmallBanner;
        ForceBannerReload();
    }

    private static void RunBannerOrder(string order)
    {
        Manager?.BannerAdsOrder = order;
        ForceBannerReload();
    }

    /// <summary>
    /// Breaks one slot in all three networks, so no network in the waterfall has an id left for
    /// that side. Without a config no case matches and nothing changes.
    /// </summary>
    private static void InvalidateBannerSlotAcrossAllNetworks(BannerSlot slot)
    {
        switch (slot, AndroidConfig)
        {
            case (BannerSlot.Left, { } config):
                config.LeftBannerID = config.AppLovinLeftBannerID = config.LevelPlayLeftBanner = NoId;
                break;
            case (BannerSlot.Right, { } config):
                config.RightBannerID = config.AppLovinRightBannerID = config.LevelPlayRightBanner = NoId;
                break;
        }
    }

    private static void InvalidateBannerNetwork(char network)
    {
        switch (char.ToUpperInvariant(network), AndroidConfig)
        {
            case ('A', { } config):
                config.LeftBannerID = config.RightBannerID = NoId;
                break;
            case ('I', { } config):
                config.LevelPlayLeftBanner = config.LevelPlayRightBanner = NoId;
                break;
            case ('M', { } config):
                config.AppLovinLeftBannerID = config.AppLovinRightBannerID = NoId;
                break;
        }
    }

    private void ConfigureBanner(BannerType type, BannerDisplayMode mode, BannerPosition position = BannerPosition.Top, bool force = true)
    {
        if (Manager is { } manager)
        {
            // Clears what an earlier scenario did to the ids, so the banner shown depends on the
            // arguments alone.
            RestoreBannerConfig();
            (manager.DisplayMode, manager.Banner, manager.Position) = (mode, type, position);
            manager.ShowBanner(force);
        }
    }

    private void RunDualSlotFailure(bool left) => RunSlotFailure(BannerDisplayMode.Dual, left ? BannerSlot.Left : BannerSlot.Right);

    private void RunDualBothFailure() => RunSlotFailure(BannerDisplayMode.Dual, BannerSlot.Left, BannerSlot.Right);

    private void RunSingleBannerAllFailure() => RunSlotFailure(BannerDisplayMode.Single, BannerSlot.Left, BannerSlot.Right);

    /// <summary>
    /// Takes one or more slots: Left alone leaves the right one working, while Left and Right
    /// together leave no usable id in any network.
    /// </summary>
    private void RunSlotFailure(BannerDisplayMode mode, params BannerSlot[] slots)
    {
        RestoreBannerConfig();
        Array.ForEach(slots, InvalidateBannerSlotAcrossAllNetworks);
        ReloadSmallBanner(mode);
    }

    private void RunFirstBannerNetworkFailure()
    {
        RestoreBannerConfig();
        InvalidateBannerNetwork('A');
        // A has just lost both ids and comes first here, so the plugin meets the failure at once
        // and has to go on to I.
        Manager?.BannerAdsOrder = "AIM";
        ReloadSmallBanner(BannerDisplayMode.Auto);
    }

    private void RunAutoSingleIdScenario() =>
        RunAutoAdmobScenario(sameId: false, "B13: Could not find a valid AdMob banner ID to build one-ID scenario.");

    private void RunAutoSameIdScenario() => RunAutoAdmobScenario(sameId: true, "B14: Could not find a valid AdMob banner ID to duplicate.");

    /// <summary>
    /// Shared by B13 and B14. The scenario stops with the given message when no valid AdMob id
    /// exists, before the order is changed or a reload is asked for.
    /// </summary>
    private void RunAutoAdmobScenario(bool sameId, string withoutId)
    {
        RestoreBannerConfig();
        if (!SetAdmobBannerScenario(oneIdOnly: !sameId, sameId))
        {
            AddLog(withoutId);
            return;
        }

        // Puts AdMob first, since its ids are the ones this scenario has set up.
        RequiredManager.BannerAdsOrder = "AIM";
        ReloadSmallBanner(BannerDisplayMode.Auto);
    }

    private bool SetAdmobBannerScenario(bool oneIdOnly, bool sameId)
    {
        // A snapshot may be missing if the config was not there earlier. It has to be taken before
        // the ids are overwritten below, or they could not be restored.
        if (bannerConfigSnapshot is null)
        {
            CaptureBannerConfig();
        }

        if (bannerConfigSnapshot is not { } snapshot || AndroidConfig is not { } config)
        {
            return false;
        }

        // The left id is preferred and the right one stands in for it. With a valid id X, B13 sets
        // the slots to X and NoId, and B14 sets them to X and X.
        var id = IsValidBannerId(snapshot.AdmobLeft) ? snapshot.AdmobLeft : snapshot.AdmobRight;
        if (!IsValidBannerId(id))
        {
            return false;
        }

        (config.LeftBannerID, config.RightBannerID) = (id, oneIdOnly ? NoId : sameId ? id : snapshot.AdmobRight);
        return true;
    }

    private void RunFiveSecondBannerRefresh()
    {
        RestoreBannerConfig();
        // Stays in force after the scenario: restoring the banner config covers ids only, and the
        // refresh time comes back with the environment reset.
        RequiredManager.BannerRefreshTime = 5;
        ReloadSmallBanner(BannerDisplayMode.Single);
    }
}
