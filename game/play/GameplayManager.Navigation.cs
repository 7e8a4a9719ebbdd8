namespace Pryx;

// Pausing, and the ways out of the scene.
public sealed partial class GameplayManager
{
    private static string NextScene => Oru_Utility.IsLevelMode ? "LevelSelection" : "Gameplay";

    public void PauseGame(bool state)
    {
        Time.Scale = state ? 0 : 1;
        pausePanel.SetActive(state);
        if (state)
        {
            Oru_Utility.ShowAd();
            TimedAds.Instance?.PauseTimer();
        }
        else
        {
            RestartTimedAds();
        }

        PlaySimplButtonSound();
    }

    /// <summary>On to the next day, or back to the choice of levels.</summary>
    public void Reload() => Leave(NextScene);

    public void GoHome() => Leave("MainMenu");

    /// <summary>Unlike <see cref="Reload"/>, records nothing and leaves the time scale alone.</summary>
    public void LoadNextDay()
    {
        loading.StartLoading(NextScene, playAd: false);
        PlaySimplButtonSound();
    }

    private void Leave(string scene)
    {
        // The loader needs game time to run, but the day must not go on, and perhaps end, behind its panel.
        StopAllRoutines();
        timer.StartTimer(false);
        Time.Scale = 1;
        loading.StartLoading(scene, playAd: false);
        if (_levelComplete && Oru_Utility.IsLevelMode)
        {
            timelinesDataHolder.CompleteSelectedTimelineAndUnlockNext();
        }

        PlaySimplButtonSound();
    }

    private void OnPauseButton() => PauseGame(true);

    private void OnHomeButton() => GoHome();

    private void OnContinueButton() => Reload();
}
