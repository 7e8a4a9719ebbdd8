/*
 * Shows the result of a workout and manages the offer of double XP. Initialize binds the three
 * buttons and hides the panel, and ShowResult later opens it with the summary and, if allowed, the
 * offer. While a request runs, SetDoubleXpRequestInProgress locks the button; afterwards
 * RestoreDoubleXpButton reopens the offer or ShowDoubledResult replaces the summary and closes it.
 * The panel only displays amounts, and granting XP is left to the callers.
 */
namespace Calvane;

/// <summary>What a workout earned, with the offer to double it.</summary>
public sealed class TrainingCompleteResultPanel : Component
{
    public SceneObject? panel;
    public Text? titleText;
    public Text? repsText;
    public Text? rewardText;
    public Text? bonusText;
    public Button? continueButton;
    public Button? replayButton;
    public Button? doubleXpRewardButton;
    public Text? continueButtonText;
    public Text? replayButtonText;
    public Text? doubleXpButtonText;
    public string completeTitle = "COMPLETE!";
    public string exhaustedTitle = "EXHAUSTED!";
    public string repsFormat = "Reps: {0}/{1}";
    public string rewardFormat = "Reward: +{0} XP";
    public string bonusAvailableFormat = "GET: +{0} XP";
    public string continueLabel = "CONTINUE";
    public string replayLabel = "REPLAY";
    public string doubleXpFormat = "GET DOUBLE XP +{0} XP";
    public string loadingLabel = "LOADING...";

    private readonly ButtonBindings buttons = new();
    /// <summary>
    /// The amount named in the offer. It must be set before SetOffer, which writes it into the
    /// labels.
    /// </summary>
    private int lastBonusXp;

    public void Initialize(Action? continueAction, Action? replayAction, Action? doubleXpAction)
    {
        buttons.Bind(continueButton, continueAction);
        buttons.Bind(replayButton, replayAction);
        buttons.Bind(doubleXpRewardButton, doubleXpAction);
        Hide();
    }

    public void ClearButtonListeners() => buttons.Clear();

    /// <summary>The offer names the doubled total.</summary>
    public void ShowResult(bool fullReward, int reps, int goal, int xpReward, bool canDoubleXp)
    {
        // A reward of 50 XP is offered as 100, the whole sum and not the extra 50.
        lastBonusXp = Math.Max(0, 2 * xpReward);
        ShowSummary(fullReward, reps, goal, xpReward);
        SetOffer(canDoubleXp);
        continueButtonText?.Value = continueLabel;
        replayButtonText?.Value = replayLabel;
        continueButton?.Interactable = true;
        replayButton?.Interactable = true;
    }

    public void SetDoubleXpRequestInProgress(int bonusXp)
    {
        lastBonusXp = Math.Max(0, bonusXp);
        // Goes past SetOffer so that the bonus text stays as it is and the button remains visible
        // to carry the loading label.
        SetDoubleXpButton(shown: true, interactable: false);
        doubleXpButtonText?.Value = loadingLabel;
    }

    /// <summary>The offer names the amount as given, not doubled.</summary>
    public void RestoreDoubleXpButton(int bonusXp)
    {
        lastBonusXp = Math.Max(0, bonusXp);
        // Zero or less closes the offer instead of reopening it.
        SetOffer(bonusXp > 0);
    }

    /// <summary>
    /// The total is shown as given, so the caller must have doubled it already.
    /// </summary>
    public void ShowDoubledResult(bool fullReward, int reps, int goal, int totalXp)
    {
        ShowSummary(fullReward, reps, goal, totalXp);
        HideDoubleXpOffer();
    }

    public void HideDoubleXpOffer() => SetOffer(false);

    /// <summary>
    /// Takes away only the button, whereas HideDoubleXpOffer removes the bonus text as well.
    /// </summary>
    public void DisableDoubleXpButton() => SetDoubleXpButton(shown: false, interactable: false);

    public string GetPanelTitle() => titleText?.Value ?? "";

    public void Hide() => panel?.SetActive(false);

    public void UnHide() => panel?.SetActive(true);

    private void ShowSummary(bool fullReward, int reps, int goal, int xp)
    {
        UnHide();
        titleText?.Value = fullReward ? completeTitle : exhaustedTitle;
        repsText?.Value = GameText.Format(repsFormat, reps, Math.Max(1, goal));
        rewardText?.Value = GameText.Format(rewardFormat, xp);
    }

    private void SetOffer(bool open)
    {
        bonusText?.Object.SetActive(open);
        SetDoubleXpButton(shown: open, interactable: open);
        // The labels are written only for an open offer; a closed one keeps its old, hidden text.
        if (open)
        {
            bonusText?.Value = GameText.Format(bonusAvailableFormat, lastBonusXp);
            doubleXpButtonText?.Value = GameText.Format(doubleXpFormat, lastBonusXp);
        }
    }

    private void SetDoubleXpButton(bool shown, bool interactable)
    {
        doubleXpRewardButton?.Interactable = interactable;
        doubleXpRewardButton?.Object.SetActive(shown);
    }
}
