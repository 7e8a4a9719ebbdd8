using System.Globalization;
using Calvane;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>The game speaks English whatever the machine's language: each screen reads as it does in the invariant culture.</summary>
public sealed class LanguageTests
{
    // Decimal commas; the dotted capital i; a minus sign of its own; Arabic separators and a mark before the minus.
    private static readonly string[] Languages = ["de-DE", "tr-TR", "sv-SE", "ar-SA"];

    private static readonly Dictionary<string, Func<IEnumerable<string>>> Visits = new()
    {
        ["main menu with a balance that wrapped in an older version"] = () =>
        {
            using var game = Playtest.Start("MainMenu", () => Prefs.SetInt("cash", -2_147_483_196));
            return game.Texts;
        },
        ["wardrobe coins and prices"] = () =>
        {
            using var game = Playtest.Start("CharacterSelection", () => Oru_Utility.AddCoins(1000));
            return [.. game.Texts, .. game.Tap("item1").Texts];
        },
        ["gym lists, level and result"] = () =>
        {
            using var game = EnterGym(level: 2, xp: 40);
            return [.. game.Texts, .. game.Tap("ExerciseButton_Squats").Texts, .. game.Tap("backToExerciseSelectionButton").WinQuickly(30).Texts];
        },
        ["booth countdown, replay clock and level end"] = () =>
        {
            using var game = PlayFixture.Start();
            return [.. game.Wait(1.5f).Texts, .. game.InsertDisc().Wait(2.5f).Texts, .. game.Rule().AwaitResult().Texts];
        },
        ["level selection tally"] = () =>
        {
            using var game = Playtest.Start("LevelSelection", () => Prefs.SetInt(TimelinesDataHolder.CompletedKey(0), 1));
            return game.Texts;
        },
        ["safe-area overlay of the ad button screen"] = () =>
        {
            using var game = LabScene.Live("AdButtons");
            return game.Texts;
        },
    };

    public static TheoryData<string> Screens => [.. Visits.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_reads_the_same_in_every_language(string screen)
    {
        var english = TextsIn(CultureInfo.InvariantCulture, screen);

        foreach (var language in Languages)
        {
            Assert.Equal($"{language}: {english}", $"{language}: {TextsIn(CultureInfo.GetCultureInfo(language), screen)}");
        }
    }

    /// <summary>Every text that the visit saw, in order.</summary>
    private static string TextsIn(CultureInfo culture, string screen)
    {
        var (formats, words) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            return string.Join(" | ", Visits[screen]());
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formats, words);
        }
    }
}
