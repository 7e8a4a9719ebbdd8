using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

/// <summary>What the manager knows of one of the three places for a banner.</summary>
internal sealed class BannerSlotState(AdsManager.BannerSlot slot, InHouse inHouseSlot)
{
    public AdsManager.BannerSlot Slot => slot;

    public InHouse InHouseSlot => inHouseSlot;

    /// <summary>A network's banner or an in-house one fills it.</summary>
    public bool Showing { get; set; }

    /// <summary>The letter and unit of the network that fills it; default for none.</summary>
    public (char Network, string? AdUnitId) Source { get; set; }

    public Button? Button { get; set; }

    /// <summary>The in-house view under the button; null under a network's banner.</summary>
    public InHouse_AD? ButtonView { get; set; }

    /// <summary>Waits for the in-house view to become visible.</summary>
    public Routine? ButtonWait { get; set; }

    public InHouse_AD? InHouseView => InHouseAdsController.Instance is not { } controller ? null : slot switch
    {
        AdsManager.BannerSlot.Left => controller.currentLeftBanner.Alive(),
        AdsManager.BannerSlot.Right => controller.currentRightBanner.Alive(),
        _ => controller.currentBanner.Alive(),
    };

    public void RemoveButton()
    {
        Button?.Object.Destroy();
        (Button, ButtonView) = (null, null);
    }
}
