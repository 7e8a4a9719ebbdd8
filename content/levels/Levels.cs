/*
 * Puts the levels of the sports into one playing order and turns them into the catalogue that the
 * game reads. Sports feeds InOrder, from which both All and Catalogue are drawn, so a level has
 * the same index in each. ReplayStage makes its focus points from All and picks one by the index
 * given here, so the two orders must stay the same.
 */
using Calvane;

namespace SecondLook.Content;

public static class Levels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above InOrder, and InOrder
    /// above All.
    /// </summary>
    public static IReadOnlyList<Sport> Sports { get; } =
        [Tennis.Sport, LongJump.Sport, Track.Sport, Basketball.Sport, Volleyball.Sport, Football.Sport];

    /// <summary>The sports take turns: the first level of each, then the second of each, and so on.</summary>
    private static readonly (Sport Sport, Level Level)[] InOrder =
    [
        .. Sports.SelectMany(sport => sport.Levels.Select((level, round) => (Entry: (sport, level), Round: round)))
            .OrderBy(row => row.Round).Select(row => row.Entry),
    ];

    public static IReadOnlyList<Level> All { get; } = [.. InOrder.Select(entry => entry.Level)];

    /// <summary>The run's one catalogue, which carries the choice of level from scene to scene.</summary>
    public static TimelinesDataHolder Catalogue => Assets.Shared(() =>
    {
        var catalogue = new TimelinesDataHolder { isTutorialCompleted = true, timelines = [.. InOrder.Select(Record)] };
        catalogue.InitializePool();
        return catalogue;
    });

    /// <summary>
    /// Only the level at index 0 starts unlocked. Its script does not run here, but when the
    /// timeline is given a set.
    /// </summary>
    private static TimelineData Record((Sport Sport, Level Level) entry, int index) => new()
    {
        timeline = ReplayStage.TimelineOf(entry.Level, index),
        levelTitle = entry.Level.Title,
        levelDescription = entry.Level.Description,
        lockedState = index > 0,
        levelButtonSprite = Art.Get($"sports/{entry.Sport.Art}"),
        levelIconSprite = Art.Get($"sports/{entry.Sport.Art}-icon"),
        generatedQuerry = entry.Level.Question,
        responseOptions = entry.Level.Verdicts,
        responseReasons = entry.Level.Reasons,
        correctResponseIndex = entry.Level.Answer.Verdict,
        correctReasonIndex = entry.Level.Answer.Reason,
    };
}
