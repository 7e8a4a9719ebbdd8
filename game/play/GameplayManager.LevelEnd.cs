/*
 * Closes a level once, as a success or a failure, and pays for a success. LevelEnd moves the phase
 * to Ended, fills the panel through Succeed or Fail according to _levelComplete, shows it and then
 * asks for an ad. Succeed advances the day, adds coins and counts towards opening the modes; Fail
 * does none of these. GrantDoubleReward runs later, as the callback of a rewarded ad.
 */
using System.Globalization;

namespace Pryx;

// The end of the level, and what a success earns.
public sealed partial class GameplayManager
{
    private const int Reward = 50;
    private const int SuccessesToOpenModes = 5;
    private const string SuccessesKey = "levelsPlayed";

    /// <summary>
    /// Reveal sets it just before LevelEnd; Leave reads it afterwards to record the level in the
    /// level mode.
    /// </summary>
    private bool _levelComplete;
    private bool rewardDoubled;

    public void LevelEnd()
    {
        // The reveal, its continue button and the retry's cancel button can each lead here; the
        // phase lets only the first one pay out.
        if (phase == Phase.Ended)
        {
            return;
        }

        phase = Phase.Ended;
        TimedAds.Instance?.PauseTimer();
        // Read before Succeed raises the stored day, so finishing day 4 shows "Level 4" and stores
        // 5.
        var day = GetDay();
        completePanel.levelNumberText.Value = GameText.Of($"Level {day}");
        Oru_Utility.AssignButtonFunctionality(completePanel.homeButton, OnHomeButton);
        Oru_Utility.AssignButtonFunctionality(completePanel.continueButton, OnContinueButton);
        if (_levelComplete)
        {
            Succeed(day);
        }
        else
        {
            Fail(day);
        }

        completePanel.Object.SetActive(true);
        PlaySimplButtonSound();
        ShowLevelEndInterstitial();
    }

    public void GrantDoubleReward()
    {
        if (_levelComplete && !rewardDoubled)
        {
            // Succeed has paid 50 already, so this adds 50 more and shows the total, 100. The flag
            // stops a repeated callback from paying again.
            rewardDoubled = true;
            Oru_Utility.AddCoins(Reward);
            completePanel.rewardsAmountText.Value = GameText.Of($"{2 * Reward}");
            completePanel.doubleRewardButton.Object.SetActive(false);
        }
    }

    private static void ShowLevelEndInterstitial() => Oru_Utility.ShowAd();

    /// <summary>The count stops one short, so that every later success opens the modes again.</summary>
    private static void CountSuccess()
    {
        // A stored 3 becomes 4; from a stored 4 the sum is 5, which is not stored but opens the
        // modes.
        var successes = Prefs.GetInt(SuccessesKey) + 1;
        if (successes < SuccessesToOpenModes)
        {
            Prefs.SetInt(SuccessesKey, successes);
        }
        else
        {
            Prefs.SetInt("LevelSelectionPref", 1);
            Prefs.SetInt("TrainingModePref", 1);
        }
    }

    private void Succeed(int day)
    {
        completePanel.completeStatusText.Value = "<color=green>Complete";
        completePanel.continueButtonText.Value = "<color=green>Continue";
        completePanel.completeRewardsPanel.SetActive(true);
        completePanel.rewardsAmountText.Value = GameText.Of($"{Reward}");
        Oru_Utility.AssignButtonFunctionality(completePanel.doubleRewardButton, OnDoubleRewardButton);
        Log.Info($"{day}");
        SetDay(day + 1);
        Oru_Utility.AddCoins(Reward);
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"Lvl {day} Complete"));
        CountSuccess();
        Sound(music => music.PlayVictorySound());
    }

    private void Fail(int day)
    {
        completePanel.completeStatusText.Value = "<color=red>Failed";
        completePanel.continueButtonText.Value = "<color=red>Retry";
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"Lvl {day} failed"));
        Sound(music => music.PlayFailedSound());
    }

    private void OnDoubleRewardButton() => Oru_Utility.ShowRewardedAd(GrantDoubleReward);
}
