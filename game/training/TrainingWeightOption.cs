namespace Calvane;

/// <summary>A load to train with. Its multipliers scale what each tap does, and the reward.</summary>
public sealed class TrainingWeightOption
{
    public string weightName = "Bodyweight";
    public Sprite? weightIcon;
    public int requiredPlayerLevel = 1;
    public float progressMultiplier = 1;

    /// <summary>Shown to the player as the difficulty.</summary>
    public float staminaDrainMultiplier = 1;

    public float exhaustionMultiplier = 1;
    public float xpMultiplier = 1;

    public bool IsUnlocked(int playerLevel) => playerLevel >= requiredPlayerLevel;

    public void SetRuntimeValues(string newName, int level, float progress, float staminaDrain, float exhaustion, float xp)
    {
        weightName = newName;
        requiredPlayerLevel = Math.Max(1, level);
        progressMultiplier = Math.Max(0.01f, progress);
        staminaDrainMultiplier = Math.Max(0, staminaDrain);
        exhaustionMultiplier = Math.Max(0, exhaustion);
        xpMultiplier = Math.Max(0, xp);
    }
}
