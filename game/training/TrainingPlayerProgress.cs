using System.Globalization;

namespace Calvane;

/// <summary>The training level and the XP gathered inside it, kept between runs.</summary>
public sealed class TrainingPlayerProgress : Component
{
    public int playerLevel = 1;
    public int currentPlayerXp;

    /// <summary>Times the level, the XP that leads to the next one.</summary>
    public int baseXpToNextLevel = 250;

    /// <summary>Off, nothing is read, stored or reported.</summary>
    public bool saveProgress = true;

    public string playerLevelKey = "Training_PlayerLevel";
    public string playerXpKey = "Training_CurrentXP";

    /// <summary>Once for every level gained.</summary>
    public readonly GameEvent OnPlayerLevelUp = new();

    public int PlayerLevel => playerLevel;

    public int CurrentPlayerXp => currentPlayerXp;

    /// <summary>Never levels up: stored XP above the requirement waits for the next gain.</summary>
    public void Load()
    {
        if (!saveProgress)
        {
            return;
        }

        playerLevel = Math.Max(1, Prefs.GetInt(playerLevelKey, playerLevel));
        currentPlayerXp = Math.Max(0, Prefs.GetInt(playerXpKey, currentPlayerXp));
        Report();
    }

    public void Save()
    {
        if (!saveProgress)
        {
            return;
        }

        Prefs.SetInt(playerLevelKey, playerLevel);
        Prefs.SetInt(playerXpKey, currentPlayerXp);
        Prefs.Save();
        Report();
    }

    public void AddXp(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        currentPlayerXp = int.CreateSaturating((long)currentPlayerXp + amount);
        while (currentPlayerXp >= GetXpRequiredForNextLevel() && playerLevel < int.MaxValue)
        {
            currentPlayerXp -= GetXpRequiredForNextLevel();
            playerLevel++;
            OnPlayerLevelUp.Raise();
        }

        Save();
    }

    // Saturates, because a damaged store can hold any level.
    public int GetXpRequiredForNextLevel() => Math.Max(1, int.CreateSaturating((long)baseXpToNextLevel * Math.Max(1, playerLevel)));

    public void DebugSetPlayerLevel(int level)
    {
        playerLevel = Math.Max(1, level);
        currentPlayerXp = Math.Max(0, currentPlayerXp);
        Save();
    }

    private void Report()
    {
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"playerLevel{playerLevel}"));
        Oru_Utility.AnalyticsLog(string.Create(CultureInfo.InvariantCulture, $"playerXP{currentPlayerXp}"));
    }
}
