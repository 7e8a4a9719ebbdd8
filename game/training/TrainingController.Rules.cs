/*
 * Computes what each tap and each finished workout is worth from the active exercise, the active
 * weight and the player's level. OnTapButtonPressed uses the stamina cost, the progress multiplier
 * and the exhaustion gain, and FinishExercise uses CalculateXpReward. The level changes the three
 * tap values but not the XP. Where no exercise or weight is active, fixed fallback values stand
 * in.
 */
namespace Calvane;

// What a tap costs and brings, and what a workout pays. A higher level makes every tap easier.
public sealed partial class TrainingController
{
    public float exhaustionStrengthPerLevel = 0.65f;
    public float staminaStrengthPerLevel = 0.15f;
    public float progressIncreasePerLevel = 0.025f;
    public float minimumExhaustionMultiplier = 0.08f;
    public float minimumStaminaMultiplier = 0.35f;
    public float maximumProgressMultiplier = 1.25f;

    private static TrainingWeightOption CreateRuntimeWeight(
        string weightName, int requiredLevel, float progressMultiplier, float staminaDrainMultiplier, float exhaustionMultiplier,
        float xpMultiplier)
    {
        var weight = new TrainingWeightOption();
        weight.SetRuntimeValues(weightName, requiredLevel, progressMultiplier, staminaDrainMultiplier, exhaustionMultiplier, xpMultiplier);
        return weight;
    }

    private void EnsureDefaultWeightOptions()
    {
        // Covers a null and an empty list; a list with even one entry is kept as it is.
        if (weightOptions is not { Count: > 0 })
        {
            weightOptions =
            [
                CreateRuntimeWeight("Bodyweight", 1, 1, 1, 1, 1),
                CreateRuntimeWeight("Light Weight", 2, 0.9f, 1.2f, 1.15f, 1.25f),
                CreateRuntimeWeight("Heavy Weight", 5, 0.75f, 1.5f, 1.4f, 1.75f),
            ];
        }
    }

    /// <summary>
    /// Level 1 is the base with no bonus, and lower levels count the same.
    /// </summary>
    private int GetStrengthLevelOffset() => Math.Max(0, GetPlayerLevel() - 1);

    /// <summary>
    /// With the default fields, level 5 has offset 4 and gives 1 / 1.6 = 0.625. The floor of 0.35
    /// holds from level 14.
    /// </summary>
    private float GetLevelStaminaMultiplier() =>
        Math.Max(minimumStaminaMultiplier, 1 / (1 + staminaStrengthPerLevel * GetStrengthLevelOffset()));

    /// <summary>
    /// Falls faster than the stamina cost: level 5 gives 1 / 3.6, about 0.28, and the floor of 0.08
    /// holds from level 19.
    /// </summary>
    private float GetLevelExhaustionMultiplier() =>
        Math.Max(minimumExhaustionMultiplier, 1 / (1 + exhaustionStrengthPerLevel * GetStrengthLevelOffset()));

    /// <summary>
    /// Grows in a straight line and stops at 1.25, reached at level 11.
    /// </summary>
    private float GetLevelProgressMultiplier() =>
        Math.Min(maximumProgressMultiplier, 1 + progressIncreasePerLevel * GetStrengthLevelOffset());

    private float GetCurrentStaminaDrainPerTap() => Math.Max(
        0, (activeExercise?.GetStaminaDrainPerTap() ?? 0.1f) * (activeWeight?.staminaDrainMultiplier ?? 1) * GetLevelStaminaMultiplier());

    /// <summary>
    /// The floor of 0.01 applies to the weight's share alone, so a weight set to zero or less still
    /// lets a tap move the bar.
    /// </summary>
    private float GetCurrentProgressMultiplier() => Math.Max(0.01f, activeWeight?.progressMultiplier ?? 1) * GetLevelProgressMultiplier();

    private float GetCurrentExhaustionGain() => Math.Max(
        0, (activeExercise?.ExhaustionGainPerTap ?? 0.025f) * (activeWeight?.exhaustionMultiplier ?? 1) * GetLevelExhaustionMultiplier());

    private float GetCurrentXpMultiplier() => Math.Max(0, activeWeight?.xpMultiplier ?? 1);

    /// <summary>An exhausted workout pays half, in proportion to the repetitions done.</summary>
    private int CalculateXpReward(bool fullReward)
    {
        if (activeExercise == null)
        {
            return 0;
        }

        var xp = GetCurrentXpMultiplier() * activeExercise.FullXpReward;
        if (!fullReward)
        {
            var goal = activeExercise.RequiredRepsGoal;
            // With 100 XP, a goal of 10 and 4 repetitions this gives 100 * 0.5 / 10 * 4 = 20. The
            // clamp keeps it within half the full reward.
            xp = xp * 0.5f / goal * Math.Clamp(activeExercise.Reps, 0, goal);
        }

        // A tie goes to the even number: 12.5 pays 12 and 13.5 pays 14.
        return (int)MathF.Round(xp, MidpointRounding.ToEven);
    }
}
