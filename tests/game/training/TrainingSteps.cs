using Calvane;

namespace SecondLook.Tests;

/// <summary>What a player does in the gym.</summary>
public static class TrainingSteps
{
    public const string LevelKey = "Training_PlayerLevel";
    public const string XpKey = "Training_CurrentXP";

    public static TrainingController Controller => World.Find<TrainingController>()!;

    public static TrainingStaminaSystem Body => Controller.staminaSystem!;

    public static Playtest EnterGym(int level = 1, int xp = 0) => Playtest.Start("Training", () =>
    {
        Prefs.SetInt(LevelKey, level);
        Prefs.SetInt(XpKey, xp);
    });

    public static Driver BeginWorkout(this Driver game, string exercise = "Squats", string weight = "Bodyweight") =>
        game.Tap($"ExerciseButton_{exercise}").Tap($"WeightButton_{weight}").Wait(0.3f);

    /// <summary>Taps on a beat, also while the button is off, until the workout ends or the condition holds. Answers the seconds.</summary>
    public static float TapAway(this Driver game, float perSecond, Func<bool>? until = null, float atMostSeconds = 120)
    {
        var (point, start) = (game.PointOn("tapButton"), Time.Now);
        for (var taps = 0; Controller.hudUI!.trainingPanel!.ActiveSelf && until?.Invoke() != true && Time.Now - start < atMostSeconds;)
        {
            if (Time.Now - start >= taps / perSecond)
            {
                game.TapAt(point);
                taps++;
            }
            else
            {
                game.Frames(1);
            }
        }

        return (float)(Time.Now - start);
    }

    /// <summary>A workout of one repetition, up to its result card.</summary>
    public static Driver WinQuickly(this Driver game, int xp, string weight = "Bodyweight")
    {
        (Controller.exercises[0]!.requiredRepsGoal, Controller.exercises[0]!.fullXpReward) = (1, xp);
        game.BeginWorkout(weight: weight).TapAway(5);
        return game.Wait(2.2f);
    }
}
