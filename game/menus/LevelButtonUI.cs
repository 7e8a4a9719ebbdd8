/*
 * Draws one level on a card and reports presses on its two buttons through callbacks. Setup is the
 * full path: Refresh stores the index and draws texts, pictures and lock state, then AssignEvents
 * keeps the callbacks and subscribes the buttons. The card reads no progress itself, so a caller
 * must pass new flags to Refresh whenever they change.
 */
namespace Calvane;

/// <summary>One level's card. Every part of it is optional.</summary>
public sealed class LevelButtonUI : Component
{
    public Button? levelButton;
    public Image? levelButtonImage;
    public Text? titleText;
    public Text? descriptionText;
    public Image? levelIconImage;
    public SceneObject? lockedOverlay;
    public SceneObject? lockIcon;
    public SceneObject? completedIcon;
    public Button? adUnlockButton;
    public Text? adUnlockButtonText;
    public string adUnlockText = "UNLOCK WITH AD";

    private int levelIndex;
    private Action<int>? onLevelSelected;
    private Action<int>? onAdUnlockRequested;

    public Button? LevelButton => levelButton;

    public Button? AdUnlockButton => adUnlockButton;

    public int LevelIndex => levelIndex;

    public static void SetActive(SceneObject? target, bool active) => target.Alive()?.SetActive(active);

    public void Setup(
        int index, TimelineData? data, bool unlocked, bool completed, bool canUnlockWithAd,
        Action<int>? onSelected, Action<int>? onAdRequested)
    {
        Refresh(index, data, unlocked, completed, canUnlockWithAd);
        AssignEvents(onSelected, onAdRequested);
    }

    public void Refresh(int index, TimelineData? data, bool unlocked, bool completed, bool canUnlockWithAd)
    {
        levelIndex = index;
        SetData(index, data);
        SetState(unlocked, completed, canUnlockWithAd);
    }

    public void SetData(int index, TimelineData? data)
    {
        // The numbered title appears only for missing data and counts from one: index 0 gives
        // "Level 1".
        titleText?.Value = data?.levelTitle ?? GameText.Of($"Level {index + 1}");
        descriptionText?.Value = data?.levelDescription ?? "";
        // Keeps the sprite already on the button when the level brings none. With no image the
        // right side is not evaluated, so its plain access cannot hit null.
        levelButtonImage?.Sprite = data?.levelButtonSprite ?? levelButtonImage.Sprite;
        levelIconImage?.Show(data?.levelIconSprite);
        adUnlockButtonText?.Value = adUnlockText;
    }

    public void SetState(bool unlocked, bool completed, bool canUnlockWithAd)
    {
        // An open level offers no ad, even if the caller passes canUnlockWithAd as true.
        var offersAd = !unlocked && canUnlockWithAd;
        levelButton?.Interactable = unlocked;
        SetActive(lockedOverlay, !unlocked);
        SetActive(lockIcon, !unlocked);
        SetActive(completedIcon, completed);
        SetActive(adUnlockButton?.Object, offersAd);
        adUnlockButton?.Interactable = offersAd;
        adUnlockButtonText?.Value = adUnlockText;
    }

    public void AssignEvents(Action<int>? onSelected, Action<int>? onAdRequested)
    {
        (onLevelSelected, onAdUnlockRequested) = (onSelected, onAdRequested);
        SetupButtons();
    }

    public void SetupButtons()
    {
        // Removing first keeps one subscription per button however often this runs, so a press is
        // not reported twice.
        Unsubscribe();
        levelButton?.OnClick.Add(HandleLevelPressed);
        adUnlockButton?.OnClick.Add(HandleAdUnlockPressed);
    }

    /// <summary>
    /// Reads the index at the time of the press, so a card refreshed for another level needs no new
    /// subscription.
    /// </summary>
    public void HandleLevelPressed() => onLevelSelected?.Invoke(levelIndex);

    public void HandleAdUnlockPressed() => onAdUnlockRequested?.Invoke(levelIndex);

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        levelButton?.OnClick.Remove(HandleLevelPressed);
        adUnlockButton?.OnClick.Remove(HandleAdUnlockPressed);
    }
}
