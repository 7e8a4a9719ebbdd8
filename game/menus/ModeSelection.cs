/*
 * Shows a card for each mode, locked or open, and starts the one chosen. The preference named by
 * modePref records an unlock: ShowLock draws from it, and GrantModeUnlock writes it and draws
 * again. PlayMode does not look at it, and relies on the card's button being disabled while
 * locked.
 */
using System.Globalization;

namespace Calvane;

public sealed class ModeSelection : Component
{
    /// <summary>A mode's position is its mode index: 0 is the day mode, which is always open, and 1 the level mode.</summary>
    public required Mode[] modes;

    public required LoadingScript loading;
    public required SceneObject tutorial;
    public required Button backButton;

    public void PlayMode(int index)
    {
        Prefs.SetString("currentModePref", modes[index].modePref);
        loading.StartLoading(modes[index].sceneName, playAd: true);
        MenuAudio.Click();
        Oru_Utility.SetCurrentModeIndex(index);
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"mode selected {index}"));
    }

    public void Back()
    {
        loading.StartLoading("MainMenu", playAd: true);
        MenuAudio.Click();
    }

    protected override void OnStart()
    {
        tutorial.SetActive(Prefs.GetInt(MainMenuManager.TutorialSeenKey) != 1);
        // Must precede the loop, whose ShowLock reads this key; otherwise the day mode would
        // appear locked on a first run. It needs at least one mode in the array.
        Prefs.SetInt(modes[0].modePref, 1);
        foreach (var (index, mode) in modes.Index())
        {
            // Each pass has its own index variable, so each handler keeps the position of its own
            // card.
            Oru_Utility.AssignButtonFunctionality(mode.sceneButton, () => OnModeButton(index));
            Oru_Utility.AssignButtonFunctionality(mode.modeUnlockButtton, () => OnModeUnlockButton(index));
            ShowLock(mode);
        }

        Oru_Utility.AssignButtonFunctionality(backButton, Back);
        Oru_Utility.AnalyticsLog("in modeselection");
        MenuAudio.StartMusic();
    }

    private static void ShowLock(Mode mode)
    {
        var unlocked = Prefs.GetInt(mode.modePref) == 1;
        mode.modeLock.SetActive(!unlocked);
        mode.sceneButton.Interactable = unlocked;
    }

    private static void GrantModeUnlock(Mode mode)
    {
        Prefs.SetInt(mode.modePref, 1);
        ShowLock(mode);
    }

    private void OnModeButton(int index) => PlayMode(index);

    private void OnModeUnlockButton(int index) => Oru_Utility.ShowRewardedAd(() => GrantModeUnlock(modes[index]));
}
