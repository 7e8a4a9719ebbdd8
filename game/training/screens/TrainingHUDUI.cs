/*
 * Draws the state of a workout and passes on its tap and exit buttons, without holding any
 * training values itself. Initialize sets the ranges of two bars, binds the buttons and hides
 * everything until ShowTraining. The setters then copy in whatever the controller hands them,
 * clamped to what the bars can show. The message line and the broken-stamina alert each run as a
 * routine whose handle is kept, so that a new one can stop the one before.
 */
namespace Calvane;

/// <summary>The workout's buttons, bars and labels, and the message line that every training screen uses.</summary>
public sealed class TrainingHUDUI : Component
{
    public SceneObject? trainingPanel;
    public Button? tapButton;
    public Button? exitExerciseButton;
    public Slider? exerciseSlider;

    /// <summary>Hidden while the bar returns.</summary>
    public SceneObject? exerciseSliderObject;

    public Slider? staminaSlider;
    public Image? staminaFillImage;
    public Color fullStaminaColor = new(0, 1, 0);
    public Color emptyStaminaColor = new(1, 0, 0);
    public Slider? exhaustionSlider;
    public Image? exhaustionFillImage;
    public Color lowExhaustionColor = new(0, 1, 0);
    public Color highExhaustionColor = new(1, 0, 0);
    public Image? brokenStaminaAlertImage;

    /// <summary>Seconds on, and seconds off.</summary>
    public float brokenAlertBlinkInterval = 0.2f;

    public Text? messageText;

    /// <summary>Seconds of game time.</summary>
    public float messageDuration = 1;

    public Text? repsText;
    public Text? goalText;
    public Text? exerciseNameText;
    public Text? selectedWeightText;

    private readonly ButtonBindings buttons = new();
    private Routine? messageRoutine;
    private Routine? blinkRoutine;

    public void Initialize(Action tapAction, Action exitAction)
    {
        // These two bars have a fixed range; the stamina bar gets its range in SetStamina, because
        // its maximum can differ.
        ShowOn(exerciseSlider, 0, max: 1);
        ShowOn(exhaustionSlider, 0, max: 1);
        buttons.Bind(tapButton, tapAction);
        buttons.Bind(exitExerciseButton, exitAction);
        HideMessage();
        StopBrokenAlert();
        HideTraining();
    }

    public void ClearButtonListeners() => buttons.Clear();

    public void ShowTraining() => trainingPanel?.SetActive(true);

    public void HideTraining() => trainingPanel?.SetActive(false);

    /// <summary>
    /// Switching on also empties the bar, so a new repetition does not open with the old level;
    /// switching off leaves the value alone.
    /// </summary>
    public void SetTrainingControls(bool enabled)
    {
        SetTapInteractable(enabled);
        exerciseSlider?.Interactable = enabled;
        exerciseSliderObject?.SetActive(enabled);
        if (enabled)
        {
            SetExerciseProgress(0);
        }
    }

    public void SetTapInteractable(bool interactable) => tapButton?.Interactable = interactable;

    public void SetExitInteractable(bool interactable) => exitExerciseButton?.Interactable = interactable;

    public void SetExerciseProgress(float value) => exerciseSlider?.Value = Maths.Clamp01(value);

    public void SetStamina(float current, float max)
    {
        // The floor keeps the division below from meeting zero. With 0.25 of 1 left, the colour
        // lies a quarter of the way from empty to full.
        max = Math.Max(0.01f, max);
        current = Maths.Clamp(current, 0, max);
        ShowOn(staminaSlider, current, max);
        staminaFillImage?.Color = Color.Lerp(emptyStaminaColor, fullStaminaColor, current / max);
    }

    public void SetExhaustion(float value)
    {
        value = Maths.Clamp01(value);
        exhaustionSlider?.Value = value;
        exhaustionFillImage?.Color = Color.Lerp(lowExhaustionColor, highExhaustionColor, value);
    }

    public void SetExerciseInfo(string exerciseName, string weightName)
    {
        exerciseNameText?.Value = exerciseName;
        selectedWeightText?.Value = weightName;
    }

    public void SetReps(int reps, int goal)
    {
        repsText?.Value = GameText.Of($"{reps}");
        goalText?.Value = GameText.Of($"Goal: {reps}/{Math.Max(1, goal)}");
    }

    /// <summary>Replaces the current message and stays for the full duration.</summary>
    public void ShowMessage(string message)
    {
        if (messageText != null)
        {
            // Without this, the earlier routine would reach its end and hide the new message too
            // soon.
            messageRoutine?.Stop();
            messageRoutine = Run(ShowForAWhile(messageText, message));
        }
    }

    public void HideMessage()
    {
        messageRoutine?.Stop();
        // A stopped routine never gets to its own last step, so the line is hidden here.
        messageText?.Object.SetActive(false);
    }

    public void StartBrokenAlert()
    {
        if (brokenStaminaAlertImage != null)
        {
            // Blink has no end of its own, so a second one would run beside the first and fight
            // over the image.
            blinkRoutine?.Stop();
            blinkRoutine = Run(Blink(brokenStaminaAlertImage.Object));
        }
    }

    public void StopBrokenAlert()
    {
        blinkRoutine?.Stop();
        // The stop may come while the image is lit, so it is switched off explicitly.
        brokenStaminaAlertImage?.Object.SetActive(false);
    }

    private static void ShowOn(Slider? bar, float value, float max)
    {
        if (bar != null)
        {
            Oru_Utility.InitializeSlider(bar, 0, max, value);
        }
    }

    private IEnumerator<Wait> ShowForAWhile(Text line, string message)
    {
        line.Value = message;
        line.Object.SetActive(true);
        yield return Wait.Seconds(messageDuration);
        line.Object.SetActive(false);
    }

    private IEnumerator<Wait> Blink(SceneObject alert)
    {
        // The floor keeps a zero or negative setting from flipping the image without a pause.
        var interval = Math.Max(0.05f, brokenAlertBlinkInterval);
        // Starts lit, so the alert is seen as soon as it begins.
        for (var shown = true; ; shown = !shown)
        {
            alert.SetActive(shown);
            yield return Wait.Seconds(interval);
        }
    }
}
