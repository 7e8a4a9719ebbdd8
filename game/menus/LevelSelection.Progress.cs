/*
 * Decides which levels are open or completed, from integer preferences where 1 means yes, and
 * changes those flags. Queries go through ReadFlag and the setters through SaveFlag, so
 * saveProgress switches both. UnlockLevelFromAd and MarkLevelCompleted write first, then redraw
 * the cards, then raise events; SetLevelCompleted and SetLevelUnlocked only write.
 */
namespace Calvane;

public sealed partial class LevelSelection
{
    public bool firstLevelAlwaysUnlocked = true;
    public bool allowAdUnlock = true;

    /// <summary>A level after a completed one is open already, so in effect this turns the ad unlock off.</summary>
    public bool unlockOnlyNextLevelWithAd;

    public bool saveProgress = true;

    /// <summary>Must stay the prefix under which the catalogue records completions.</summary>
    public string saveKeyPrefix = TimelinesDataHolder.KeyPrefix;

    public IntEvent OnLevelCompleted { get; } = new();

    public IntEvent OnLevelUnlocked { get; } = new();

    public string CompletedKey(int index) => TimelinesDataHolder.CompletedKey(index, saveKeyPrefix);

    public string UnlockedKey(int index) => TimelinesDataHolder.UnlockedKey(index, saveKeyPrefix);

    /// <summary>
    /// Any one of four grounds opens a level that exists. With level 2 completed, level 3 is open
    /// even without its own unlock flag. For index 0 the last test asks about -1, which is invalid
    /// and gives false.
    /// </summary>
    public bool IsLevelUnlocked(int index) => GetLevelData(index) is { } level
        && ((index == 0 && firstLevelAlwaysUnlocked) || !level.lockedState || IsLevelSavedUnlocked(index) || IsLevelCompleted(index - 1));

    public bool IsLevelCompleted(int index) => IsValidLevelIndex(index) && ReadFlag(CompletedKey(index));

    public bool IsLevelSavedUnlocked(int index) => IsValidLevelIndex(index) && ReadFlag(UnlockedKey(index));

    public bool CanUnlockLevelWithAd(int index) => allowAdUnlock && IsValidLevelIndex(index) && !IsLevelUnlocked(index)
        && (!unlockOnlyNextLevelWithAd || IsLevelCompleted(index - 1));

    public void SetLevelCompleted(int index, bool completed) => SaveFlag(CompletedKey(index), completed);

    public void SetLevelUnlocked(int index, bool unlocked) => SaveFlag(UnlockedKey(index), unlocked);

    public void UnlockLevelFromAd(int index)
    {
        if (IsValidLevelIndex(index))
        {
            SetLevelUnlocked(index, true);
            RefreshButtons();
            OnLevelUnlocked.Raise(index);
        }
    }

    public void UnlockLevelFromAdByIndex(int index) => UnlockLevelFromAd(index);

    public void MarkLevelCompleted(int index)
    {
        if (!IsValidLevelIndex(index))
        {
            return;
        }

        // The last level has no successor: of five levels, index 4 is marked completed but unlocks
        // nothing further.
        var hasNext = IsValidLevelIndex(index + 1);
        SetLevelCompleted(index, true);
        if (hasNext)
        {
            SetLevelUnlocked(index + 1, true);
        }

        RefreshButtons();
        OnLevelCompleted.Raise(index);
        if (hasNext)
        {
            OnLevelUnlocked.Raise(index + 1);
        }
    }

    /// <summary>
    /// Without a catalogue, or after the tutorial level, the index is -1 and MarkLevelCompleted
    /// ignores it.
    /// </summary>
    public void MarkSelectedLevelCompleted() => MarkLevelCompleted(timelinesDataHolder?.selectedIndex ?? -1);

    public void ResetLevelProgress()
    {
        for (var index = 0; index < LevelCount; index++)
        {
            // Deletes whatever saveProgress says. Levels open through lockedState or
            // firstLevelAlwaysUnlocked stay open afterwards.
            Prefs.Delete(CompletedKey(index));
            Prefs.Delete(UnlockedKey(index));
        }

        Prefs.Save();
        RefreshButtons();
    }

    private bool ReadFlag(string key) => saveProgress && Prefs.GetInt(key) == 1;

    private void SaveFlag(string key, bool set)
    {
        if (saveProgress)
        {
            Prefs.SetInt(key, set ? 1 : 0);
            Prefs.Save();
        }
    }
}
