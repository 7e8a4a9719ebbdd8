/*
 * Turns on-screen buttons into held flags and keeps the locks on turning and zooming.
 * RegisterButtons, called once from OnStart, wires the events; HandleRotation and HandleZoom then
 * read the flags on each frame. A press on an offer shows a rewarded ad, whose callback goes
 * through Grant to lift the lock and swap the offer for the hold buttons.
 */
namespace Calvane;

// The hold buttons. Turning and zooming start locked, and each is offered with a rewarded ad for the rest of the scene.
public sealed partial class CameraRelativeFocusController
{
    public PointerEventButton? rotateLeftBtn, rotateRightBtn, pitchUpBtn, pitchDownBtn;
    public PointerEventButton? zoomInBtn, zoomOutBtn;
    /// <summary>
    /// There can be several offers for the one rotation lock; they are shown and hidden together,
    /// and null entries are skipped.
    /// </summary>
    public PointerEventButton?[] unlockRotationBtns = [];
    public PointerEventButton? unlockZoomBtn;

    private bool rotateLeft, rotateRight, pitchUp, pitchDown, zoomIn, zoomOut;
    /// <summary>
    /// Checked by the handlers themselves, because hiding the buttons would still leave the keys
    /// and the wheel working.
    /// </summary>
    private bool rotationUnlocked, zoomUnlocked;

    public static void SetButtonActive(PointerEventButton? button, bool active)
    {
        button?.Object.Get<Button>()?.Interactable = active;
        button?.Object.SetActive(active);
    }

    /// <summary>
    /// Lifts the lock with no ad, log entry or timer reset; GrantRotationUnlock adds the last two.
    /// </summary>
    public void UnlockRotation() => SetRotationUnlocked(true);

    public void UnlockZoom() => SetZoomUnlocked(true);

    public void SetRotationButtons(bool active) => SetButtonsActive(active, rotateLeftBtn, rotateRightBtn, pitchUpBtn, pitchDownBtn);

    public void SetZoomButtons(bool active) => SetButtonsActive(active, zoomInBtn, zoomOutBtn);

    public void GrantRotationUnlock() => Grant(UnlockRotation);

    public void GrantZoomUnlock() => Grant(UnlockZoom);

    /// <summary>
    /// Adds handlers without removing earlier ones, so a second call would make one press on an
    /// offer ask for two ads.
    /// </summary>
    public void RegisterButtons()
    {
        Track(rotateLeftBtn, held => rotateLeft = held);
        Track(rotateRightBtn, held => rotateRight = held);
        Track(pitchUpBtn, held => pitchUp = held);
        Track(pitchDownBtn, held => pitchDown = held);
        Track(zoomInBtn, held => zoomIn = held);
        Track(zoomOutBtn, held => zoomOut = held);
        Array.ForEach(unlockRotationBtns, offer => offer?.OnDown.Add(OnUnlockRotationButton));
        unlockZoomBtn?.OnDown.Add(OnUnlockZoomButton);
    }

    private static void Track(PointerEventButton? button, Action<bool> setHeld)
    {
        button?.OnDown.Add(() => setHeld(true));
        button?.OnUp.Add(() => setHeld(false));
    }

    private static void SetButtonsActive(bool active, params PointerEventButton?[] buttons) =>
        Array.ForEach(buttons, button => SetButtonActive(button, active));

    /// <summary>Analytics counts both unlocks under one name.</summary>
    private static void Grant(Action unlock)
    {
        unlock();
        Oru_Utility.AnalyticsLog("RotationAdUnlocked");
        TimedAds.Instance?.ResetAdTimer();
    }

    private void SetRotationUnlocked(bool unlocked)
    {
        rotationUnlocked = unlocked;
        SetRotationButtons(unlocked);
        // The offers are the inverse of the hold buttons: exactly one of the two sets is switched
        // on.
        SetButtonsActive(!unlocked, unlockRotationBtns);
    }

    private void SetZoomUnlocked(bool unlocked)
    {
        zoomUnlocked = unlocked;
        SetZoomButtons(unlocked);
        SetButtonActive(unlockZoomBtn, !unlocked);
    }

    /// <summary>
    /// The press itself unlocks nothing; the lock lifts only when the ad call runs the callback.
    /// </summary>
    private void OnUnlockRotationButton() => Oru_Utility.ShowRewardedAd(GrantRotationUnlock);

    private void OnUnlockZoomButton() => Oru_Utility.ShowRewardedAd(GrantZoomUnlock);
}
