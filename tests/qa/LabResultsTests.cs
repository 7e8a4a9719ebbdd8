/*
 * Drives the ad test lab's cards, the marks a tester gives them and the report made from those
 * marks. Each test starts a headless game, taps controls by caption, then checks the screen text,
 * Prefs, the written file or the lab's log. Marks live in Prefs under "AdsV3QA_Result_" plus the
 * card id, which lets tests plant or inspect them directly. The restart test runs two games over
 * one folder, so it uses Launch instead of the shared Alone scene.
 */
using System.Text.RegularExpressions;
using AdsMediation;
using static SecondLook.Tests.LabScene;

namespace SecondLook.Tests;

public sealed class LabResultsTests
{
    [Fact]
    public void The_catalogue_has_134_distinct_cards_of_which_82_act()
    {
        using var game = Alone();

        Assert.Distinct(Lab.Tests.Select(test => test.Id));
        Assert.Equal((134, 82), (Lab.Tests.Count, Lab.Tests.Count(test => test.Action is not null)));
    }

    [Fact]
    public void Every_sandbox_file_that_a_card_names_exists()
    {
        using var game = Alone();

        var named = Lab.Tests.SelectMany(test => Regex.Matches(test.Setup, @"content/sandbox/(\S+\.json)"))
            .Select(match => match.Groups[1].Value);

        // Assert.All passes on an empty sequence, so without this check a pattern that matched
        // nothing would go unnoticed.
        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.True(File.Exists(SandboxPath(name)), name));
    }

    [Fact]
    public void Marks_survive_a_restart_until_they_are_all_reset()
    {
        using var folder = new TempFolder();
        // The block ends the first game before the second opens the same folder, so the marks must
        // come back from storage.
        using (var first = Launch(folder))
        {
            // Leaves B07 and B08 passed, B09 failed and B10 cleared again, which the page title
            // sums up as "2/26  !1".
            first.Tap("Banner").Tap("B07 PASS").Tap("B08 PASS").Tap("B09 FAIL").Tap("B10 PASS").Tap("B10 RESET");
            // Shares the marks' prefix but must outlive RESET ALL RESULTS, so the reset may not
            // sweep up keys by prefix.
            Prefs.SetInt("AdsV3QA_Result_Z99", 1);
        }

        using var game = Launch(folder);
        Assert.Contains("Banner  2/26  !1", game.Texts);

        game.Tap("Results").Tap("RESET ALL RESULTS");
        Assert.Contains("Banner  0/26", game.Texts);
        Assert.Equal((false, true), (Prefs.Has("AdsV3QA_Result_B07"), Prefs.Has("AdsV3QA_Result_Z99")));
    }

    [Fact]
    public void The_file_and_the_clipboard_get_the_same_report_in_page_order()
    {
        using var game = Alone();
        Prefs.SetInt("AdsV3QA_Result_FB01", 7);

        // The first save predates the B07 mark. The file can equal the clipboard only if the
        // second save replaces it.
        game.Tap("Results").Tap("SAVE REPORT").Tap("Banner").Tap("B07 PASS").Tap("Results").Tap("SAVE REPORT").Tap("COPY REPORT");

        var report = File.ReadAllText(Path.Combine(game.Host.DataPath, "AdsV3_QA_Report.txt"));
        var lines = report.Split(Environment.NewLine);
        Assert.Equal(report, game.Host.Clipboard);
        Assert.Equal(["ADS MEDIATION V3 QA REPORT", "Generated: 2026-07-01 12:00:00"], lines[..2]);
        // Cuts each line at its colon, because the values depend on the machine. The blank line
        // and "[Startup]" have no colon and stay whole.
        Assert.Equal(["Engine", "Platform", "App", "Device", "OS", "Memory MB", "", "[Startup]"],
            lines[2..10].Select(line => line.Split(':')[0]));
        Assert.Contains("Pass       B07  Large Banner Forces Single", lines);
        Assert.Contains("NotTested  FB01 Dependency Availability", lines);
        Assert.Equal(["[Lifecycle]", "[Stress]", "[Firebase]", "[SolarEngine]"], lines.Where(line => line.StartsWith('[')).TakeLast(4));
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_an_error_line()
    {
        using var game = Alone();
        // A directory that already bears the report's name makes the write fail without any change
        // to permissions.
        Directory.CreateDirectory(Path.Combine(game.Host.DataPath, "AdsV3_QA_Report.txt"));

        game.Tap("Results").Tap("SAVE REPORT");

        Assert.StartsWith("[QA] SAVE REPORT ERROR: ", Logged[^1]);
        Assert.DoesNotContain(Logged, line => line.Contains("QA report saved"));
    }

    private static Driver Launch(TempFolder folder) => new(
        new HeadlessHost { DataPath = folder.Path, ErrorOutput = Console.Error },
        new GameDefinition { Scenes = [new("Lab", scene => scene.Add(new AdsV3TestLab { allowInReleaseBuild = true }))] });
}
