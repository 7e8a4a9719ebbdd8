using Calvane;

namespace SecondLook.Content;

/// <summary>
/// The numbers of the gym. At the level where it opens, each exercise is won at four to five taps a second: much faster
/// runs out of stamina, and much slower loses so much to the drain that exhaustion comes first.
/// </summary>
public static class Workouts
{
    public static TrainingExercise Squats() => new()
    {
        exerciseName = "Squats",
        exerciseIcon = Art.Get("training/squats"),
        requiredRepsGoal = 10,
        fullXpReward = 130,
        fillAmountPerTap = 0.15f,
        drainSpeed = 0.21f,
        staminaDrainPerTap = 0.042f,
        exhaustionGainPerTap = 0.008f,
    };

    public static TrainingExercise PushUps() => new()
    {
        exerciseName = "Push-ups",
        exerciseIcon = Art.Get("training/push-ups"),
        requiredRepsGoal = 12,
        fullXpReward = 160,
        fillAmountPerTap = 0.17f,
        drainSpeed = 0.26f,
        staminaDrainPerTap = 0.042f,
        exhaustionGainPerTap = 0.008f,
    };

    public static TrainingExercise Curls() => new()
    {
        exerciseName = "Curls",
        exerciseIcon = Art.Get("training/curls"),
        requiredPlayerLevel = 2,
        requiredRepsGoal = 15,
        fullXpReward = 220,
        fillAmountPerTap = 0.2f,
        drainSpeed = 0.3f,
        staminaDrainPerTap = 0.05f,
        exhaustionGainPerTap = 0.012f,
    };

    public static TrainingExercise PullUps() => new()
    {
        exerciseName = "Pull-ups",
        exerciseIcon = Art.Get("training/pull-ups"),
        requiredPlayerLevel = 4,
        requiredRepsGoal = 8,
        fullXpReward = 320,
        fillAmountPerTap = 0.11f,
        drainSpeed = 0.22f,
        staminaDrainPerTap = 0.057f,
        exhaustionGainPerTap = 0.02f,
        returnDuration = 0.6f,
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
            staminaDrainMultiplier = 1.2f,
            exhaustionMultiplier = 1.15f,
            xpMultiplier = 1.3f,
        },
        new()
        {
            weightName = "Heavy Weight",
            weightIcon = Art.Get("training/heavy-weight"),
            requiredPlayerLevel = 5,
            progressMultiplier = 0.8f,
            staminaDrainMultiplier = 1.6f,
            exhaustionMultiplier = 1.9f,
            xpMultiplier = 1.8f,
        },
    ];
}
