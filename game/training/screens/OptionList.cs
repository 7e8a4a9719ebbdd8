/*
 * Rebuilds a selection list from its entries: it clears the parent, then copies the template once
 * for each entry that still exists and locks the copies above the player's level. Nothing is
 * tracked between calls, so a changed level or list needs a new Build.
 */
namespace Calvane;

/// <summary>Fills a list with copies of its button template.</summary>
internal static class OptionList
{
    /// <param name="describe">What an entry's button shows.</param>
    /// <param name="onSelected">Gets the entry's place in <paramref name="entries"/>, missing ones counted.</param>
    public static void Build<T>(
        SceneObject? parent, TrainingOptionButtonUI? template, string namePrefix, IReadOnlyList<T?>? entries, int playerLevel,
        Func<T, Option> describe, Action<int> onSelected) where T : class
    {
        if (parent == null || template == null)
        {
            return;
        }

        Clear(parent, template.Object);
        foreach (var (index, entry) in (entries ?? []).Index())
        {
            // Skipped entries still use up their index, so the second of three keeps index 1 even
            // if the first is gone.
            if (entry is null or Entity { IsDestroyed: true })
            {
                continue;
            }

            var (title, info, icon, requiredLevel) = describe(entry);
            var button = template.Instantiate(parent);
            button.Object.Name = namePrefix + title;
            button.Object.SetActive(true);
            button.Setup(title, info, icon, playerLevel >= requiredLevel, GameText.Of($"Level {requiredLevel}"), () => onSelected(index));
        }

        Canvas.LayoutAll();
    }

    private static void Clear(SceneObject parent, SceneObject template)
    {
        // A template that lives inside the list is hidden and kept, as later builds copy it again.
        if (template.IsWithin(parent))
        {
            template.SetActive(false);
        }

        // Reverse buffers the children before the first is destroyed, so the removals cannot
        // disturb the loop.
        foreach (var child in parent.Children.Where(child => !template.IsWithin(child)).Reverse())
        {
            child.Destroy();
        }
    }

    public readonly record struct Option(string Title, string Info, Sprite? Icon, int RequiredLevel);
}
