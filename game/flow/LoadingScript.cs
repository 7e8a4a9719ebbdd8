/// <summary>
/// Every scene change after the splash: a panel, perhaps an interstitial, and a held load that a tap or a timer releases.
/// Each scene has its own, which ends with it.
/// </summary>
public sealed class LoadingScript : Component
{
    public SceneObject? loadingPanel;
    public Button? tapToContinueButton;
    public Text? loadingText;

    /// <summary>Real seconds that the button waits for a tap.</summary>
    public float autoContinueDelay = 5;

    /// <summary>Real seconds between vibrations while it waits.</summary>
    public float hapticRepeatDelay = 1;

    // Seconds of game time, so a caller that has paused the game resumes it first.
    private const float DelayBeforeAd = 1;
    private const float DelayBeforeLoad = 0.5f;
    private const float DelayBeforeButton = 2;

    private SceneLoad? sceneLoadOperation;
    private Routine? loadingCoroutine;
    private Routine? autoContinueCoroutine;
    private Routine? hapticCoroutine;
    private bool hasContinued;

    /// <param name="playAd">Requests an interstitial on the way.</param>
    public void StartLoading(string? sceneName, bool playAd)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Error("Scene name is empty.");
            return;
        }

        hasContinued = false;
        StopAllLoadingCoroutines();
        loadingPanel?.SetActive(true);
        OfferButton(false);
        loadingCoroutine = Run(LoadSceneRoutine(sceneName, playAd));
        Oru_Utility.AnalyticsLog($"In {sceneName}");
    }

    public void OnTapToContinuePressed() => ResumeSceneLoading();

    /// <summary>Releases the held scene, once.</summary>
    public void ResumeSceneLoading()
    {
        if (hasContinued)
        {
            return;
        }

        hasContinued = true;
        StopHapticFeedback();
        Stop(ref autoContinueCoroutine);
        tapToContinueButton?.Interactable = false;
        sceneLoadOperation?.AllowActivation = true;
    }

    public void ActivateTapToContinueButton()
    {
        OfferButton(true);
        StartContinuousHapticFeedback();
    }

    public void StartContinuousHapticFeedback()
    {
        StopHapticFeedback();
        hapticCoroutine = Run(HapticFeedbackRoutine());
    }

    public void StopHapticFeedback() => Stop(ref hapticCoroutine);

    public void TriggerHapticFeedback() => Application.Vibrate();

    public void StopAllLoadingCoroutines()
    {
        Stop(ref loadingCoroutine);
        Stop(ref autoContinueCoroutine);
        StopHapticFeedback();
    }

    protected override void OnCreate()
    {
        loadingPanel?.SetActive(false);
        tapToContinueButton?.OnClick.Add(OnTapToContinuePressed);
    }

    protected override void OnDisable() => StopAllLoadingCoroutines();

    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>The button takes the place of the loading label.</summary>
    private void OfferButton(bool offered)
    {
        if (tapToContinueButton != null)
        {
            tapToContinueButton.Interactable = offered;
            tapToContinueButton.Object.SetActive(offered);
            loadingText?.Object.SetActive(!offered);
        }
    }

    private IEnumerator<Wait> LoadSceneRoutine(string sceneName, bool playAd)
    {
        yield return Wait.Seconds(DelayBeforeAd);
        if (playAd)
        {
            Oru_Utility.ShowAd();
        }

        yield return Wait.Seconds(DelayBeforeLoad);
        if ((sceneLoadOperation = Scenes.Load(sceneName)) is not { } load)
        {
            Log.Error($"Could not load scene: {sceneName}");
            yield break;
        }

        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.HeldProgress);
        yield return Wait.Seconds(DelayBeforeButton);
        ActivateTapToContinueButton();
        autoContinueCoroutine = Run(AutoContinueRoutine());
    }

    private IEnumerator<Wait> AutoContinueRoutine()
    {
        yield return Wait.RealSeconds(autoContinueDelay);
        ResumeSceneLoading();
    }

    private IEnumerator<Wait> HapticFeedbackRoutine()
    {
        while (!hasContinued)
        {
            TriggerHapticFeedback();
            yield return Wait.RealSeconds(hapticRepeatDelay);
        }
    }
}
