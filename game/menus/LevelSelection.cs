/*
 * Runs the level choice from the button press to the loading of the gameplay scene. OnStart builds
 * the cards; a press reaches SelectLevelAndLoadScene, which checks the lock, stores the choice in
 * the shared catalogue, raises the events and then loads. A press on a card's ad button goes to
 * ShowRewardedAdAndUnlockLevel, which unlocks through the ad relay or hands the request to
 * listeners.
 */
using System.Globalization;

namespace Calvane;

/// <summary>The level mode's screen: a button for each level of the catalogue, locked, open or completed.</summary>
public sealed partial class LevelSelection : Component
{
    public TimelinesDataHolder? timelinesDataHolder;
    public LoadingScript? loadingScript;
    public string gameplaySceneName = "Gameplay";
    public SceneObject? levelSelectionPanel;
    public Button? backButton;

    /// <summary>Unlocks through the game's rewarded-ad relay, instead of leaving it to <see cref="OnAdUnlockRequested"/>.</summary>
    public bool instantAdUnlockForTesting;

    public IntEvent OnLevelSelected { get; } = new();

    public TimelineDataEvent OnTimelineSelected { get; } = new();

    public IntEvent OnAdUnlockRequested { get; } = new();

    /// <summary>Carries a level index.</summary>
    public sealed class IntEvent : GameEvent<int>;

    public sealed class TimelineDataEvent : GameEvent<TimelineData>;

    public IReadOnlyList<TimelineData?>? Timelines => timelinesDataHolder?.timelines;

    private int LevelCount => Timelines?.Count ?? 0;

    public static void SetActive(SceneObject? target, bool active) => LevelButtonUI.SetActive(target, active);

    /// <summary>
    /// Gives null for a negative index, one past the end, an empty slot or a missing catalogue, and
    /// the index checks rest on that.
    /// </summary>
    public TimelineData? GetLevelData(int index) => Timelines?.ElementAtOrDefault(index);

    public bool IsValidLevelIndex(int index) => GetLevelData(index) is not null;

    public void Show()
    {
        SetActive(levelSelectionPanel, true);
        RefreshButtons();
    }

    public void SelectLevelAndLoadScene(int index)
    {
        if (!IsLevelUnlocked(index))
        {
            return;
        }

        // The unlock check has already proved that the catalogue and the level exist, hence the
        // null-forgiving marks. The index must be set before SelectTimeline, which in the level
        // mode turns it into currentTimeline for the next scene.
        timelinesDataHolder!.SetSelectedIndex(index);
        timelinesDataHolder.SelectTimeline();
        OnLevelSelected.Raise(index);
        OnTimelineSelected.Raise(GetLevelData(index)!);
        Load(gameplaySceneName, playAd: true);
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"StartLvl{index}"));
    }

    public void ShowRewardedAdAndUnlockLevel(int index)
    {
        if (!CanUnlockLevelWithAd(index))
        {
            return;
        }

        if (instantAdUnlockForTesting)
        {
            Oru_Utility.ShowRewardedAd(GrantLevelUnlock);
        }
        else
        {
            // Only raises the request; the level stays locked until something calls
            // UnlockLevelFromAd.
            OnAdUnlockRequested.Raise(index);
        }

        void GrantLevelUnlock() => UnlockLevelFromAd(index);
    }

    public void Back() => Load("ModeSelection", playAd: false);

    protected override void OnStart()
    {
        Wire(backButton, Back);
        BuildLevelButtons();
        MenuAudio.StartMusic();
    }

    private void Load(string sceneName, bool playAd)
    {
        if (loadingScript == null)
        {
            Log.Warning("LoadingScript reference is missing.");
            return;
        }

        loadingScript.StartLoading(sceneName, playAd);
    }
}
