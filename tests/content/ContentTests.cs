/*
 * Opens the game's pictures, levels and scenes and looks for content that is missing, mismatched
 * or too long for its place. Single levels are examined through Footage, whole screens through a
 * ScreenTour that calls back at each stop, and both use Overflowing to find text that does not
 * fit.
 */
using Calvane;
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tests;

/// <summary>The slips of authoring that the compiler lets through.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// One non-zero byte in a 32 by 32 rendering is enough, so this catches pictures that draw
    /// nothing at all, not ones that look wrong.
    /// </summary>
    [Fact]
    public void Every_picture_can_be_read_and_shows_something() => Assert.All(Art.Names, name =>
    {
        using var pixels = Art.Get(name).Raster(32, 32).PeekPixels();
        Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{name} is blank.");
    });

    [Theory]
    [MemberData(nameof(LevelTests.Titles), MemberType = typeof(LevelTests))]
    public void A_level_has_its_pictures_an_answer_a_focus_point_and_room_for_its_words(string title)
    {
        // Single makes a repeated title fail here, since the position could then not be told from
        // it.
        var index = Levels.All.Index().Single(level => level.Item.Title == title).Index;
        using var footage = new Footage(index);
        var (level, manager) = (Levels.Catalogue.timelines[index], GameplayManager.Instance!);

        Assert.All([level.levelButtonSprite, level.levelIconSprite], Assert.NotNull);
        Assert.InRange(level.correctResponseIndex, 0, level.responseOptions.Length - 1);
        Assert.InRange(level.correctReasonIndex, 0, level.responseReasons.Length - 1);
        // The focus points are matched to the levels by position, so a new level needs an entry at
        // the same index. A list that is too short yields null, and the assertion fails.
        Assert.NotNull(manager.focusTarges.ElementAtOrDefault(index));
        // A containing match lets the screen add something around the authored words, such as a
        // prefix.
        Assert.All([level.generatedQuerry, .. level.responseOptions, .. level.responseReasons],
            text => Assert.Contains(footage.Game.Texts, shown => shown.Contains(text)));
        Assert.Empty(Overflowing(footage.Game));
        // Ruling brings up the result, whose texts are checked for room as well.
        Assert.Empty(Overflowing(footage.Game.Rule().Wait(1)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_tour_reaches_every_scene_and_finds_no_overflowing_text_and_no_way_to_a_missing_scene(int width, int height)
    {
        // Sets keep a problem or scene met repeatedly at one stop from being listed twice.
        // Problems are gathered over the whole tour and reported together.
        HashSet<string> scenes = [], problems = [];

        new ScreenTour((stop, game) =>
        {
            scenes.Add(game.Scene);
            problems.UnionWith(Overflowing(game).Select(text => $"{stop}: {text} overflows"));
            problems.UnionWith(SceneNames().Where(name => !Scenes.Exists(name)).Select(name => $"{stop}: no scene '{name}'"));
        })
        { Size = (width, height) }.Run();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        // Compares the visited scenes with the registered ones, so a scene that the tour cannot
        // reach fails here.
        Assert.Equal(SecondLookGame.Scenes.Select(scene => scene.Name).Order(), scenes.Order());
    }

    private static IEnumerable<string> Overflowing(Driver game) => game.Runtime.Ui.Shown<Text>()
        .Where(text => text.Shown.Length > 0 && text.Overflows).Select(text => $"'{text.Shown}' in {text.Object}");

    /// <summary>
    /// Looks only at the component types listed, so another type that holds a scene name must be
    /// added here to be checked.
    /// </summary>
    private static IEnumerable<string?> SceneNames() => World.Objects.SelectMany(found => found.Components)
        .SelectMany(component => component switch
        {
            ProfileScreen screen => [screen.nextSceneName],
            ModeSelection selection => selection.modes.Select(mode => mode.sceneName),
            LevelSelection selection => [selection.gameplaySceneName],
            _ => Enumerable.Empty<string?>(),
        });
}
