/*
 * Settles a workout's XP and handles what the player does next. FinishExercise works out the
 * reward, records it in the lastReward fields, adds it to the progress, raises the events and
 * shows the result panel. The record outlives the exercise, and the doubling offer is paid from
 * it: RequestDoubleXpReward opens a request, and GrantDoubleXpReward or
 * CancelDoubleXpRewardRequest closes it. ContinueAfterResult and ReplayExercise lead on from the
 * result and set the timed ads running again.
 */
namespace Calvane;

// The end of a workout: its reward, the offer to double it, and the ways on.
public sealed partial class TrainingController
{
    private const float PopSeconds = 1.75f;

    /// <summary>Carries an amount of XP.</summary>
    public sealed class IntEvent : GameEvent<int>;

    /// <summary>Grants at once and then asks for the ad. Off, the listeners of <see cref="OnDoubleXpRewardRequested"/> decide.</summary>
    public bool grantDoubleXpInstantlyForTesting;

    public string doubleXpWaitingMessage = "WATCH AD TO DOUBLE XP!";
    public string doubleXpClaimedMessage = "DOUBLE XP CLAIMED!";
    public string doubleXpFailedMessage = "DOUBLE XP FAILED!";

    /// <summary>To be answered with <see cref="GrantDoubleXpReward"/> or <see cref="CancelDoubleXpRewardRequest"/>.</summary>
    public readonly GameEvent OnDoubleXpRewardRequested = new();

    public readonly IntEvent OnDoubleXpRewarded = new();
    public readonly GameEvent OnExerciseCompletedFullReward = new();
    public readonly GameEvent OnExerciseEndedPartialReward = new();

    /// <summary>With a workout's XP, and again with the bonus.</summary>
    public readonly IntEvent OnXpRewarded = new();

    private int lastRewardXp;
    private int lastRewardReps;
    private int lastRewardGoal = 1;
    private bool lastRewardWasFullReward;
    private bool doubleXpClaimed;
    private bool doubleXpRequestInProgress;

    /// <summary>
    /// Open once per recorded reward, and not at all for a workout that paid 0 XP.
    /// </summary>
    private bool CanDoubleXp => !doubleXpClaimed && lastRewardXp > 0;

    public void ContinueAfterResult()
    {
        ShowExerciseSelection();
        RestartTimedAds(running: true);
    }

    public void ReplayExercise()
    {
        if (ExerciseAt(selectedExerciseIndex) == null)
        {
            ShowExerciseSelection();
            return;
        }

        // ActivateExercise keeps a weight that is already set, so the selected one is put in place
        // first. If the index no longer finds a weight, the last one used stays.
        activeWeight = WeightAt(selectedWeightIndex) ?? activeWeight;
        ActivateExercise(selectedExerciseIndex);
        RestartTimedAds(running: true);
    }

    public void RequestDoubleXpReward()
    {
        if (!CanDoubleXp || doubleXpRequestInProgress)
        {
            return;
        }

        // Set before the event is raised, since a listener may grant or cancel during the call,
        // and setting it afterwards would leave an answered request open.
        doubleXpRequestInProgress = true;
        completeResultPanel?.SetDoubleXpRequestInProgress(lastRewardXp);
        if (grantDoubleXpInstantlyForTesting)
        {
            Oru_Utility.ShowRewardedAd(GrantDoubleXpReward);
        }
        else
        {
            hudUI?.ShowMessage(doubleXpWaitingMessage);
            OnDoubleXpRewardRequested.Raise();
        }
    }

    public void GrantDoubleXpReward()
    {
        if (!CanDoubleXp)
        {
            return;
        }

        // Claimed before any event goes out, so a listener that calls back in cannot be paid
        // twice.
        doubleXpClaimed = true;
        doubleXpRequestInProgress = false;
        // The workout's own XP was added in FinishExercise, so only the same amount again is added
        // here. For 40 XP the panel shows 80, while both events carry the 40 of the bonus.
        playerProgress?.AddXp(lastRewardXp);
        completeResultPanel?.ShowDoubledResult(lastRewardWasFullReward, lastRewardReps, lastRewardGoal, 2 * lastRewardXp);
        OnXpRewarded.Raise(lastRewardXp);
        OnDoubleXpRewarded.Raise(lastRewardXp);
        RefreshLevel();
        hudUI?.ShowMessage(doubleXpClaimedMessage);
    }

    public void CancelDoubleXpRewardRequest()
    {
        if (!CanDoubleXp)
        {
            return;
        }

        // The claim flag stays false, so the player can ask again for the same reward.
        doubleXpRequestInProgress = false;
        completeResultPanel?.RestoreDoubleXpButton(lastRewardXp);
        hudUI?.ShowMessage(doubleXpFailedMessage);
    }

    private static IEnumerator<Wait> PopThenShow(CompletePopMessage pop, TrainingCompleteResultPanel result)
    {
        result.Hide();
        // The title is read from the panel, so ShowResult must have filled it before this routine
        // starts.
        pop.messageText.Value = result.GetPanelTitle();
        pop.panel.SetActive(true);
        yield return Wait.Seconds(PopSeconds);
        pop.panel.SetActive(false);
        yield return Wait.Seconds(0.1f);
        result.UnHide();
    }

    private void FinishExercise(bool fullReward)
    {
        // Lets one call pay for each workout, and none after the station has been left.
        if (exerciseFinished || activeExercise == null)
        {
            return;
        }

        // Closes taps and stops stamina recovery, since inputEnabled and OnUpdate both read it.
        exerciseFinished = true;
        hudUI?.SetTapInteractable(false);
        hudUI?.SetExitInteractable(false);
        hudUI?.HideTraining();

        var xp = CalculateXpReward(fullReward);
        // Must precede ShowResult, because CanDoubleXp, passed there, judges the new record.
        RecordResult(xp, activeExercise.Reps, activeExercise.RequiredRepsGoal, fullReward);
        playerProgress?.AddXp(xp);
        if (completeResultPanel != null)
        {
            completeResultPanel.ShowResult(fullReward, lastRewardReps, lastRewardGoal, xp, CanDoubleXp);
            RestartTimedAds(running: false);
        }

        OnXpRewarded.Raise(xp);
        (fullReward ? OnExerciseCompletedFullReward : OnExerciseEndedPartialReward).Raise();
        RefreshLevel();
        if (completePopMessage != null && completeResultPanel != null)
        {
            Run(PopThenShow(completePopMessage, completeResultPanel));
        }
    }

    private void RecordResult(int xp, int reps, int goal, bool fullReward)
    {
        (lastRewardXp, lastRewardReps, lastRewardGoal, lastRewardWasFullReward) = (xp, reps, goal, fullReward);
        // A new record brings a new offer, so the state of the former one is dropped.
        doubleXpClaimed = doubleXpRequestInProgress = false;
    }
}
