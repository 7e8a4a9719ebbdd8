/*
 * Manages the close buttons of the single, left and right banners and the cooldown that a press
 * starts. A press goes through ForSlot to HideForCooldown, which hides the slot, tries an
 * interstitial, waits and calls ShowBanner. An in-house banner gets its button from a waiting
 * routine once its view is visible. Per-slot state lives in the slot objects, while the cooldown
 * routine and its flag are shared by all slots. KeepButtonsWithTheirBanners vacates slots whose
 * view is gone and moves the paired buttons when the screen changes.
 */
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

    /// <summary>
    /// One routine for all slots, so a press on another banner replaces the cooldown that is
    /// running.
    /// </summary>
    private Routine? bannerHideCoroutine;
    /// <summary>
    /// No real screen is -1 wide, so the first check positions the buttons.
    /// </summary>
    private int lastButtonScreenWidth = -1, lastButtonScreenHeight = -1;
    private Rect lastButtonSafeArea;

    public void InstantiateSingleBannerButton() => CreateBannerButton(BannerSlot.Single);

    public void InstantiateLeftBannerButton() => CreateBannerButton(BannerSlot.Left);

    public void InstantiateRightBannerButton() => CreateBannerButton(BannerSlot.Right);

    public void RemoveSingleButton() => this[BannerSlot.Single].RemoveButton();

    public void RemoveLeftButton() => this[BannerSlot.Left].RemoveButton();

    public void RemoveRightButton() => this[BannerSlot.Right].RemoveButton();

    public void OnSingleBannerButtonPressed() => StartBannerHideCooldown(BannerSlot.Single, singleBannerHideTime);

    public void OnLeftBannerButtonPressed() => StartBannerHideCooldown(BannerSlot.Left, leftBannerHideTime);

    public void OnRightBannerButtonPressed() => StartBannerHideCooldown(BannerSlot.Right, rightBannerHideTime);

    public void StartBannerHideCooldown(BannerSlot slot, float seconds)
    {
        bannerHideCoroutine?.Stop();
        bannerHideCoroutine = Run(HideForCooldown(slot, seconds));
    }

    /// <summary>The hidden slot stays empty until the next request.</summary>
    public void StopBannerHideCooldown()
    {
        // A stopped routine does not reach its last lines, so the field and the flag are reset by
        // hand.
        bannerHideCoroutine?.Stop();
        bannerHideCoroutine = null;
        bannerTemporarilyHidden = false;
    }

    /// <summary>Whether a banner, a network's or an in-house one, fills the slot.</summary>
    public bool IsBannerSlotExpected(BannerSlot slot) => this[slot].Showing;

    /// <summary>Gives the slot its in-house view's button once the view shows its picture.</summary>
    public void StartWaitingForInHouseButton(BannerSlot slot)
    {
        // Ends an earlier wait first, so that a slot does not have two routines each adding a
        // button.
        StopWaitingForInHouseButton(slot);
        if (this[slot].InHouseView is { } view)
        {
            // The generation is taken now; once the manager's own number moves on, the wait gives
            // up.
            this[slot].ButtonWait = Run(AddButtonOnceVisible(slot, view, bannerRequestGeneration));
        }
    }

    public void StopWaitingForInHouseButton(BannerSlot slot)
    {
        var state = this[slot];
        state.ButtonWait?.Stop();
        state.ButtonWait = null;
    }

    public void StopAllInHouseButtonWaits() => Array.ForEach(Enum.GetValues<BannerSlot>(), StopWaitingForInHouseButton);

    private void InstantiateBannerButton(BannerSlot slot) =>
        ForSlot(slot, InstantiateSingleBannerButton, InstantiateLeftBannerButton, InstantiateRightBannerButton);

    private void RemoveButton(BannerSlot slot) => ForSlot(slot, RemoveSingleButton, RemoveLeftButton, RemoveRightButton);

    private void OnBannerButtonPressed(BannerSlot slot) =>
        ForSlot(slot, OnSingleBannerButtonPressed, OnLeftBannerButtonPressed, OnRightBannerButtonPressed);

    private void CreateBannerButton(BannerSlot slot)
    {
        if (BannerButtonPrefab == null || BannerCanvas == null)
        {
            return;
        }

        var state = this[slot];
        // The old button goes before its reference is overwritten, or it would stay on the canvas
        // with nothing to remove it.
        state.RemoveButton();
        var button = state.Button = BannerButtonPrefab.Instantiate(BannerCanvas);
        // Records whose button this is: null means a network's banner. RemoveNetworkBannerButtons
        // and KeepButtonsWithTheirBanners both decide by it.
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
            PositionDualBannerButton(button.Object.Rect, slot);
        }
    }

    private void PositionSingleBannerButton(UiRect rect)
    {
        var anchor = rect.AnchorMin = rect.AnchorMax = rect.Pivot = AdAnchors.Of(Position);
        // Turns the anchor into a direction towards the middle of the screen. An anchor of (0, 1)
        // gives (1, -1), so the button moves 320 right and 150 down; a coordinate of 0.5 gives 0
        // and no shift on that axis.
        var inwards = Vector2.One - 2 * anchor;
        rect.Position = inwards * new Vector2(320, 150);
    }

    /// <summary>Puts the button beside the bottom inner corner of its banner, the left one's to the right and the right one's to the left.</summary>
    private void PositionDualBannerButton(UiRect? rect, BannerSlot slot)
    {
        if (rect is null || BannerCanvas?.GetInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        // Layout is brought up to date first, because an in-house banner's rectangle and the
        // canvas bounds are read below.
        Canvas.LayoutAll();
        var banner = GetDualBannerScreenRect(slot);
        var isLeft = slot == BannerSlot.Left;
        var corner = isLeft ? new Vector2(banner.Right, banner.Bottom) + LeftHideButtonOffsetDp : banner.Min + RightHideButtonOffsetDp;
        rect.AnchorMin = rect.AnchorMax = Anchor.Center;
        rect.Pivot = isLeft ? Anchor.BottomRight : Anchor.BottomLeft;
        // Changes screen pixels to canvas units measured from the centre, where the anchors are.
        // With a scale of 2, a corner at (800, 1000) and a bounds centre of (500, 300), the result
        // is (400, 500) - (500, 300) = (-100, 200).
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

        // Layout is costly enough to do on a change alone, such as a rotation. The single button
        // is left out, since it hangs from an anchor and not from a measured banner.
        if ((Screen.Width, Screen.Height, Screen.SafeArea) != (lastButtonScreenWidth, lastButtonScreenHeight, lastButtonSafeArea))
        {
            (lastButtonScreenWidth, lastButtonScreenHeight, lastButtonSafeArea) = (Screen.Width, Screen.Height, Screen.SafeArea);
            // A missing or destroyed button gives a null rect, which the method passes over.
            PositionDualBannerButton(this[BannerSlot.Left].Button.Alive()?.Object.Rect, BannerSlot.Left);
            PositionDualBannerButton(this[BannerSlot.Right].Button.Alive()?.Object.Rect, BannerSlot.Right);
        }
    }

    private void RemoveNetworkBannerButtons()
    {
        // Buttons that belong to an in-house view are kept.
        foreach (var state in slots.Where(state => state.ButtonView is null))
        {
            RemoveButton(state.Slot);
        }
    }

    /// <summary>The view may still be without a picture. The wait ends with the slot, the view or the generation.</summary>
    private IEnumerator<Wait> AddButtonOnceVisible(BannerSlot slot, InHouse_AD view, int generation)
    {
        // Waiting a frame first lets StartWaitingForInHouseButton store the routine before the
        // lines below clear it.
        yield return Wait.Frame;
        while (generation == bannerRequestGeneration && view != null && IsBannerSlotExpected(slot))
        {
            if (view.IsVisible)
            {
                // The wait is over, so its reference is dropped before the button is made.
                this[slot].ButtonWait = null;
                InstantiateBannerButton(slot);
                yield break;
            }

            yield return Wait.RealSeconds(0.1f);
        }

        this[slot].ButtonWait = null;
    }

    private IEnumerator<Wait> HideForCooldown(BannerSlot slot, float seconds)
    {
        bannerTemporarilyHidden = true;
        StopBannerRefresh();
        HideSlot(slot);
        Attempt(() => InterstitialAds());
        yield return Wait.RealSeconds(seconds);
        // Both are cleared before ShowBanner, so the new request does not find a cooldown in
        // progress or a routine to stop, which would be this one.
        bannerHideCoroutine = null;
        bannerTemporarilyHidden = false;
        ShowBanner();
    }

    /// <summary>
    /// A slot other than left or right is treated as the single one.
    /// </summary>
    private static void ForSlot(BannerSlot slot, Action single, Action left, Action right) =>
        (slot switch { BannerSlot.Left => left, BannerSlot.Right => right, _ => single })();
}
