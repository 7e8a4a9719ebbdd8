namespace AdsMediation;

// A banner's close button trades it for an interstitial: the banner then stays away for a cooldown.
public sealed partial class AdsManager
{
    /// <summary>The cooldowns, in seconds of real time.</summary>
    public float singleBannerHideTime = 180, leftBannerHideTime = 180, rightBannerHideTime = 180;

    /// <summary>Pixels from the bottom inner corner of each banner of a pair.</summary>
    public Vector2 LeftHideButtonOffsetDp, RightHideButtonOffsetDp;

    /// <summary>Without these two, banners have no buttons.</summary>
    public SceneObject? BannerCanvas;

    public Button? BannerButtonPrefab;

    internal bool bannerTemporarilyHidden;

    private Routine? bannerHideCoroutine;
    private (int Width, int Height, Rect SafeArea) lastButtonScreen = (-1, -1, default);

    public void StartBannerHideCooldown(BannerSlot slot, float seconds)
    {
        bannerHideCoroutine?.Stop();
        bannerHideCoroutine = Run(HideForCooldown(slot, seconds));
    }

    /// <summary>The hidden slot stays empty until the next request.</summary>
    public void StopBannerHideCooldown()
    {
        bannerHideCoroutine?.Stop();
        bannerTemporarilyHidden = false;
    }

    private void InstantiateBannerButton(BannerSlot slot)
    {
        if (BannerButtonPrefab == null || BannerCanvas == null)
        {
            return;
        }

        var state = this[slot];
        state.RemoveButton();
        var button = state.Button = BannerButtonPrefab.Instantiate(BannerCanvas);
        state.ButtonView = state.InHouseView;
        button.Object.Name = slot switch { BannerSlot.Left => "leftButton", BannerSlot.Right => "rightButton", _ => "singleButton" };
        button.OnClick.RemoveAdded();
        button.OnClick.Add(() => OnBannerButtonPressed(slot));
        if (slot == BannerSlot.Single)
        {
            PositionSingleBannerButton(button.Object.Rect);
        }
        else
        {
            PositionDualBannerButton(state);
        }
    }

    private void OnBannerButtonPressed(BannerSlot slot) => StartBannerHideCooldown(slot, slot switch
    {
        BannerSlot.Left => leftBannerHideTime,
        BannerSlot.Right => rightBannerHideTime,
        _ => singleBannerHideTime,
    });

    private void PositionSingleBannerButton(UiRect rect)
    {
        var anchor = rect.AnchorMin = rect.AnchorMax = rect.Pivot = AdAnchors.Of(Position);
        var inwards = Vector2.One - 2 * anchor;
        rect.Position = inwards * new Vector2(320, 150);
    }

    private void PositionDualBannerButton(BannerSlotState state)
    {
        if (state.Button.Alive()?.Object.Rect is not { } rect || BannerCanvas?.GetInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        Canvas.LayoutAll();
        var banner = DualBannerBounds.GetDualBannerScreenRect(state);
        var isLeft = state.Slot == BannerSlot.Left;
        var corner = isLeft ? new Vector2(banner.Right, banner.Bottom) + LeftHideButtonOffsetDp : banner.Min + RightHideButtonOffsetDp;
        rect.AnchorMin = rect.AnchorMax = Anchor.Center;
        rect.Pivot = isLeft ? Anchor.BottomRight : Anchor.BottomLeft;
        rect.Position = corner / canvas.Scale - BannerCanvas.Rect.Bounds.Center;
    }

    private void KeepButtonsWithTheirBanners()
    {
        foreach (var state in slots)
        {
            // An in-house view goes with its scene, while the buttons' canvas stays.
            if (state.ButtonView is { IsDestroyed: true })
            {
                Vacate(state);
            }
        }

        var screen = (Screen.Width, Screen.Height, Screen.SafeArea);
        if (screen != lastButtonScreen)
        {
            lastButtonScreen = screen;
            PositionDualBannerButton(this[BannerSlot.Left]);
            PositionDualBannerButton(this[BannerSlot.Right]);
        }
    }

    private void RemoveNetworkBannerButtons()
    {
        foreach (var state in slots.Where(state => state.ButtonView is null))
        {
            state.RemoveButton();
        }
    }

    private void StartWaitingForInHouseButton(BannerSlot slot)
    {
        var state = this[slot];
        state.ButtonWait?.Stop();
        state.ButtonWait = state.InHouseView is { } view ? Run(AddButtonOnceVisible(slot, view)) : null;
    }

    /// <summary>The view may still be without a picture. Hiding the slot, or a new generation, stops this wait.</summary>
    private IEnumerator<Wait> AddButtonOnceVisible(BannerSlot slot, InHouse_AD view)
    {
        yield return Wait.Frame;
        while (view != null && !view.IsVisible)
        {
            yield return Wait.RealSeconds(0.1f);
        }

        if (view != null)
        {
            InstantiateBannerButton(slot);
        }
    }

    private IEnumerator<Wait> HideForCooldown(BannerSlot slot, float seconds)
    {
        bannerTemporarilyHidden = true;
        StopBannerRefresh();
        HideSlot(slot);
        Attempt(() => InterstitialAds());
        yield return Wait.RealSeconds(seconds);
        bannerTemporarilyHidden = false;
        ShowBanner();
    }
}
