using System.Globalization;
using SecondLook.Content;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>A phone suspends a game that it sends to the background: what runs on the game's clock stands still.</summary>
public sealed class MinimisedTests
{
    [Theory]
    [InlineData("replay")]
    [InlineData("ad countdown")]
    [InlineData("reveal")]
    [InlineData("stamina")]
    public void What_runs_on_the_game_clock_stands_still_while_minimised_and_goes_on_after(string what)
    {
        using var game = what switch
        {
            "replay" => PlayFixture.Start().InsertDisc().Wait(1),
            "ad countdown" => TestScene.Start(scene => TimedAdWarning.Build(scene, Kit.Canvas(scene))).Wait(26),
            "reveal" => PlayFixture.Start().InsertDisc().Rule().Wait(1),
            _ => EnterGym().BeginWorkout(),
        };
        if (what == "stamina")
        {
            game.TapAway(8, until: () => Body.CurrentStamina < 0.8f);
        }

        var reading = what switch
        {
            "replay" => () => Number(PlayFixture.MarkerTime),
            "stamina" => () => Number(Body.CurrentStamina),
            _ => (Func<string>)(() => string.Join(" | ", game.Texts.Where(text => text.StartsWith("Ad in") || text.StartsWith("Correct")))),
        };
        var before = reading();

        game.Minimise().Wait(3);
        Assert.Equal(before, reading());

        game.Restore().Wait(1.5f);
        Assert.NotEqual(before, reading());
        Assert.Equal(1, Time.Scale);
    }

    private static string Number(float value) => value.ToString("0.000", CultureInfo.InvariantCulture);
}
