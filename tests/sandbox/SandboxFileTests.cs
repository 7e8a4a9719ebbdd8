/*
 * Covers two kinds of sandbox file: the fault files that FaultFile reads, and the journal of
 * service calls that Journal appends as one JSON object a line. The fault file tests read the
 * shipped examples and then check the messages for broken input. The journal tests look at both
 * the raw lines and what Read returns, under a size limit, after a torn write and with no
 * directory to write to.
 */
using SecondLook.Sandbox;

namespace SecondLook.Tests;

public sealed class SandboxFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_example_file_can_be_read()
    {
        // Reads every file while building the dictionary, so a single unreadable example throws
        // here. The assertions below then sample three of them.
        var examples = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "sandbox"))
            .ToDictionary(file => Path.GetFileName(file), FaultFile.Read);

        Assert.Equal(AdFault.NoFill, examples["no-fill.json"].For(Network.I, AdFormat.Banner));
        Assert.Equal(AdFault.RewardAfterClose, examples["unreliable.json"].For(Network.A, AdFormat.Rewarded));
        Assert.Equal(StartUpFault.NeverAnswers, examples["broken-start.json"].StartUp[Network.M]);
    }

    [Theory]
    [InlineData(null, "faults.json")]
    [InlineData("", "line 1")]
    [InlineData("null", "null")]
    [InlineData("{\n\"ads\": [{ \"fault\": \"nofil\" }] }", "line 2 (at $.ads[0].fault)")]
    [InlineData("""{ "ads": [{ "network": "A" }] }""", "$.ads[0]")]
    [InlineData("""{ "ads": [null] }""", "null")]
    [InlineData("""{ "installedApps": null }""", "$.installedApps")]
    [InlineData("""{ "startUp": { "X": "fails" } }""", "$.startUp.X")]
    [InlineData("""{ "loadDealy": 1 }""", "$.loadDealy")]
    [InlineData("""{ "loadDelay": -1 }""", "delay")]
    public void A_bad_file_gets_one_line_that_points_at_the_mistake(string? contents, string hint)
    {
        if (contents is not null)
        {
            File.WriteAllText(folder["faults.json"], contents);
        }

        var message = Assert.Throws<StartupException>(() => FaultFile.Read(folder["faults.json"])).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void The_journal_writes_a_line_an_entry_and_never_outgrows_two_files()
    {
        using var journal = new Journal(folder.Path, maxBytes: 1000);

        // A line takes about 84 bytes, so 200 of them come to over 16,000 and pass the limit many
        // times.
        for (var i = 0; i < 200; i++)
        {
            journal.Append("analytics", "two\nlines", [new("number", i), new("odd", double.NaN)]);
        }

        Assert.NotEmpty(journal.Read());
        // In this raw string \n is a backslash and an n: the line break must be escaped to keep an
        // entry on one line. NaN becomes a string because JSON has no such number.
        Assert.Equal("""{"service":"analytics","name":"two\nlines","parameters":{"number":199,"odd":"NaN"}}""", File.ReadLines(journal.FilePath).Last());
        // Two files of 1000 bytes make 2000, and the other 200 leave room for each to overrun by a
        // line.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1000, 2200);
    }

    [Fact]
    public void A_record_cut_short_by_a_full_disk_leaves_the_next_ones_on_lines_of_their_own()
    {
        // The last record has no line break after it, so a plain append would glue "next" to the
        // fragment.
        File.WriteAllText(folder["analytics.jsonl"], "{\"service\":\"analytics\",\"name\":\"whole\",\"parameters\":{}}\n{\"service\":\"anal");

        using (var journal = new Journal(folder.Path))
        {
            journal.Append("analytics", "next", []);
            journal.Append("analytics", "after", []);
            Assert.Equal(["whole", "next", "after"], journal.Read().Select(entry => entry.Name));
        }

        // The fragment keeps its own line, which makes four, although Read passes over it and
        // returns three entries.
        Assert.Equal(4, File.ReadLines(folder["analytics.jsonl"]).Count());
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_the_game_goes_on()
    {
        using var game = TestScene.Start();
        using var journal = new Journal(folder["missing"]);

        journal.Append("analytics", "first", []);
        journal.Append("analytics", "second", []);

        Assert.Empty(journal.Read());
        // Both appends fail, yet the host's log holds a single entry.
        Assert.Single(game.Host.LogEntries);
    }
}
