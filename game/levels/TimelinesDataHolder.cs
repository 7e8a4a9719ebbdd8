using System.Globalization;

namespace Calvane;

/// <summary>The level catalogue. Scenes share one, so it also carries the choice of level from one scene to the next.</summary>
public sealed class TimelinesDataHolder
{
    public const string KeyPrefix = "Calvane_Level_";

    private const string TutorialKey = "TutComplete";

    /// <summary>The day mode plays only this level while <see cref="isTutorialCompleted"/> is clear.</summary>
    public TimelineData? tutorialTimeline;

    /// <summary>Authored only: playing the tutorial level does not set it.</summary>
    public bool isTutorialCompleted;

    /// <summary>A level's place here is its index everywhere: in progress keys, level buttons and focus points.</summary>
    public TimelineData[] timelines = [];
    public TimelineData? currentTimeline;

    /// <summary>-1 after the tutorial level, or nothing, was picked.</summary>
    public int selectedIndex;

    /// <summary>The levels that the day mode has yet to draw in this cycle.</summary>
    private readonly List<int> remainingIndices = [];

    private bool SelectionExists => selectedIndex >= 0 && selectedIndex < timelines.Length;

    public static string CompletedKey(int index, string prefix = KeyPrefix) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}Completed_{index}");

    public static string UnlockedKey(int index, string prefix = KeyPrefix) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}Unlocked_{index}");

    public void InitializePool()
    {
        remainingIndices.Clear();
        remainingIndices.AddRange(Enumerable.Range(0, timelines.Length));
    }

    public void SetSelectedIndex(int index) => selectedIndex = index;

    /// <summary>Picks the chosen level in the level mode, and otherwise one at random without repeats.</summary>
    public void SelectTimeline()
    {
        if (!Oru_Utility.IsLevelMode && !isTutorialCompleted && tutorialTimeline is not null)
        {
            (currentTimeline, selectedIndex) = (tutorialTimeline, -1);
        }
        else if (timelines.Length == 0)
        {
            (currentTimeline, selectedIndex) = (null, -1);
        }
        else
        {
            selectedIndex = !Oru_Utility.IsLevelMode ? DrawFromPool() : SelectionExists ? selectedIndex : 0;
            currentTimeline = timelines[selectedIndex];
        }
    }

    public void CompleteSelectedTimelineAndUnlockNext()
    {
        if (!SelectionExists)
        {
            return;
        }

        Prefs.SetInt(CompletedKey(selectedIndex), 1);
        if (selectedIndex + 1 < timelines.Length)
        {
            Prefs.SetInt(UnlockedKey(selectedIndex + 1), 1);
        }

        Prefs.Save();
        Log.Info($"Completed Level: {selectedIndex}");
        Log.Info($"Unlocked Next Level: {selectedIndex + 1}");
    }

    public void CompleteTutorial() => Prefs.SetInt(TutorialKey, 1);

    public void ResetTutorial() => Prefs.SetInt(TutorialKey, 0);

    private int DrawFromPool()
    {
        if (remainingIndices.Count == 0)
        {
            InitializePool();
        }

        var index = Chance.Pick(remainingIndices);
        remainingIndices.Remove(index);
        return index;
    }
}
