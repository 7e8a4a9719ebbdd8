/*
 * Runs one exercise station, whose bar rises with Tap and falls with Tick while the character's
 * pose follows it. Progress is the bar itself and visualProgress is the pose, which may lag
 * behind; the pose is shown by freezing the animator at a point of the exercise clip. Once both
 * are near zero, the character idles or holds the first frame. Initialize supplies the animator,
 * without which the bar still works but nothing is posed. StartExercise and StopExercise bracket a
 * workout, and outside it Tick and Tap do nothing.
 */
namespace Calvane;

/// <summary>A station: taps fill its bar, time drains it, and the character's clip is held at the bar's level.</summary>
public sealed class TrainingExercise : Component
{
    public string exerciseName = "Exercise";
    public Sprite? exerciseIcon;
    public SceneObject? exerciseCameraObject;
    public SceneObject? characterPosition;
    public int requiredPlayerLevel = 1;
    public int requiredRepsGoal = 10;

    /// <summary>Before the weight's multiplier.</summary>
    public int fullXpReward = 100;

    /// <summary>
    /// Exhaustion is full at 1, so 0.025 fills it in about 40 taps before any multiplier.
    /// </summary>
    public float exhaustionGainPerTap = 0.025f;

    /// <summary>Props that appear when the workout starts.</summary>
    public List<SceneObject?> itemsToActivateOnInitialize = [];

    public bool deactivateItemsOnStop = true;
    public string idleStateName = "Idle";
    public float idleAnimatorSpeed = 1;

    /// <summary>Off, an empty bar holds the exercise's first frame instead.</summary>
    public bool playIdleWhenProgressIsZero = true;

    /// <summary>
    /// Bar levels at or below this count as empty, which spares the pose a long creep through tiny
    /// values.
    /// </summary>
    public float idleProgressThreshold = 0.001f;
    public string exerciseStateName = "Exercise";
    public bool smoothExerciseAnimation = true;

    /// <summary>Seconds by which the pose trails the bar.</summary>
    public float animationSmoothTime = 0.06f;

    /// <summary>Bars per second.</summary>
    public float maxAnimationSmoothSpeed = 20;

    public bool snapToFullProgressOnComplete = true;
    public float fillAmountPerTap = 0.08f;

    /// <summary>Bars per second.</summary>
    public float drainSpeed = 0.18f;

    public float staminaDrainPerTap = 0.2f;

    /// <summary>Seconds in which the bar falls back after a repetition.</summary>
    public float returnDuration = 0.45f;

    public readonly GameEvent OnExerciseStarted = new();
    public readonly GameEvent OnExerciseStopped = new();

    private Animator? characterAnimator;
    private float visualProgress;
    /// <summary>
    /// SmoothDamp's memory between ticks. It is cleared whenever the pose jumps, or the old speed
    /// would carry over into the next movement.
    /// </summary>
    private float visualProgressVelocity;
    /// <summary>
    /// Keeps the idle clip from being started again on each tick that the bar stays empty.
    /// </summary>
    private bool isIdleModeActive;

    /// <summary>The bar, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsActive { get; private set; }

    public int Reps { get; private set; }

    public string ExerciseName => exerciseName;

    public Sprite? ExerciseIcon => exerciseIcon;

    public SceneObject? ExerciseCameraObject => exerciseCameraObject;

    public SceneObject? CharacterPosition => characterPosition;

    public int RequiredPlayerLevel => requiredPlayerLevel;

    public float ReturnDuration => returnDuration;

    /// <summary>
    /// A goal of zero or less is read as one repetition.
    /// </summary>
    public int RequiredRepsGoal => Math.Max(1, requiredRepsGoal);

    public int FullXpReward => Math.Max(0, fullXpReward);

    public float ExhaustionGainPerTap => Math.Max(0, exhaustionGainPerTap);

    /// <summary>
    /// Passed on as set. The stamina system treats zero or less as affordable and spends nothing
    /// for it.
    /// </summary>
    public float GetStaminaDrainPerTap() => staminaDrainPerTap;

    public bool IsUnlocked(int playerLevel) => playerLevel >= requiredPlayerLevel;

    public void Initialize(Animator? animator)
    {
        characterAnimator = animator;
        // ForceIdleMode returns early when there is no animator, so the values are cleared here as
        // well.
        ResetProgressValues();
        ForceIdleMode();
    }

    public void StartExercise()
    {
        ResetReps();
        IsActive = true;
        ResetProgressValues();
        ActivateInitializeItems();
        ForceIdleMode();
        // Raised last, so that listeners find the station active, with an empty bar and no
        // repetitions.
        OnExerciseStarted.Raise();
    }

    /// <summary>
    /// Leaves Reps as it was, so the count can still be read afterwards; StartExercise clears it.
    /// </summary>
    public void StopExercise()
    {
        IsActive = false;
        ResetProgressValues();
        ForceIdleMode();
        SetCameraActive(false);
        if (deactivateItemsOnStop)
        {
            DeactivateInitializeItems();
        }

        // Also raised when no workout was running, as when the controller prepares the stations.
        OnExerciseStopped.Raise();
    }

    public void Tick(float deltaTime)
    {
        if (IsActive)
        {
            // Draining comes first, so the pose follows this tick's bar and not the last one's.
            DrainProgress(deltaTime);
            UpdateVisualAnimation(deltaTime);
        }
    }

    /// <summary>Only fills the bar; the controller counts the repetition.</summary>
    public void Tap(float progressMultiplier = 1)
    {
        if (!IsActive)
        {
            return;
        }

        // With 0.08 a tap, multiplier 1 and no drain, 12 taps give 0.96 and the 13th is cut from
        // 1.04 to 1. The floor of 0.01 makes even a zero multiplier move the bar.
        Progress = Maths.Clamp01(Progress + Math.Max(0.01f, progressMultiplier) * fillAmountPerTap);
        // Shows the end of the movement at once; otherwise the smoothing would reach it only over
        // later ticks.
        if (snapToFullProgressOnComplete && Progress >= 1)
        {
            (visualProgress, visualProgressVelocity) = (1, 0);
            SetExerciseAnimationProgress(1);
        }
    }

    /// <summary>Sets the bar and the pose together, without smoothing.</summary>
    public void SetProgress(float value)
    {
        visualProgressVelocity = 0;
        Progress = visualProgress = Maths.Clamp01(value);
        // A value this small becomes exactly 0: with the default threshold, 0.0005 empties the
        // bar.
        if (Progress <= idleProgressThreshold)
        {
            ShowEmptyBar(restartIdle: true);
        }
        else
        {
            SetExerciseAnimationProgress(Progress);
        }
    }

    public void ForceIdleMode()
    {
        if (characterAnimator == null)
        {
            return;
        }

        ResetProgressValues();
        // Undoes the speed of 0 that holds an exercise pose; without it the idle clip would stand
        // still.
        characterAnimator.Speed = idleAnimatorSpeed;
        if (!string.IsNullOrEmpty(idleStateName))
        {
            characterAnimator.Play(idleStateName);
            characterAnimator.Evaluate();
        }

        isIdleModeActive = true;
    }

    public void AddRep() => Reps++;

    public void ResetReps() => Reps = 0;

    public void SetCameraActive(bool active) => exerciseCameraObject.Alive()?.SetActive(active);

    public void MoveCharacterToExercisePosition(SceneObject? characterRoot)
    {
        // Both ends are needed; if either is missing, the character stays where it is.
        if (characterRoot != null && characterPosition != null)
        {
            characterRoot.Position = characterPosition.Position;
            characterRoot.Rotation = characterPosition.Rotation;
        }
    }

    public void ActivateInitializeItems() => itemsToActivateOnInitialize.ForEach(item => item.Alive()?.SetActive(true));

    public void DeactivateInitializeItems() => itemsToActivateOnInitialize.ForEach(item => item.Alive()?.SetActive(false));

    private void DrainProgress(float deltaTime)
    {
        if (Progress > 0)
        {
            // At 0.18 a second, a full bar that gets no taps is empty after about 5.6 seconds.
            Progress = Maths.Clamp01(Progress - drainSpeed * deltaTime);
        }
    }

    private void UpdateVisualAnimation(float deltaTime)
    {
        // Both must be near zero, because the bar can be empty while the pose is still on its way
        // down. Testing the bar alone would cut that movement short.
        if (Progress <= idleProgressThreshold && visualProgress <= idleProgressThreshold)
        {
            ShowEmptyBar(restartIdle: !isIdleModeActive);
            return;
        }

        // The floors keep zero or negative settings from reaching SmoothDamp.
        var (smoothTime, topSpeed) = (Math.Max(0.001f, animationSmoothTime), Math.Max(0.01f, maxAnimationSmoothSpeed));
        visualProgress = Maths.Clamp01(smoothExerciseAnimation
            ? Maths.SmoothDamp(visualProgress, Progress, ref visualProgressVelocity, smoothTime, topSpeed, deltaTime)
            : Progress);
        SetExerciseAnimationProgress(visualProgress);
    }

    private void ShowEmptyBar(bool restartIdle)
    {
        // Clears what is left below the threshold, so the next tap starts from exactly 0.
        ResetProgressValues();
        if (!playIdleWhenProgressIsZero)
        {
            SetExerciseAnimationProgress(0);
        }
        else if (restartIdle)
        {
            ForceIdleMode();
        }
    }

    private void SetExerciseAnimationProgress(float normalizedProgress)
    {
        if (characterAnimator == null)
        {
            return;
        }

        // With the speed at 0 the clip stays at the point given to Play and does not run on by
        // itself.
        characterAnimator.Speed = 0;
        characterAnimator.Play(exerciseStateName, Maths.Clamp01(normalizedProgress));
        characterAnimator.Evaluate();
        isIdleModeActive = false;
    }

    private void ResetProgressValues() => Progress = visualProgress = visualProgressVelocity = 0;
}
