/*
 * Joins the training scene's character, stamina, level and screen components and moves state
 * between them. OnCreate finds the pieces, loads the level, prepares stamina, binds the screens
 * and subscribes the relays; OnStart then opens the exercise list and wires the scene's buttons;
 * OnDestroy takes the bindings and relays back. The components hold the numbers, and the Refresh
 * methods copy them to the displays, so a change of stamina or level made here is followed by its
 * refresh. A component that is still missing after the search is skipped by null checks.
 */
namespace Calvane;

/// <summary>Runs the training scene. This part joins its pieces, keeps the displays current, and pauses and leaves.</summary>
public sealed partial class TrainingController : Component
{
    // Those of these eight that are left out are looked for on this object and below it.
    public TrainingCharacterHandler? characterHandler;
    public TrainingStaminaSystem? staminaSystem;
    public TrainingPlayerProgress? playerProgress;
    public TrainingPlayerProgressUI? playerProgressUI;
    public TrainingExerciseSelectionUI? exerciseSelectionUI;
    public TrainingWeightSelectionUI? weightSelectionUI;
    public TrainingHUDUI? hudUI;
    public TrainingCompleteResultPanel? completeResultPanel;

    public CompletePopMessage? completePopMessage;
    public SceneObject? pausePanel;
    public Button? pauseButton;
    public Button? homeButton;
    public LoadingScript? loading;
    public List<TrainingExercise?> exercises = [];

    /// <summary>Left empty, it becomes the three built-in weights.</summary>
    public List<TrainingWeightOption?> weightOptions = [];

    /// <summary>
    /// These four repeat events of the stamina and progress components, so listeners need to know
    /// only the controller.
    /// </summary>
    public readonly GameEvent OnStaminaDepleted = new();
    public readonly GameEvent OnStaminaBrokenStarted = new();
    public readonly GameEvent OnStaminaBrokenEnded = new();
    public readonly GameEvent OnPlayerLevelUp = new();

    /// <summary>
    /// Without a progress component the player counts as level 1, the same floor that Load applies
    /// to a stored level.
    /// </summary>
    public int GetPlayerLevel() => playerProgress?.PlayerLevel ?? 1;

    public float GetCurrentStamina() => staminaSystem?.CurrentStamina ?? 0;

    public bool IsStaminaBroken() => staminaSystem is { IsBroken: true };

    /// <summary>
    /// If stamina was broken, the refill ends that first, so the alert stops blinking through
    /// RelayBrokenEnded before the bar is redrawn.
    /// </summary>
    public void RefillStamina()
    {
        staminaSystem?.RefillStamina();
        RefreshStamina();
    }

    public void AddStamina(float amount)
    {
        staminaSystem?.AddStamina(amount);
        RefreshStamina();
    }

    /// <summary>
    /// OptionList fixes each button's lock when it creates the button, so a new level shows up only
    /// once the lists are built again.
    /// </summary>
    public void DebugSetPlayerLevel(int level)
    {
        playerProgress?.DebugSetPlayerLevel(level);
        RefreshLevel();
        BuildExerciseList();
        BuildWeightList();
    }

    public void PauseGame(bool state)
    {
        // Scale 0 also holds up waits in game time, such as the one that hides a HUD message.
        Time.Scale = state ? 0 : 1;
        pausePanel?.SetActive(state);
        RestartTimedAds(running: !state);
        if (state)
        {
            Oru_Utility.ShowAd();
        }

        PlaySimplButtonSound();
    }

    public void PlaySimplButtonSound() => Faults.Drop(() => BGM_Controller.Instance?.SimpleButton());

    protected override void OnCreate()
    {
        // Comes first, because the steps below reach their components through these fields.
        FindMissingReferences();
        EnsureDefaultWeightOptions();
        playerProgress?.Load();
        staminaSystem?.Initialize();
        hudUI?.Initialize(OnTapButtonPressed, BackToExerciseSelection);
        completeResultPanel?.Initialize(ContinueAfterResult, ReplayExercise, RequestDoubleXpReward);
        // Named methods rather than lambdas, so that OnDestroy can hand equal delegates to Remove.
        staminaSystem?.OnStaminaDepleted.Add(OnStaminaDepleted.Raise);
        staminaSystem?.OnStaminaBrokenStarted.Add(RelayBrokenStarted);
        staminaSystem?.OnStaminaBrokenEnded.Add(RelayBrokenEnded);
        playerProgress?.OnPlayerLevelUp.Add(OnPlayerLevelUp.Raise);
        foreach (var exercise in exercises)
        {
            // The animator must be handed over before StopExercise, which puts it in the idle
            // state. Stopping a station that never ran switches off its camera and, if so set, its
            // props, so the scene opens with none of them showing.
            exercise?.Initialize(characterHandler?.CharacterAnimator);
            exercise?.StopExercise();
        }

        // Follows the loop, in which the stations may have played their own idle states on the
        // same animator.
        characterHandler?.SetIdle();
        RefreshLevel();
        RefreshStamina();
    }

    protected override void OnStart()
    {
        ShowExerciseSelection();
        Wire(exerciseSelectionUI?.exitButton, () => Leave("ModeSelection", playAd: true));
        Wire(homeButton, () => Leave("MainMenu", playAd: false));
        Wire(pauseButton, () => PauseGame(true));
        Faults.Drop(() => BGM_Controller.Instance?.StopMusic());
        Oru_Utility.AnalyticsLog("InTraining");
    }

    protected override void OnDestroy()
    {
        StopRepRoutine();
        hudUI?.ClearButtonListeners();
        completeResultPanel?.ClearButtonListeners();
        // Mirrors the subscriptions in OnCreate; a relay added there needs its removal here.
        staminaSystem?.OnStaminaDepleted.Remove(OnStaminaDepleted.Raise);
        staminaSystem?.OnStaminaBrokenStarted.Remove(RelayBrokenStarted);
        staminaSystem?.OnStaminaBrokenEnded.Remove(RelayBrokenEnded);
        playerProgress?.OnPlayerLevelUp.Remove(OnPlayerLevelUp.Raise);
    }

    private static void Wire(Button? button, Action action)
    {
        if (button != null)
        {
            Oru_Utility.AssignButtonFunctionality(button, action);
        }
    }

    private static void RestartTimedAds(bool running)
    {
        // The reset comes before both a start and a stop, so time counted before a pause is not
        // carried past it.
        TimedAds.Instance?.ResetAdTimer();
        TimedAds.Instance?.StartTimer(running);
    }

    private void Leave(string sceneName, bool playAd)
    {
        // The loader waits in game time, which stands still during a pause.
        Time.Scale = 1;
        loading?.StartLoading(sceneName, playAd);
    }

    private void FindMissingReferences()
    {
        characterHandler ??= Below<TrainingCharacterHandler>();
        exerciseSelectionUI ??= Below<TrainingExerciseSelectionUI>();
        weightSelectionUI ??= Below<TrainingWeightSelectionUI>();
        hudUI ??= Below<TrainingHUDUI>();
        completeResultPanel ??= Below<TrainingCompleteResultPanel>();
        playerProgressUI ??= Below<TrainingPlayerProgressUI>();
        staminaSystem ??= Below<TrainingStaminaSystem>();
        playerProgress ??= Below<TrainingPlayerProgress>();

        // Hidden objects are searched too, since a screen may be switched off when the scene is
        // created.
        T? Below<T>() where T : Component => Object.GetInChildren<T>(includeHidden: true);
    }

    private void RelayBrokenStarted()
    {
        // The alert changes before the event goes out, so listeners find the HUD already up to
        // date.
        hudUI?.StartBrokenAlert();
        OnStaminaBrokenStarted.Raise();
    }

    private void RelayBrokenEnded()
    {
        hudUI?.StopBrokenAlert();
        OnStaminaBrokenEnded.Raise();
    }

    private void RefreshAll()
    {
        RefreshProgress();
        RefreshStamina();
        RefreshExhaustion();
        RefreshReps();
        hudUI?.SetExerciseInfo(activeExercise?.ExerciseName ?? "", activeWeight?.weightName ?? "");
        RefreshLevel();
    }

    private void RefreshProgress()
    {
        // Without an active exercise the bar keeps its last value, while the repetitions fall back
        // to 0 of 1 and the names go blank.
        if (activeExercise != null)
        {
            hudUI?.SetExerciseProgress(activeExercise.Progress);
        }
    }

    private void RefreshStamina()
    {
        if (staminaSystem != null)
        {
            hudUI?.SetStamina(staminaSystem.CurrentStamina, staminaSystem.MaxStamina);
        }
    }

    private void RefreshExhaustion()
    {
        if (staminaSystem != null)
        {
            hudUI?.SetExhaustion(staminaSystem.CurrentExhaustion);
        }
    }

    private void RefreshReps() => hudUI?.SetReps(activeExercise?.Reps ?? 0, activeExercise?.RequiredRepsGoal ?? 1);

    private void RefreshLevel()
    {
        if (playerProgress is { } progress)
        {
            playerProgressUI?.SetPlayerProgress(progress.PlayerLevel, progress.CurrentPlayerXp, progress.GetXpRequiredForNextLevel());
        }
    }
}
