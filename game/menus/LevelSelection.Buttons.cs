/*
 * Builds a card for each level that exists and keeps the cards in step with progress.
 * BuildLevelButtons clears the old cards, clones the template, wires each clone and ends with
 * RefreshButtons, which fills in texts and lock state. spawnedButtons and spawnedLevelIndices must
 * be added to and cleared together, since RefreshButtons pairs them by position.
 */
namespace Calvane;

public sealed partial class LevelSelection
{
    public SceneObject? levelButtonParent;

    /// <summary>May itself sit under <see cref="levelButtonParent"/>.</summary>
    public LevelButtonUI? levelButtonPrefab;

    private readonly List<LevelButtonUI> spawnedButtons = [];
    /// <summary>
    /// A catalogue with an empty slot, say A, null, C, yields two cards with the indices 0 and 2,
    /// so a card's position does not give its level.
    /// </summary>
    private readonly List<int> spawnedLevelIndices = [];

    public IReadOnlyList<LevelButtonUI> Buttons => spawnedButtons;

    public void BuildLevelButtons()
    {
        ClearButtons();
        if (Timelines is null || levelButtonParent == null || levelButtonPrefab == null)
        {
            return;
        }

        if (levelButtonPrefab.Object.Parent == levelButtonParent)
        {
            levelButtonPrefab.Object.SetActive(false);
        }

        foreach (var (index, level) in Timelines.Index())
        {
            if (level is not null)
            {
                var button = levelButtonPrefab.Instantiate(levelButtonParent);
                button.Object.Name = $"LevelButton_{index}_{level.levelTitle}";
                // The template may have just been hidden, so each clone is shown explicitly.
                button.Object.SetActive(true);
                spawnedButtons.Add(button);
                spawnedLevelIndices.Add(index);
                AssignButtonEvents(button, index);
            }
        }

        RefreshButtons();
        RebuildLayout();
    }

    public void RefreshButtons()
    {
        foreach (var (button, index) in spawnedButtons.Zip(spawnedLevelIndices))
        {
            if (GetLevelData(index) is { } level)
            {
                button.Refresh(index, level, IsLevelUnlocked(index), IsLevelCompleted(index), CanUnlockLevelWithAd(index));
            }
        }
    }

    public void ClearButtons()
    {
        spawnedButtons.Clear();
        spawnedLevelIndices.Clear();
        // The children are copied to an array first, because destroying them may change the
        // collection being walked. Anything else placed under the parent goes too; only the
        // template is spared.
        foreach (var child in levelButtonParent?.Children.Reverse().ToArray() ?? [])
        {
            if (child != levelButtonPrefab?.Object)
            {
                child.Destroy();
            }
        }
    }

    public void AssignButtonEvents(LevelButtonUI button, int index)
    {
        Wire(button.LevelButton, OnLevelButton);
        Wire(button.AdUnlockButton, OnLevelAdUnlockButton);

        void OnLevelButton() => SelectLevelAndLoadScene(index);

        void OnLevelAdUnlockButton() => ShowRewardedAdAndUnlockLevel(index);
    }

    public static void RebuildLayout() => Canvas.LayoutAll();

    private static void Wire(Button? button, Action action)
    {
        if (button != null)
        {
            Oru_Utility.AssignButtonFunctionality(button, action);
        }
    }
}
