/*
 * Numbers the level cards from one, shows how many are completed as text and on a bar, then marks
 * the first uncompleted one and scrolls to it. It all runs once, in OnStart, from
 * Selection.Buttons, so the cards must exist by then. Later completions are not picked up here.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>Numbers the level cards, counts the completed ones, and brings the next to play into view.</summary>
/// <remarks>Add it after the selection, whose start makes the cards.</remarks>
public sealed class LevelTally : Component
{
    public const string NumberLabel = "levelNumber";

    public required LevelSelection Selection { get; init; }

    public required Text Count { get; init; }

    public required Slider Bar { get; init; }

    protected override void OnStart()
    {
        var cards = Selection.Buttons;
        foreach (var card in cards)
        {
            card.Object.Find(NumberLabel)?.Get<Text>()?.Value = GameText.Of($"{card.LevelIndex + 1}");
        }

        var completed = cards.Count(card => Selection.IsLevelCompleted(card.LevelIndex));
        Count.Value = GameText.Of($"<b>{completed} of {cards.Count}</b> completed");
        Oru_Utility.InitializeSlider(Bar, 0, cards.Count, completed);

        // With every level completed nothing matches, so no card is bordered and the list stays
        // put.
        if (cards.FirstOrDefault(card => !Selection.IsLevelCompleted(card.LevelIndex)) is { LevelButton: { } next })
        {
            Kit.Border(next.Object.Get<Image>()!, Theme.Verdict, 4);
            ScrollToRowAbove(next.Object);
        }
    }

    private static void ScrollToRowAbove(SceneObject card)
    {
        var (list, grid) = (card.GetInParents<ScrollView>()!, card.GetInParents<Grid>()!);
        // Gives the depth of the card's top less one row: 600 down, with cells of 180 spaced 20
        // apart, gives 400.
        list.Offset = list.Content.Rect.Bounds.Top - card.Rect.Bounds.Top - grid.CellSize.Y - grid.Spacing;
    }
}
