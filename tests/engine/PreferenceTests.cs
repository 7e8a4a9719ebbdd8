/*
 * Tests what PreferenceStore promises about the player's save: which file a start reads, what a
 * save may replace, and what is reported when either goes wrong. A typical test prepares a
 * temporary folder or a ScratchDisk, opens a store there, changes keys, and then checks the files
 * on disk and the values that a later store reads. Saves happen in two ways: WriteIfDue after
 * RequestSave, with a clock value passed in by the test, or Dispose, which writes changes that are
 * still pending. The stores opened through the Open helpers report into one shared list, so tests
 * clear it before they count messages. Four names in the folder matter throughout:
 * preferences.json, its .tmp and .bak, and game.lock, with numbered .damaged- files for what was
 * set aside.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace SecondLook.Tests;

/// <summary>
/// xUnit builds a new instance for each test and each row of a theory, so the folder and the list
/// of problems start empty every time and nothing carries over between rows.
/// </summary>
public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Collects the messages of the stores that a test opens, in order. A store reports while it is
    /// being opened as well as while it saves, so a count taken without clearing the list first
    /// covers both.
    /// </summary>
    private readonly List<string> problems = [];

    /// <summary>
    /// The path of the preferences file. The property hides the File class inside this class, which
    /// is why the calls to that class are written out as System.IO.File.
    /// </summary>
    private string File => folder[PreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Rows that cannot be read as a JSON object: empty, cut off in the middle, zero bytes, plain
    /// text, and valid JSON of the wrong shape. Such a file is renamed with its content unchanged,
    /// and the values come from the backup.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"cash\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        // Two saves are needed to get a backup that differs from the file: the second one leaves
        // cash 1 in the .bak and puts cash 2 in the file. Reading 1 below therefore proves that
        // the backup was used.
        SaveCash(1);
        SaveCash(2);
        System.IO.File.WriteAllText(File, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store["cash"]);
        }

        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged-1"));
        Assert.Contains(problems, line => line.Contains("set aside"));
    }

    /// <summary>
    /// Each row holds a readable cash of 5 beside something unusable: a fraction or an overflow
    /// among the ints (3000000000 is above 2147483647), a repeated key where the later value wins,
    /// an unknown section, a lone surrogate, invalid UTF-8 or very deep nesting. One bad entry must
    /// not cost the player the rest, so the file is not given up for its backup, which would lack
    /// the 5.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"cash": 5, "day": 2.5}}""")]
    [InlineData("""{"ints": {"cash": 4, "cash": 5}}""")]
    [InlineData("""{"ints": {"cash": 5, "day": null}}""")]
    [InlineData("""{"ints": {"cash": 5, "day": 3000000000}}""")]
    [InlineData("""{"ints": {"cash": 5}, "floats": {"day": "soon"}, "strings": {"name": 7}}""")]
    [InlineData("""{"ints": {"cash": 5}, "booleans": {"day": true}}""")]
    [InlineData("""{"ints": {"cash": 5}, "strings": {"name": "\uD800"}}""")]
    [InlineData("""{"ints": {"cash": 5}, "strings": {"name": "\uDC00 \uDC00\uD800"}}""")]
    [InlineData("{\"ints\": {\"cash\": 5}, \"strings\": {\"name\": \"\u00FF\u00FE\"}}")]
    [InlineData("{\"ints\": {\"cash\": 5}, \"strings\": {\"name\": \"\u00C0\u00AF \u00E0\u0080\u00AF\"}}")]
    [InlineData("""{"ints": {"cash": 5, "\uD800": 2}}""")]
    [InlineData("{\"ints\": {\"cash\": 5, \"\u00ED\u00A0\u0080\": 2}}")]
    [InlineData("""{"ints": {"cash": 5}, "\uDC00": {"day": 2}}""")]
    [InlineData("""{"ints": {"cash": 5}, "floats": {"day": "\uD800"}}""")]
    [InlineData("""{"ints": {"cash": 5}, "strings": {"name": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["""
        + """]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}}""")]
    public void A_bad_value_is_dropped_and_every_other_one_kept(string contents)
    {
        // One character a byte, so that a row can hold bytes that are not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(contents);
        // Puts an older good save with cash 1 in place first, so that a store which wrongly
        // rejected the whole file could not end up with 5.
        SaveCash(1);
        System.IO.File.WriteAllBytes(File, bytes);

        using (var store = Open())
        {
            Assert.Equal((5, null, null), (store["cash"], store["day"], store["name"]));
            // No key was set and no save requested here, so a rewrite comes from the load having
            // dropped something. The cleaned file has to land now or at Dispose, or the next Open
            // would report a second "dropped" line and the Single below would fail.
            store.WriteIfDue(now: 0);
        }

        // Compares bytes and not text, because decoding would turn different invalid sequences
        // into the same replacement character and hide a change.
        Assert.Equal(bytes, System.IO.File.ReadAllBytes(File + ".damaged-1"));
        using var again = Open();
        Assert.Equal(5, again["cash"]);
        // The count spans both openings. It also shows that one line covers several dropped
        // values, as in the row with a bad float and a bad string.
        Assert.Single(problems, line => line.Contains("dropped"));
    }

    /// <summary>
    /// The sections come in different orders in the rows, so the outcome cannot rest on which one
    /// is read first or last. What decides is the type that the game asks for.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"cash": 777}, "floats": {}, "strings": {"cash": "x"}}""", "int", 777)]
    [InlineData("""{"strings": {"cash": "x"}, "ints": {"cash": 777}}""", "string", "x")]
    [InlineData("""{"ints": {"cash": 777}, "floats": {"cash": 1.5}}""", "float", 1.5f)]
    public void A_key_stored_as_two_types_keeps_the_value_of_the_type_that_the_game_reads_and_the_file_is_kept(
        string contents, string reads, object value)
    {
        System.IO.File.WriteAllText(File, contents);

        using (var game = new Driver(new HeadlessHost { DataPath = folder.Path }, new GameDefinition { Scenes = [] }))
        {
            // A frame, and any save in it, comes before the game reads the key.
            game.Frames(1);
            // The cast makes the whole switch an object, so each arm is boxed with its own type
            // and an int result is compared as an int with the value of the row.
            Assert.Equal(value, reads switch
            {
                "int" => Prefs.GetInt("cash"),
                "float" => Prefs.GetFloat("cash"),
                _ => (object)Prefs.GetString("cash"),
            });
        }

        using var again = Open();
        Assert.Equal(value, again["cash"]);
        Assert.Equal(contents, System.IO.File.ReadAllText(File + ".damaged-1"));
        // The conflict has to be settled on disk by the first run. If both values were still
        // there, opening the file again could set aside a second copy.
        Assert.False(Path.Exists(File + ".damaged-2"));
    }

    /// <summary>
    /// Until a read settles the type, the store cannot know which of the two values matters, so
    /// saves of other keys must carry both along. The test follows one file through four runs: one
    /// that changes cash, one that changes nothing, one that reads name as a string, and one that
    /// checks the result.
    /// </summary>
    [Fact]
    public void A_key_stored_as_two_types_keeps_every_value_in_the_saves_until_the_game_reads_it()
    {
        System.IO.File.WriteAllText(File, """{"ints": {"name": 7, "cash": 5}, "strings": {"name": "Zoe"}}""");

        // A run that saves something else, and one that ends before it saves anything.
        using (var store = Open())
        {
            store["cash"] = 6;
        }

        Open().Dispose();
        var saved = System.IO.File.ReadAllText(File);
        Assert.Contains("\"name\": 7", saved);
        Assert.Contains("\"name\": \"Zoe\"", saved);

        using (var store = Open())
        {
            // This read settles the type of name. The 7 then leaves the preferences file but
            // survives in the single .damaged- copy that is checked at the end.
            Assert.Equal("Zoe", store.Get<string>("name"));
        }

        using var again = Open();
        Assert.Equal((6, "Zoe"), (again["cash"], again["name"]));
        Assert.Contains("\"name\": 7", System.IO.File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    /// <summary>
    /// The encoding puts the bytes EF BB BF before the JSON. They must be skipped without a report,
    /// since a strict JSON reader would refuse them and the file would be taken for damaged.
    /// </summary>
    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        System.IO.File.WriteAllText(File, """{"ints": {"cash": 5}, "strings": {"name": "Zoë"}}""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        using var store = Open();

        Assert.Equal((5, "Zoë"), (store["cash"], store["name"]));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Things that would hang or exhaust a plain read: opening a pipe waits for a writer, and
    /// /dev/zero has no end. The store has to recognise them before reading, move them out of the
    /// way and go on with the backup.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("device")]
    [InlineData("dangling link")]
    [InlineData("huge")]
    public void What_is_not_a_preferences_file_is_set_aside_at_once_and_the_backup_used(string obstacle)
    {
        SaveCash(1);
        SaveCash(2);
        System.IO.File.Delete(File);
        switch (obstacle)
        {
            case "pipe":
                // The mode is 0666 in octal, read and write for everyone before the umask is
                // applied. mkfifo returns 0 on success, so the assert stops the test if no pipe
                // was made.
                Assert.Equal(0, mkfifo(File, 0b110_110_110));
                break;
            case "folder":
                Directory.CreateDirectory(File);
                break;
            case "device":
                System.IO.File.CreateSymbolicLink(File, "/dev/zero");
                break;
            case "dangling link":
                System.IO.File.CreateSymbolicLink(File, folder["gone/preferences.json"]);
                break;
            default:
                // The padding alone is as long as the limit, so the JSON around it takes the file
                // over. The content is valid and holds cash 2, which leaves size as the one reason
                // to refuse it.
                var padding = new string('x', PreferenceStore.MaxFileBytes);
                System.IO.File.WriteAllText(File, $$$"""{"ints": {"cash": 2}, "strings": {"padding": "{{{padding}}}"}}""");
                break;
        }

        using (var store = Open())
        {
            Assert.Equal(1, store["cash"]);
        }

        // Path.Exists also answers true for a pipe and for a link whose target is missing, which
        // File.Exists does not promise.
        Assert.True(Path.Exists(File + ".damaged-1"));
        Assert.Contains(problems, line => line.Contains("set aside"));
    }

    /// <summary>
    /// Each row blocks the save in another way and expects a reason in plain words. The reason
    /// stays in SaveProblem through the repeated failures but is reported once, and the request
    /// stays pending, so the save lands when the obstacle has gone.
    /// </summary>
    [Theory]
    [InlineData("folder", "preferences.json is a folder")]
    [InlineData("read-only", "the folder is read-only")]
    [InlineData("file for folder", "a file is in the way of the data folder")]
    public void A_save_that_fails_says_why_once_keeps_trying_and_leaves_no_part_of_a_file(string trouble, string problem)
    {
        SaveCash(1);
        using var store = Open();
        store["cash"] = 2;
        store.RequestSave();
        // Wraps the save for the read-only row, so that the folder is read-only during WriteIfDue
        // while the test's own steps around it can still change files.
        Action<Action> run = trouble == "read-only" ? work => ReadOnlyFolder.Run(folder.Path, work) : work => work();
        var temporary = File + ".tmp";
        if (trouble == "folder")
        {
            System.IO.File.Delete(File);
        }

        // Drops anything said while opening, so that the Single after the loop counts the three
        // failed attempts alone.
        problems.Clear();

        for (var attempt = 0; attempt < 3; attempt++)
        {
            Obstruct();
            // The clock moves ten units between attempts, at 0, 10 and 20. A failed save waits
            // before it is tried again, and another test shows that ten units are enough.
            run(() => store.WriteIfDue(now: attempt * 10));
            Assert.Equal(problem, store.SaveProblem);
            Assert.False(Path.Exists(temporary));
        }

        Assert.Single(problems);
        if (Directory.Exists(File))
        {
            Directory.Delete(File);
        }

        if (System.IO.File.Exists(folder.Path))
        {
            System.IO.File.Delete(folder.Path);
        }

        // No new RequestSave comes before this call. Cash 2 reaches the file because the failed
        // attempts left the request standing.
        store.WriteIfDue(now: 100);
        Assert.Null(store.SaveProblem);
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));

        // Runs before each attempt and puts the obstacle back if the last attempt removed it.
        // Creating a folder that is already there does nothing, and the data folder is swapped for
        // a file just when it exists as a folder.
        void Obstruct()
        {
            if (trouble == "folder")
            {
                Directory.CreateDirectory(File);
            }
            else if (trouble == "file for folder" && Directory.Exists(folder.Path))
            {
                Directory.Delete(folder.Path, recursive: true);
                System.IO.File.WriteAllText(folder.Path, "");
            }
        }
    }

    /// <summary>
    /// The danger is writing through a link into a file elsewhere, or blocking on a pipe. Each row
    /// puts an obstacle at one name that a save or the lock uses, then checks three things: the
    /// target outside is as it was, the save is a real file, and no link is left in the folder.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.tmp", "link", "beside a damaged file")]
    [InlineData("preferences.json.tmp", "link", "beside an empty file")]
    [InlineData("preferences.json.tmp", "link", "while the game runs")]
    [InlineData("preferences.json.tmp", "dangling link", "while the game runs")]
    [InlineData("preferences.json.bak", "link", "while the game runs")]
    [InlineData("preferences.json", "link", "while the game runs")]
    [InlineData("preferences.json", "dangling link", "while the game runs")]
    [InlineData("preferences.json", "pipe", "while the game runs")]
    [InlineData("game.lock", "dangling link", "at the start")]
    public void Whatever_stands_at_the_name_of_a_file_that_a_save_writes_is_replaced_and_never_followed(string name, string obstacle, string when)
    {
        using var elsewhere = new TempFolder();
        var target = elsewhere["kept.json"];
        SaveCash(1);

        // A link in the place of the file itself leads to the same save, as where the player keeps it elsewhere.
        if (obstacle == "link")
        {
            // For the preferences file the target gets the same content, so the store does not
            // take it for another writer's save. Elsewhere it holds cash 900, a value that would
            // stand out if it were loaded and saved, or overwritten.
            System.IO.File.WriteAllText(target, name == PreferenceStore.FileName ? System.IO.File.ReadAllText(File) : """{"ints": {"cash": 900}}""");
        }

        // Null when the target does not exist, as with a dangling link. The comparison at the end
        // then demands that nothing was created there through the link.
        var kept = System.IO.File.Exists(target) ? System.IO.File.ReadAllText(target) : null;
        if (when != "while the game runs")
        {
            // For a row that obstructs before the start, the file is made unreadable, either as
            // text that is not JSON or as an empty file. The row for game.lock takes the empty one
            // too.
            System.IO.File.WriteAllText(File, when.EndsWith("damaged file") ? "not json" : "");
            Obstruct();
        }

        using (var store = Open())
        {
            if (when == "while the game runs")
            {
                Obstruct();
            }

            store["cash"] = 2;
            store.RequestSave();
            store.WriteIfDue(now: 0);
            Assert.Null(store.SaveProblem);
        }

        Assert.Equal(kept, System.IO.File.Exists(target) ? System.IO.File.ReadAllText(target) : null);
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));
        Assert.All(Directory.GetFileSystemEntries(folder.Path), entry => Assert.Null(new FileInfo(entry).LinkTarget));

        // Deleting removes a link itself and not its target, and does nothing when the name is
        // free, so this works for names that do not exist yet.
        void Obstruct()
        {
            System.IO.File.Delete(folder[name]);
            if (obstacle == "pipe")
            {
                Assert.Equal(0, mkfifo(folder[name], 0b110_110_110));
            }
            else
            {
                System.IO.File.CreateSymbolicLink(folder[name], target);
            }
        }
    }

    /// <summary>
    /// A start moves the folder away, so the first save already succeeds, with its backup. This
    /// differs from a folder that turns up during a run, which makes the save fail until it is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.json.bak")]
    public void A_folder_in_the_place_of_a_file_that_a_save_writes_is_set_aside_at_the_start(string name)
    {
        SaveCash(1);
        Directory.CreateDirectory(folder[name]);

        using (var store = Open())
        {
            Assert.Equal(1, store["cash"]);
            store["cash"] = 2;
            store.RequestSave();
            store.WriteIfDue(now: 0);
            Assert.Equal((null, null), (store.SaveProblem, store.BackupProblem));
        }

        Assert.True(Directory.Exists(folder[name + ".damaged-1"]));
        Assert.Contains(problems, line => line.StartsWith($"{name} is a folder and was set aside"));
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));
    }

    /// <summary>
    /// Losing the backup step must not stop the save itself. The two outcomes are therefore told
    /// apart: SaveProblem stays null while BackupProblem gives the reason, which is reported once
    /// over both saves.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Image)]
    public void A_backup_that_may_not_be_changed_lets_the_save_land_and_says_why()
    {
        using var disk = ScratchDisk.Image();
        var backup = disk[PreferenceStore.FileName + ".bak"];
        for (var cash = 1; cash <= 2; cash++)
        {
            using var store = Open(disk.Path);
            store["cash"] = cash;
        }

        // After the two runs above, the backup holds cash 1 and the file cash 2. This copy shows
        // later that the protected backup was left alone.
        var kept = System.IO.File.ReadAllText(backup);
        disk.SetImmutable(backup, true);
        using (var store = Open(disk.Path))
        {
            for (var cash = 3; cash <= 4; cash++)
            {
                store["cash"] = cash;
                store.RequestSave();
                store.WriteIfDue(now: cash * 10);
                Assert.Equal((null, "preferences.json.bak may not be changed"), (store.SaveProblem, store.BackupProblem));
                Assert.Contains($"\"cash\": {cash}", System.IO.File.ReadAllText(disk[PreferenceStore.FileName]));
            }

            Assert.Equal(kept, System.IO.File.ReadAllText(backup));
            Assert.False(Path.Exists(disk[PreferenceStore.FileName + ".tmp"]));
            Assert.Single(problems);

            disk.SetImmutable(backup, false);
            store["cash"] = 5;
            store.RequestSave();
            store.WriteIfDue(now: 100);
            Assert.Null(store.BackupProblem);
        }

        // The backup takes the file as it was before the last save, so saving 5 leaves 4 in it. A
        // needless write at Dispose would have moved the 5 there.
        Assert.Contains("\"cash\": 4", System.IO.File.ReadAllText(backup));
    }

    /// <summary>
    /// Here the final replacement is what fails, after the temporary file could be written. The old
    /// save must stay readable, the temporary file must be cleared away, and the newest value must
    /// land once the flag is lifted.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Image)]
    public void A_file_in_place_that_may_not_be_changed_is_told_as_such_and_its_save_is_kept_trying()
    {
        using var disk = ScratchDisk.Image();
        var file = disk[PreferenceStore.FileName];
        using (var first = Open(disk.Path))
        {
            first["cash"] = 1;
        }

        disk.SetImmutable(file, true);
        try
        {
            using var store = Open(disk.Path);
            problems.Clear();
            for (var attempt = 0; attempt < 2; attempt++)
            {
                store["cash"] = 2 + attempt;
                store.RequestSave();
                store.WriteIfDue(now: attempt * 10);

                // The folder takes new files, as its backup shows: what stops the save is the file itself.
                Assert.Equal("preferences.json may not be changed", store.SaveProblem);
                Assert.Contains("\"cash\": 1", System.IO.File.ReadAllText(file));
                Assert.False(Path.Exists(disk[PreferenceStore.FileName + ".tmp"]));
            }

            Assert.Single(problems);
            disk.SetImmutable(file, false);
            store.WriteIfDue(now: 100);
            Assert.Null(store.SaveProblem);
        }
        finally
        {
            // Lifts the flag even when an assert fails, so that the file does not stay locked when
            // the disk is disposed. After a normal run it repeats the call above without effect.
            disk.SetImmutable(file, false);
        }

        // Expects 3, the value set at the second attempt: a retry writes the state at that time,
        // not the one at the first request.
        Assert.Contains("\"cash\": 3", System.IO.File.ReadAllText(file));
    }

    /// <summary>
    /// The disk has 64 &lt;&lt; 10, or 65536, bytes and is filled after the store has opened, so
    /// the failure falls on the save and not on the start. Deleting the filler makes room, and the
    /// pending request succeeds without being made again.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Tmpfs)]
    public void A_save_on_a_full_disk_says_why_once_keeps_trying_leaves_no_part_of_a_file_and_lands_once_there_is_room()
    {
        using var disk = ScratchDisk.Tmpfs(64 << 10);
        using (var first = Open(disk.Path))
        {
            first["cash"] = 1;
        }

        using var store = Open(disk.Path);
        store["cash"] = 2;
        store.RequestSave();
        disk.Fill();
        problems.Clear();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            store.WriteIfDue(now: attempt * 10);
            Assert.Equal("the disk is full", store.SaveProblem);
            Assert.False(Path.Exists(disk[PreferenceStore.FileName + ".tmp"]));
        }

        Assert.Single(problems);
        System.IO.File.Delete(disk["filler"]);
        store.WriteIfDue(now: 100);
        Assert.Null(store.SaveProblem);
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(disk[PreferenceStore.FileName]));
    }

    /// <summary>
    /// Copies the folder at the last moment before the replacement, as a kill would leave it. With
    /// the old file in place, the start takes its cash 1 and passes over the .tmp. With the folder
    /// made again, the finished .tmp is the one save there is, and its cash 2 is taken.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_kill_just_before_a_save_takes_its_place_leaves_a_whole_save_that_the_start_takes(bool folderMadeAgain, int found)
    {
        SaveCash(1);
        using var killed = new TempFolder();
        using (var store = Open())
        {
            store["cash"] = 2;
            store.RequestSave();
            if (folderMadeAgain)
            {
                Directory.Delete(folder.Path, recursive: true);
            }

            // What a kill at that moment leaves: the files as they are, and a lock that nobody holds.
            store.BeforeReplacing = () => Array.ForEach(
                Directory.GetFiles(folder.Path, "preferences.json*"),
                file => System.IO.File.Copy(file, killed[Path.GetFileName(file)]));
            store.WriteIfDue(now: 0);
            // Unhooks the copy before Dispose. If that saved once more, File.Copy would throw on
            // the files already copied.
            store.BeforeReplacing = null;
        }

        problems.Clear();
        using var start = new PreferenceStore(killed.Path, problems.Add);

        Assert.Equal(found, start["cash"]);
        // Both states are ordinary ones for a start, so it must neither speak of a backup nor set
        // anything aside.
        Assert.DoesNotContain(problems, line => line.Contains("backup"));
        Assert.Empty(Directory.GetFiles(killed.Path, "*.damaged-*"));
    }

    /// <summary>
    /// At the start the one copy of cash 900 lies under the very name that the next save writes to.
    /// That save must not destroy it by failing halfway, so the test checks that 900 can still be
    /// read and that the oversized name is absent.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Tmpfs)]
    public void A_save_taken_from_the_temporary_file_outlives_a_save_that_fails_on_a_full_disk()
    {
        using var disk = ScratchDisk.Tmpfs(64 << 10);
        System.IO.File.WriteAllText(disk[PreferenceStore.FileName + ".tmp"], """{"ints": {"cash": 900}}""");
        disk.Fill();

        using (var store = Open(disk.Path))
        {
            Assert.Equal(900, store["cash"]);

            // More than the page that the save before takes.
            store["name"] = new string('x', 5000);
            store.RequestSave();
            store.WriteIfDue(now: 0);
            Assert.Equal("the disk is full", store.SaveProblem);
        }

        using var again = Open(disk.Path);
        Assert.Equal((900, null), (again["cash"], again["name"]));
    }

    /// <summary>
    /// A write can be accepted into memory and be refused for lack of space when it is flushed. The
    /// save has to flush the temporary file before replacing anything; otherwise the good file
    /// would give way to one that never fully reached the disk.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Image)]
    public void A_save_that_the_disk_takes_only_until_it_is_flushed_is_told_and_leaves_the_save_before_in_place()
    {
        using var disk = ScratchDisk.Image();
        using (var store = Open(disk.Path))
        {
            store["cash"] = 1;
        }

        disk.Fill();
        using (var store = Open(disk.Path))
        {
            store["cash"] = 2;
            store.RequestSave();
            store.WriteIfDue(now: 0);
            Assert.Equal("the disk is full", store.SaveProblem);
        }

        Assert.Contains("\"cash\": 1", System.IO.File.ReadAllText(disk[PreferenceStore.FileName]));
        Assert.False(System.IO.File.Exists(disk[PreferenceStore.FileName + ".tmp"]));
    }

    /// <summary>
    /// Repeats start, save, damage and repair on a FAT disk, where modes cannot be stored and file
    /// times are coarse, so that neither can make a save fail or make the store's own file look
    /// foreign.
    /// </summary>
    [ScratchDiskFact(ScratchDisk.Kind.Fat)]
    public void Every_save_and_every_start_works_on_a_filesystem_that_keeps_no_modes()
    {
        using var disk = ScratchDisk.Fat();
        for (var cash = 1; cash <= 3; cash++)
        {
            // A save cut short, longer than those that follow.
            System.IO.File.WriteAllText(disk[PreferenceStore.FileName + ".tmp"], $$"""{"strings": {"note": "{{new string('x', 4000)}}""");
            using var store = Open(disk.Path);
            // The first round finds no save but the broken .tmp and gets null. Later rounds find
            // the value of the round before, so 1 and then 2, although a new broken .tmp lies
            // beside the file.
            Assert.Equal(cash == 1 ? null : cash - 1, store["cash"]);
            // A second save in the run finds the first as it left it, whatever times the filesystem keeps.
            for (var save = 0; save < 2; save++)
            {
                store[save == 0 ? "day" : "cash"] = cash;
                store.RequestSave();
                store.WriteIfDue(now: save * 10);
                Assert.Null(store.SaveProblem);
            }
        }

        // A file that does not read is set aside for the backup, and one with a value that does not read is kept as it was.
        // Each is written as a new file, since the filesystem keeps the end of a longer one that was there.
        var file = disk[PreferenceStore.FileName];
        System.IO.File.Delete(file);
        System.IO.File.WriteAllText(file, "not json");
        using (var store = Open(disk.Path))
        {
            // In the last round, day was saved first and cash 3 second. The backup made by that
            // second save therefore still has cash 2, which is the value to expect here.
            Assert.Equal(2, store["cash"]);
        }

        // The fraction is dropped and cash 7 kept. The text then appears twice: as .damaged-2, and
        // as the backup made when the cleaned file replaced it.
        var damaged = """{"ints": {"cash": 7, "day": 2.5}}""";
        System.IO.File.Delete(file);
        System.IO.File.WriteAllText(file, damaged);
        using (var store = Open(disk.Path))
        {
            Assert.Equal(7, store["cash"]);
        }

        // The backup that the save which set it right made is shorter than the one before it.
        Assert.Equal(
            ["not json", damaged, damaged],
            new[] { ".damaged-1", ".damaged-2", ".bak" }.Select(end => System.IO.File.ReadAllText(file + end)));
    }

    /// <summary>
    /// The folder appears after the store has opened, so it is reported and left in place instead
    /// of being set aside. The file keeps its content exactly, and the same request succeeds once
    /// the folder is gone.
    /// </summary>
    [Fact]
    public void A_failed_write_loses_nothing_and_is_tried_again()
    {
        SaveCash(1);
        var saved = System.IO.File.ReadAllText(File);
        using var store = Open();
        var obstacle = Directory.CreateDirectory(File + ".tmp");
        store["cash"] = 2;
        store.RequestSave();

        store.WriteIfDue(now: 0);
        Assert.Single(problems);
        Assert.Equal("preferences.json.tmp is a folder", store.SaveProblem);
        Assert.Equal(saved, System.IO.File.ReadAllText(File));

        obstacle.Delete();
        store.WriteIfDue(now: 10);
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));
    }

    /// <summary>
    /// Deleting the folder also takes away the name of the lock. The save has to make both again,
    /// and the refused second Open shows that the new lock is really held. The second removal is
    /// left to Dispose, which must do the same work for cash 3.
    /// </summary>
    [Fact]
    public void A_data_folder_removed_while_the_game_runs_is_made_again_with_its_lock_and_loses_nothing()
    {
        using (var store = Open())
        {
            store["cash"] = 2;
            store.RequestSave();
            Directory.Delete(folder.Path, recursive: true);

            store.WriteIfDue(now: 0);

            Assert.Null(store.SaveProblem);
            Assert.Contains("Another copy", Assert.Throws<StartupException>(Open).Message);
            Directory.Delete(folder.Path, recursive: true);
            store["cash"] = 3;
        }

        using var again = Open();
        Assert.Equal(3, again["cash"]);
    }

    /// <summary>
    /// The first copy still has its old lock file open, but that file no longer has a name, so the
    /// second copy can lock a new one. The first must notice this before writing and leave the save
    /// with cash 5 alone, at Dispose as well.
    /// </summary>
    [Fact]
    public void A_copy_whose_folder_another_copy_took_saves_there_no_more_and_says_why()
    {
        using var first = Open();
        first["cash"] = 1;
        Directory.Delete(folder.Path, recursive: true);
        using var second = Open();
        second["cash"] = 5;
        second.RequestSave();
        second.WriteIfDue(now: 0);
        problems.Clear();

        first.RequestSave();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            first.WriteIfDue(now: attempt * 10);
            Assert.Equal("another copy of the game is using the data folder", first.SaveProblem);
        }

        // Disposed here to check that a last save does not slip through. The using declaration
        // disposes it again at the end of the test, so Dispose has to bear a second call.
        first.Dispose();
        Assert.Single(problems);
        Assert.Contains("\"cash\": 5", System.IO.File.ReadAllText(File));

        second["cash"] = 6;
        second.RequestSave();
        second.WriteIfDue(now: 20);
        Assert.Null(second.SaveProblem);
        Assert.Contains("\"cash\": 6", System.IO.File.ReadAllText(File));
    }

    /// <summary>
    /// Losing the lock is not enough to stop a copy; what counts is whether someone saved in the
    /// meantime. If so, the first copy stops and 5 remains. If not, it takes the lock again and its
    /// own 2 is saved.
    /// </summary>
    [Theory]
    [InlineData("folder", true)]
    [InlineData("lock", true)]
    [InlineData("folder", false)]
    [InlineData("lock", false)]
    public void A_copy_that_lost_its_lock_saves_on_unless_another_copy_saved_there_meanwhile(string removed, bool otherSaves)
    {
        SaveCash(1);
        using var first = Open();
        first["cash"] = 2;
        if (removed == "folder")
        {
            Directory.Delete(folder.Path, recursive: true);
        }
        else
        {
            System.IO.File.Delete(folder["game.lock"]);
        }

        using (var second = Open())
        {
            // Without a save by the other copy, the key is set to the value it already has. That
            // must not count as a change, or Dispose would write a file and the first copy would
            // be shut out.
            second["cash"] = otherSaves ? 5 : second["cash"];
        }

        // Taken after the second copy has quit. Comparing it later covers the backup and the
        // temporary file as well as the save itself.
        var left = Saves();
        problems.Clear();
        first.RequestSave();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            first.WriteIfDue(now: attempt * 10);
        }

        first.Dispose();
        if (otherSaves)
        {
            Assert.Equal("another copy of the game saved in the data folder", first.SaveProblem);
            Assert.Single(problems);
            Assert.Equal(left, Saves());
        }
        else
        {
            Assert.Null(first.SaveProblem);
        }

        using var next = Open();
        Assert.Equal(otherSaves ? 5 : 2, next["cash"]);
    }

    /// <summary>
    /// The lock is still held here, so the store can notice the foreign file just by comparing what
    /// is in the folder with what it last left there. The rows cover both starting points: a file
    /// that the store wrote itself, and a folder where it had found none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_another_writer_put_in_the_folder_is_left_as_it_is_and_the_game_saves_there_no_more(bool hadSaved)
    {
        using var store = Open();
        if (hadSaved)
        {
            store["cash"] = 2;
            store.RequestSave();
            store.WriteIfDue(now: 0);
        }

        // As another copy through another mount of the folder would, which the lock does not reach.
        System.IO.File.WriteAllText(File, """{"ints": {"cash": 7}}""");
        var left = Saves();
        problems.Clear();
        store["cash"] = 3;
        store.RequestSave();
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            store.WriteIfDue(now: attempt * 10);
            Assert.Equal("another program or copy of the game saved in the data folder", store.SaveProblem);
        }

        store.Dispose();
        Assert.Equal(left, Saves());
        Assert.Single(problems);
        using var next = Open();
        Assert.Equal(7, next["cash"]);
    }

    /// <summary>
    /// Checking at the beginning of a save is not enough, so there must be another check right
    /// before the replacement. The two rows need different signs: a rename puts a new file at the
    /// name, while writing in place keeps the same file with new content.
    /// </summary>
    [Theory]
    [InlineData("renamed into place")]
    [InlineData("written in place")]
    public void A_save_that_another_writer_puts_in_the_folder_while_the_game_saves_is_left_as_it_is(string how)
    {
        using var store = Open();
        store["cash"] = 2;
        store.RequestSave();
        store.WriteIfDue(now: 0);

        // Their save lands while this one is on its way, after the backup and the temporary file have been written and
        // flushed, which on a network mount takes a while.
        const string theirs = """{"ints": {"cash": 7}}""";
        // Runs inside WriteIfDue below, at the last moment before the store would replace the
        // file.
        store.BeforeReplacing = () =>
        {
            if (how == "renamed into place")
            {
                System.IO.File.WriteAllText(File + ".theirs", theirs);
                System.IO.File.Move(File + ".theirs", File, overwrite: true);
            }
            else
            {
                System.IO.File.WriteAllText(File, theirs);
            }
        };
        store["cash"] = 3;
        store.RequestSave();
        store.WriteIfDue(now: 10);

        Assert.Equal(theirs, System.IO.File.ReadAllText(File));
        Assert.Equal("another program or copy of the game saved in the data folder", store.SaveProblem);
        Assert.False(Path.Exists(File + ".tmp"));
        store.Dispose();
        Assert.Equal(theirs, System.IO.File.ReadAllText(File));
        using var next = Open();
        Assert.Equal(7, next["cash"]);
    }

    /// <summary>
    /// The counterpart of the tests with a foreign writer. A start may itself move, restore or
    /// rewrite files, and the store must know the result as its own. Three saves in a row then show
    /// that neither the start nor an earlier save is taken for someone else's.
    /// </summary>
    [Theory]
    [InlineData("a file")]
    [InlineData("a save cut short")]
    [InlineData("a damaged file")]
    [InlineData("a value that does not read")]
    [InlineData("a key stored as two types")]
    [InlineData("nothing")]
    public void Neither_the_games_own_saves_nor_what_its_start_did_look_like_another_writer(string found)
    {
        var contents = found switch
        {
            "a value that does not read" => """{"ints": {"cash": 1, "day": 2.5}}""",
            "a key stored as two types" => """{"ints": {"cash": 1}, "strings": {"cash": "x"}}""",
            _ => """{"ints": {"cash": 1}}""",
        };
        if (found != "nothing")
        {
            System.IO.File.WriteAllText(File + (found == "a save cut short" ? ".tmp" : ".bak"), contents);
            System.IO.File.WriteAllText(File, found == "a damaged file" ? "not json" : contents);
            // A save cut short leaves a .tmp and no preferences file, so the file just written is
            // removed. In the other cases this deletes a .tmp that was not there, which does
            // nothing.
            System.IO.File.Delete(found == "a save cut short" ? File : File + ".tmp");
        }

        using var store = Open();
        Assert.Equal(found == "nothing" ? null : 1, store.Get<int>("cash"));
        for (var cash = 10; cash <= 12; cash++)
        {
            store["cash"] = cash;
            store.RequestSave();
            store.WriteIfDue(now: cash * 10);
            Assert.Null(store.SaveProblem);
        }

        Assert.Contains("\"cash\": 12", System.IO.File.ReadAllText(File));
    }

    /// <summary>
    /// The reason can change between two attempts. While the second copy holds the lock, the first
    /// says that the folder is in use. After it has quit, the first either names the save it found
    /// or, if there was none, lands its pending cash 2.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_pushed_out_says_so_while_the_other_copy_runs_and_what_that_copy_did_once_it_has_quit(bool otherSaves)
    {
        SaveCash(1);
        using var first = Open();
        first["cash"] = 2;
        Directory.Delete(folder.Path, recursive: true);
        // Not a using declaration, because this copy has to quit in the middle of the test.
        var second = Open();
        first.RequestSave();
        first.WriteIfDue(now: 0);
        Assert.Equal("another copy of the game is using the data folder", first.SaveProblem);

        if (otherSaves)
        {
            second["cash"] = 5;
        }

        second.Dispose();
        var left = Saves();
        first.WriteIfDue(now: 10);

        if (otherSaves)
        {
            Assert.Equal("another copy of the game saved in the data folder", first.SaveProblem);
            Assert.Equal(left, Saves());
        }
        else
        {
            Assert.Null(first.SaveProblem);
            Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));
        }
    }

    /// <summary>
    /// Each row hides the functions it does not name by giving null for them, so FileIdentity has
    /// to manage with that set alone. It must tell whether an open handle and a path mean the same
    /// file.
    /// </summary>
    [Theory]
    [InlineData("__fxstat64 __xstat64")]
    [InlineData("statx __fxstat64 __xstat64")]
    [InlineData("fstat stat")]
    public void A_lock_made_again_is_told_from_the_one_held_with_the_calls_that_a_C_library_exports(string calls)
    {
        // What the GNU C library exports before 2.28, and from 2.28 to 2.32; macOS exports the last.
        var exported = calls.Split(' ');
        var identity = new FileIdentity(name => exported.Contains(name) ? FileIdentity.Export(name) : null);
        var lockFile = folder["game.lock"];
        using var held = new FileStream(lockFile, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        Assert.True(identity.IsAt(held.SafeFileHandle, lockFile));

        // The handle stays on the moved file while a new one takes the name. A comparison by path
        // would still say yes; comparing the files themselves gives false.
        System.IO.File.Move(lockFile, folder["gone.lock"]);
        System.IO.File.WriteAllText(lockFile, "");

        Assert.False(identity.IsAt(held.SafeFileHandle, lockFile));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using var first = Open();

        Assert.Contains("Another copy", Assert.Throws<StartupException>(Open).Message);
    }

    /// <summary>
    /// The whole message is compared, with the folder's path in it, since this is what the player
    /// gets to see when the start is refused.
    /// </summary>
    [Fact]
    public void A_read_only_data_folder_is_told_as_such()
    {
        SaveCash(1);

        ReadOnlyFolder.Run(folder.Path, () =>
            Assert.Equal($"Cannot use the data folder {folder.Path}: it is read-only", Assert.Throws<StartupException>(Open).Message));
    }

    /// <summary>
    /// The int 1 and the float 1 have to stay apart in the file, and NaN has no number form in
    /// JSON, so both show whether types outlast a restart. The last check asks for keys under
    /// another type and expects the given default, not a conversion.
    /// </summary>
    [Fact]
    public void Values_keep_their_types_over_a_restart_and_the_wrong_type_gives_the_default()
    {
        using (var store = Open())
        {
            (store["int"], store["float"], store["text"], store["odd"]) = (1, 1f, "Zoë 🎾", float.NaN);
        }

        using var game = new Driver(new HeadlessHost { DataPath = folder.Path }, new GameDefinition { Scenes = [] });

        // The tuples are compared with Equals, under which NaN equals NaN; the == operator would
        // say that they differ.
        Assert.Equal((1, 1f, "Zoë 🎾", float.NaN), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.GetFloat("odd")));
        Assert.Equal((7, 7f, "none"), (Prefs.GetInt("float", 7), Prefs.GetFloat("text", 7), Prefs.GetString("int", "none")));
    }

    private PreferenceStore Open() => Open(folder.Path);

    private PreferenceStore Open(string path) => new(path, problems.Add);

    /// <summary>Each file of the preferences, with what it holds.</summary>
    private Dictionary<string, string> Saves() =>
        Directory.GetFiles(folder.Path, "preferences.json*").ToDictionary(file => Path.GetFileName(file), file => System.IO.File.ReadAllText(file));

    /// <summary>
    /// Makes a named pipe, for which the tests call the C library directly. The result is 0 on
    /// success and -1 on failure.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    /// <summary>
    /// Runs a whole session: open, set, and save through Dispose, which also frees the lock for the
    /// next Open. Called again with another amount, it moves the earlier save into the .bak.
    /// </summary>
    private void SaveCash(int amount)
    {
        using var store = Open();
        store["cash"] = amount;
    }
}
