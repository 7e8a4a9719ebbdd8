using Calvane;

namespace SecondLook.Content;

/// <summary>Puts the two gauges into words. It reads their trend, so its advice holds at any level and weight.</summary>
public sealed class PaceCoach : Component
{
    /// <summary>The stamina that should be left at the start of a workout, and at its end.</summary>
    private const float EarlyReserve = 0.7f, LateReserve = 0.15f;

    /// <summary>How far exhaustion may run ahead of the share of the workout that is done.</summary>
    private const float Slack = 0.02f;

    public required TrainingController Controller { get; init; }

    public required Text Advice { get; init; }

    protected override void OnLateUpdate()
    {
        // Between two repetitions the bar is falling, and says nothing about the pace.
        if (Controller is { ActiveExercise: { } exercise, staminaSystem: { } body, hudUI.tapButton.Interactable: true })
        {
            (Advice.Value, Advice.Color) = Judge(exercise, body);
        }
    }

    private static (string, Color) Judge(TrainingExercise exercise, TrainingStaminaSystem body)
    {
        var done = (exercise.Reps + exercise.Progress) / exercise.RequiredRepsGoal;
        return body switch
        {
            { IsBroken: true } or { CurrentStamina: < 0.08f } => ("Stop! Catch your breath", Theme.Wrong),
            _ when body.CurrentStamina < float.Lerp(EarlyReserve, LateReserve, done) => ("Ease off a little", Theme.Verdict),
            { CurrentExhaustion: 0 } => ("Tap in a steady rhythm", Theme.Text),
            _ when body.CurrentExhaustion > done + Slack => ("Faster! The bar is slipping", Theme.Verdict),
            _ => ("Good pace", Theme.Right),
        };
    }
}
