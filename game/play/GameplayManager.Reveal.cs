/*
 * Plays out the result of a decision and lets the player retry or give up. The phase governs the
 * order: ShowDecisionResult accepts only Deciding and moves to Revealing, and the Reveal routine
 * then ends the level or moves to OfferingRetry. From there RetryVerdict returns to Deciding, or
 * the cancel button ends the level. The ad timer is paused for the reveal and restarted by a
 * retry.
 */
namespace Pryx;

// The reveal of a decision, one half at a time, and the retry after a wrong one.
public sealed partial class GameplayManager
{
    /// <summary>Seconds of game time from one step of the reveal to the next.</summary>
    public const float RevealStep = 2;

    public void ShowDecisionResult(bool correctVerdict, bool correctReason)
    {
        if (phase == Phase.Deciding)
        {
            phase = Phase.Revealing;
            decisionResultPanel.Object.SetActive(true);
            Run(Reveal(decisionResultPanel, correctVerdict, correctReason));
        }
    }

    /// <summary>Goes back to the replay, with the previous choices still made.</summary>
    public void RetryVerdict()
    {
        // A reward callback that arrives after the cancel button has ended the level finds the
        // phase Ended and is ignored.
        if (phase != Phase.OfferingRetry)
        {
            return;
        }

        phase = Phase.Deciding;
        var panel = decisionResultPanel;
        // These are the parts that a reveal can leave showing; hidden again, they let the next one
        // start from a blank panel.
        Component[] shown =
            [panel.continueButton, panel.verifyingVerdictText, panel.verdictDecisionText, panel.verifyingReasonText, panel.reasonDecisionText];
        Array.ForEach(shown, part => part.Object.SetActive(false));
        panel.retryOptionPanel.SetActive(false);
        panel.Object.SetActive(false);
        RestartTimedAds();
    }

    private static void RestartTimedAds()
    {
        TimedAds.Instance?.ResetAdTimer();
        TimedAds.Instance?.StartTimer(true);
    }

    private static void Announce(Text verifying, Text decision, string half, bool correct)
    {
        verifying.Object.SetActive(false);
        decision.Value = correct ? $"<color=green>Correct {half}" : $"<color=red>Wrong {half}";
        decision.Object.SetActive(true);
    }

    private IEnumerator<Wait> Reveal(DecisionResultPanel panel, bool correctVerdict, bool correctReason)
    {
        TimedAds.Instance?.PauseTimer();
        panel.continueButton.Object.SetActive(false);
        Oru_Utility.AssignButtonFunctionality(panel.continueButton, LevelEnd);
        Oru_Utility.AssignButtonFunctionality(panel.retryButton, OnRetryButton);
        panel.verifyingVerdictText.Object.SetActive(true);
        // The verdict appears after 2 seconds, the reason after 4 and the outcome after 6, in game
        // time, so a pause holds the reveal.
        yield return Wait.Seconds(RevealStep);

        Announce(panel.verifyingVerdictText, panel.verdictDecisionText, "Verdict", correctVerdict);
        panel.verifyingReasonText.Object.SetActive(true);
        yield return Wait.Seconds(RevealStep);

        Announce(panel.verifyingReasonText, panel.reasonDecisionText, "Reason", correctReason);
        yield return Wait.Seconds(RevealStep);

        if (correctVerdict && correctReason)
        {
            // Must be set before LevelEnd, which chooses success or failure by it. A right verdict
            // with a wrong reason goes to the retry instead.
            _levelComplete = true;
            LevelEnd();
        }
        else
        {
            phase = Phase.OfferingRetry;
            panel.retryOptionPanel.SetActive(true);
            Oru_Utility.AssignButtonFunctionality(panel.retryCancelButton, OnRetryCancelButton);
        }
    }

    private void OnRetryButton() => Oru_Utility.ShowRewardedAd(RetryVerdict);

    private void OnRetryCancelButton()
    {
        decisionResultPanel.retryOptionPanel.SetActive(false);
        // A wrong decision has not set _levelComplete, so this takes the failure path.
        LevelEnd();
    }
}
