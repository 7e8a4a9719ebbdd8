using System.Globalization;
using System.Text.RegularExpressions;
using Calvane;
using SecondLook.Sandbox;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>
/// The game speaks English on every machine and writes the numbers that it shows as the device writes them, while what it
/// stores and what it reports reads the same everywhere.
/// </summary>
public sealed partial class LanguageTests
{
    private const string English = "en-US";

    private static readonly Dictionary<string, Visit> Visits = new()
    {
        ["main menu with a balance that wrapped in an older version"] =
            new("MainMenu", () => Prefs.SetInt("cash", -2_147_483_196), game => game.Texts),
        ["wardrobe coins and prices"] = new("CharacterSelection", () => Oru_Utility.AddCoins(1000),
            game => [.. game.Texts, .. game.Tap("item1").Texts, .. game.Tap("BUY 100").Texts]),
        ["gym lists, level and result"] = new("Training", () =>
            {
                Prefs.SetInt(LevelKey, 2);
                Prefs.SetInt(XpKey, 40);
            },
            game => [.. game.Texts, .. game.Tap("ExerciseButton_Squats").Texts, .. game.Tap("backToExerciseSelectionButton").WinQuickly(30).Texts]),
        ["booth countdown, replay clock and level end"] = new("Gameplay", () => Prefs.SetInt("currentDay", 2),
            game => [.. game.Wait(1.5f).Texts, .. game.InsertDisc().Wait(2.5f).Texts, .. game.Rule().AwaitResult().Texts, .. game.CloseAd().Texts]),
        ["level selection tally"] = new("LevelSelection", () => Prefs.SetInt(TimelinesDataHolder.CompletedKey(0), 1), game => game.Texts),
        ["safe-area overlay of the ad button screen"] = new("AdButtons", null, game => game.Wait(1).Texts),
        ["ad lab overview and console"] = new("AdLab", null, game => game.Wait(1).Texts),
    };

    public static TheoryData<string> Screens => [.. Visits.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_writes_its_numbers_as_the_device_does_and_stores_and_reports_what_it_would_anywhere(string screen)
    {
        var english = Take(English, screen);

        // Decimal commas; the dotted capital i; a minus sign of its own; Arabic separators and a mark before the minus.
        foreach (var device in new[] { "de-DE", "tr-TR", "sv-SE", "ar-SA" })
        {
            var seen = Take(device, screen);
            Assert.Equal($"{device}: {WrittenOn(device, english.Texts)}", $"{device}: {seen.Texts}");
            Assert.Equal($"{device}: {english.Stored}", $"{device}: {seen.Stored}");
            Assert.Equal($"{device}: {english.Reported}", $"{device}: {seen.Reported}");
        }
    }

    [Theory]
    [InlineData("wardrobe coins and prices", English, "1.5K")]
    [InlineData("wardrobe coins and prices", "de-DE", "1,5K")]
    [InlineData("wardrobe coins and prices", "tr-TR", "1,4K")]
    [InlineData("gym lists, level and result", "de-DE", "XP x1,3\nDifficulty x1,1")]
    [InlineData("main menu with a balance that wrapped in an older version", "sv-SE", "\u22122147483196")]
    [InlineData("safe-area overlay of the ad button screen", "de-DE", "w:1280,0 h:720,0")]
    public void A_shown_number_is_written_the_devices_way(string screen, string device, string shown) =>
        Assert.Contains(shown, Take(device, screen).Texts);

    /// <summary>The English texts with the minus and the decimal point of each number as the device writes them.</summary>
    private static string WrittenOn(string device, string english)
    {
        var format = CultureInfo.GetCultureInfo(device).NumberFormat;
        return Number().Replace(english, number => number.Value.Replace("-", format.NegativeSign).Replace(".", format.NumberDecimalSeparator));
    }

    /// <summary>Every text that the visit saw, in order, and the preference file and the journal that it left.</summary>
    private static Seen Take(string device, string screen) => Locale.In(device, () =>
    {
        var visit = Visits[screen];
        using var game = AdRun.Ready(scene: visit.Scene, prepare: visit.Prepare);
        var texts = string.Join(" | ", visit.Look(game));
        Prefs.Save();
        game.Frames(1);
        var journal = SandboxServices.Current.Journal;
        journal.Read();
        return new Seen(texts, File.ReadAllText(Path.Combine(game.Host.DataPath, PreferenceStore.FileName)), File.ReadAllText(journal.FilePath));
    });

    // A minus only where it can't be a hyphen, and the whole run of digits.
    [GeneratedRegex(@"(?:(?<![\p{L}\d])-)?(?<![\d.])\d+(?:\.\d+)?")]
    private static partial Regex Number();

    private sealed record Visit(string Scene, Action? Prepare, Func<Playtest, IEnumerable<string>> Look);

    private sealed record Seen(string Texts, string Stored, string Reported);
}
