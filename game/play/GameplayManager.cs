/*
 * Takes a day in the play scene from an empty player to a running replay, with the phase field
 * holding the steps in order. OnStart runs Initialize, which prepares the cash label, countdown
 * and buttons and calls StartDay; GenerateDisc then picks a timeline and waits. A click on the
 * insert button passes through InsertDisc to the SpinUpDisc coroutine, which waits and hands over
 * to LoadDisc. LoadDisc fills the decision panel and starts the replay, and the panel later
 * reports the answer back through Instance.
 */
using Calvane;

namespace Pryx;

/// <summary>Runs the play scene. One load of it is one day: a disc, its replay, a decision and the result.</summary>
public sealed partial class GameplayManager : Component
{
    private const string DayKey = "currentDay";

    /// <summary>Seconds of game time.</summary>
    public const float DiscLoadingTime = 3;

    public required Timer timer;
    public required TimelinesDataHolder timelinesDataHolder;
    public required TimelineController timelineControler;
    public required CameraRelativeFocusController trackingCameraController;

    /// <summary>Where the camera looks, by level index. A level without an entry uses this component's own object.</summary>
    public SceneObject?[] focusTarges = [];
    public required TutorialController tutorialController;

    /// <summary>What <see cref="ActivateTutorial"/> can show.</summary>
    public SceneObject[] tutorials = [];
    public required Text dayCountText;
    public required Text totalCashText;
    public required Button pauseButton;
    public required SceneObject dayCountPanel;
    public required VideoControlPanel videoControlsPanel;
    public required CompletePanel completePanel;
    public required PendingDecisionPanel pendingDecisionPanel;
    public required SceneObject pausePanel;
    public required LoadingScript loading;
    public required DecisionResultPanel decisionResultPanel;

    /// <summary>Takes the place of the disc when the catalogue is empty.</summary>
    public SceneObject? noLevelNotice;
    public bool _moveHead;
    public bool _canShowAd = true;

    private Phase phase;

    /// <summary>Each step of the day acts only in its own phase, so no repeated click can run one twice.</summary>
    private enum Phase { WaitingForDisc, LoadingDisc, Deciding, Revealing, OfferingRetry, Ended }

    public static GameplayManager? Instance => World.Instance<GameplayManager>();

    /// <summary>
    /// Reflects the latest SelectTimeline call. GenerateDisc uses it to choose between the disc
    /// panel and the notice, and InsertDisc refuses to start without it.
    /// </summary>
    public bool HasLevel => timelinesDataHolder.currentTimeline is not null;

    /// <summary>
    /// Days count from 1: until a day has been stored, this reads as day 1.
    /// </summary>
    public int GetDay() => Prefs.GetInt(DayKey, 1);

    public void SetDay(int day) => Prefs.SetInt(DayKey, day);

    public void Initialize()
    {
        // Zero is passed for the side effect: AddCash writes the current coin balance into the
        // label.
        AddCash(0);
        // Has to come before StartDay, because GenerateDisc stops the countdown when there is no
        // level. In the other order it would run with nothing to play.
        StartTimer();
        Oru_Utility.AssignButtonFunctionality(pauseButton, OnPauseButton);
        StartDay();
        Oru_Utility.AssignButtonFunctionality(videoControlsPanel.insertTapeButton, OnInsertTapeButton);
        tutorialController.StartTutorial(0);
        Prefs.SetInt("AlTutComplete", 1);
        Oru_Utility.AnalyticsLog("in gameplay");
        Sound(music => music.StopMusic());
    }

    public void AddCash(int amount)
    {
        Oru_Utility.AddCoins(amount);
        totalCashText.Value = GameText.Of($"{Oru_Utility.GetCoins()}");
        PlaySimplButtonSound();
    }

    public void StartTimer() => timer.StartTimer(true);

    public void StartDay()
    {
        dayCountText.Value = GameText.Of($"Day {GetDay()}");
        dayCountPanel.SetActive(true);
        GenerateDisc();
    }

    public void GenerateDisc()
    {
        phase = Phase.WaitingForDisc;
        // The lines below read HasLevel, so the selection has to be made first.
        timelinesDataHolder.SelectTimeline();
        videoControlsPanel.discControls.SetActive(true);
        videoControlsPanel.insertDiscPanel.SetActive(HasLevel);
        videoControlsPanel.videoControls.SetActive(false);
        noLevelNotice?.SetActive(!HasLevel);
        if (!HasLevel)
        {
            timer.StartTimer(false);
        }
    }

    public void InsertDisc()
    {
        if (phase == Phase.WaitingForDisc && HasLevel)
        {
            // Changed before the coroutine starts, so a second click during the wait finds
            // LoadingDisc and cannot start another one.
            phase = Phase.LoadingDisc;
            // ElementAtOrDefault gives null for an index outside the array, so a short array and
            // an empty entry end the same way. With two entries and index 2, the camera gets this
            // component's object.
            trackingCameraController.targetObject = focusTarges.ElementAtOrDefault(timelinesDataHolder.selectedIndex) ?? Object;
            Run(SpinUpDisc());
        }
    }

    /// <summary>
    /// Does not check the phase itself; SpinUpDisc calls it once the wait is over. Without a level
    /// it returns early and leaves the phase and the panels as they were.
    /// </summary>
    public void LoadDisc()
    {
        if (timelinesDataHolder.currentTimeline is not { } level)
        {
            return;
        }

        phase = Phase.Deciding;
        videoControlsPanel.loadingDiscPanel.SetActive(false);
        videoControlsPanel.videoControls.SetActive(true);
        pendingDecisionPanel.SetupPanel(level);
        timelineControler.director?.Timeline = level.timeline;
        timelineControler.director?.Rebuild();
        foreach (var character in timelineControler.timelineCharacters)
        {
            (character.LocalPosition, character.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        timelineControler.PlayTimeline();
    }

    public void PlaySimplButtonSound() => Sound(music => music.SimpleButton());

    /// <summary>
    /// The index must lie within tutorials, or the array access throws. The countdown stops here
    /// and TutorialComplete does not start it again, so that takes a separate StartTimer call.
    /// </summary>
    public void ActivateTutorial(int index)
    {
        tutorials[index].SetActive(true);
        timer.StartTimer(false);
    }

    /// <param name="id">The preference key that remembers it.</param>
    public void TutorialComplete(string id)
    {
        // Hides all of them, whichever was open, so the caller needs only the preference key and
        // not the index.
        Array.ForEach(tutorials, tutorial => tutorial.SetActive(false));
        Prefs.SetInt(id, 1);
    }

    /// <summary>A hook for scenes to wire; the day needs nothing checked.</summary>
    public void CheckTutorials() { }

    public void CanShowAd(bool state) => _canShowAd = state;

    public bool GetMoveHeadState() => _moveHead;

    protected override void OnCreate() => World.Claim(this);

    protected override void OnStart() => Initialize();

    /// <summary>
    /// Without a BGM_Controller instance the sound is skipped, so the callers need no check of
    /// their own.
    /// </summary>
    private static void Sound(Action<BGM_Controller> play)
    {
        if (BGM_Controller.Instance is { } music)
        {
            Faults.Drop(() => play(music));
        }
    }

    private void OnInsertTapeButton() => InsertDisc();

    /// <summary>
    /// Swaps the panels at once, then resumes after DiscLoadingTime. The loading panel stays up
    /// when this ends, because LoadDisc is what hides it.
    /// </summary>
    private IEnumerator<Wait> SpinUpDisc()
    {
        videoControlsPanel.loadingDiscPanel.SetActive(true);
        videoControlsPanel.insertDiscPanel.SetActive(false);
        videoControlsPanel.discControls.SetActive(false);
        yield return Wait.Seconds(DiscLoadingTime);
        LoadDisc();
    }
}
