using Calvane;

namespace SecondLook.Content;

/// <summary>
/// The numbers of the gym. At the level where it opens, each exercise with each weight is won by steady tapping at
/// about five a second, also straight after the stamina broke: much faster runs out of stamina, and much slower loses
/// so much to the drain that exhaustion comes first. A heavier weight takes longer, and pays more.
/// </summary>
/// <remarks>
/// Stamina is a short breath: it refills in a second, and a tap costs about a sixth of it once the level and the weight
/// are counted in. Up to five taps a second it never runs out; at ten it runs out within a few repetitions, however
/// fast they come. Once it has run out it is empty, and the first tap that finds too little breaks it again: at five
/// taps a second a tap finds about 0.18 after a break, at ten not even 0.1, so slowing down is the way back. That
/// holds only while a broken stamina lasts a small part of the gap between two steady taps, hence its short duration.
/// </remarks>
public static class Workouts
{
    public static TrainingStaminaSystem Stamina() => new() { staminaRecoverySpeed = 1, brokenStaminaDuration = 0.03f };

    public static TrainingExercise Squats() => new()
    {
        exerciseName = "Squats",
        exerciseIcon = Art.Get("training/squats"),
        requiredRepsGoal = 11,
        fullXpReward = 130,
        fillAmountPerTap = 0.16f,
        drainSpeed = 0.24f,
        staminaDrainPerTap = 0.175f,
        exhaustionGainPerTap = 0.0089f,
        returnDuration = 0.25f,
    };

    public static TrainingExercise PushUps() => new()
    {
        exerciseName = "Push-ups",
        exerciseIcon = Art.Get("training/push-ups"),
        requiredRepsGoal = 13,
        fullXpReward = 160,
        fillAmountPerTap = 0.24f,
        drainSpeed = 0.45f,
        staminaDrainPerTap = 0.175f,
        exhaustionGainPerTap = 0.011f,
        returnDuration = 0.3f,
    };

    public static TrainingExercise Curls() => new()
    {
        exerciseName = "Curls",
        exerciseIcon = Art.Get("training/curls"),
        requiredPlayerLevel = 2,
        requiredRepsGoal = 10,
        fullXpReward = 220,
        fillAmountPerTap = 0.16f,
        drainSpeed = 0.32f,
        staminaDrainPerTap = 0.175f,
        exhaustionGainPerTap = 0.0112f,
        returnDuration = 0.3f,
    };

    public static TrainingExercise PullUps() => new()
    {
        exerciseName = "Pull-ups",
        exerciseIcon = Art.Get("training/pull-ups"),
        requiredPlayerLevel = 4,
        requiredRepsGoal = 8,
        fullXpReward = 320,
        fillAmountPerTap = 0.1f,
        drainSpeed = 0.16f,
        staminaDrainPerTap = 0.2f,
        exhaustionGainPerTap = 0.0125f,
        returnDuration = 0.25f,
    };

    /// <summary>From lightest to heaviest. The list shows one decimal, so the multipliers have no more.</summary>
    public static List<TrainingWeightOption?> Weights() =>
    [
        new() { weightIcon = Art.Get("training/bodyweight") },
        new()
        {
            weightName = "Light Weight",
            weightIcon = Art.Get("training/light-weight"),
            requiredPlayerLevel = 2,
            progressMultiplier = 0.9f,
            staminaDrainMultiplier = 1.1f,
            xpMultiplier = 1.3f,
        },
        new()
        {
            weightName = "Heavy Weight",
            weightIcon = Art.Get("training/heavy-weight"),
            requiredPlayerLevel = 5,
            progressMultiplier = 0.75f,
            staminaDrainMultiplier = 1.4f,
            exhaustionMultiplier = 1.6f,
            xpMultiplier = 1.8f,
        },
    ];
}
