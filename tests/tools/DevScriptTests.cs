using System.CommandLine;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace SecondLook.Tests;

/// <summary>The verbs of ./dev, run as a developer runs them.</summary>
[SupportedOSPlatform("linux")]
public sealed class DevScriptTests
{
    private static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    /// <summary>What would build, install, start a display or publish.</summary>
    private static readonly string[] Work = ["dotnet", "apt-get", "dpkg-query", "sudo", "localedef", "Xvfb", "xdotool"];

    [Theory]
    [InlineData("build --help", "./dev build")]
    [InlineData("test --help", "./dev test")]
    [InlineData("test -h", "./dev test")]
    [InlineData("test --filter Lab --help", "./dev test")]
    [InlineData("playtest --window -h", "./dev playtest")]
    [InlineData("gallery --help", "./dev gallery")]
    [InlineData("bench --help", "./dev bench")]
    [InlineData("soak --seeds 2 --help", "./dev soak")]
    [InlineData("kills -h", "./dev kills")]
    [InlineData("publish --help", "./dev publish")]
    [InlineData("--help", "./dev build")]
    public void Every_verb_answers_help_with_its_usage_and_does_nothing_else(string arguments, string usage)
    {
        var (exitCode, output, errors) = Dev(arguments);

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.StartsWith(usage, output);
    }

    [Theory]
    [InlineData("playtest")]
    [InlineData("gallery")]
    [InlineData("bench")]
    [InlineData("soak")]
    [InlineData("kills")]
    public void The_help_of_a_tool_says_what_the_tool_itself_would(string verb)
    {
        var command = verb switch
        {
            "playtest" => PlaytestCommand.Create(),
            "gallery" => GalleryCommand.Create(),
            "bench" => BenchCommand.Create(),
            "soak" => SoakCommand.Create(),
            _ => KillsCommand.Create(),
        };

        var help = Dev($"{verb} --help").Output;

        Assert.Equal(command.Description, help.Split('\n')[1]);
        foreach (var (name, description) in command.Options.Where(option => !option.Hidden).Select(option => (option.Name, option.Description))
            .Concat(command.Arguments.Select(argument => (argument.Name, argument.Description))))
        {
            Assert.Matches($@"\n  {name}( [A-Z]\S*)* +{Regex.Escape(description!)}", help);
        }
    }

    [Theory]
    [InlineData("", 0, "10 passed, 0 failed, 0 skipped")]
    [InlineData("format", 1, "10 passed, 0 failed, 0 skipped; 1 step failed: format")]
    [InlineData("format kills", 1, "10 passed, 0 failed, 0 skipped; 2 steps failed: format; kills")]
    [InlineData("lab.trx", 1, "8 passed, 0 failed, 0 skipped; 1 step failed: lab tests, release build")]
    public void A_test_run_ends_in_the_counts_of_its_tests_and_the_steps_that_failed(string failing, int exitCode, string last)
    {
        using var copy = new Copy(dotnet: StandIn.Dotnet, tool: StandIn.Tool);

        var (code, output, _) = copy.Run("test", new() { ["FAILING"] = failing });

        Assert.Equal((exitCode, last), (code, output.TrimEnd().Split('\n')[^1]));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void Stopping_a_test_run_stops_every_process_that_it_started_then_cleans_up(string signal)
    {
        using var copy = new Copy(dotnet: StandIn.Nester + StandIn.Sleeper, tool: StandIn.Sleeper);
        using var dev = copy.Start("test", new() { ["STARTED"] = copy.Started, ["NEST"] = "1" });
        try
        {
            // The format check, the soak, the kills, two processes for each run of the suite and the lab's tests, in
            // the run and in the one that its lab's tests started.
            Assert.True(SpinWait.SpinUntil(() => copy.StartedProcesses().Length == 16, TimeSpan.FromMinutes(1)));

            Signal(dev, signal);

            Assert.True(dev.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Empty(Carrying($"STARTED={copy.Started}"));
            Assert.DoesNotContain(copy.StartedProcesses(), Running);
            Assert.Empty(Directory.EnumerateFileSystemEntries(copy.Temp));
        }
        finally
        {
            foreach (var process in copy.StartedProcesses().Concat(Carrying($"STARTED={copy.Started}")))
            {
                Kill(process);
            }
        }
    }

    [Fact]
    public void A_test_that_hangs_or_ends_its_process_fails_the_run_and_is_named()
    {
        using var copy = new Copy(dotnet: StandIn.Runner + StandIn.Dotnet, tool: StandIn.Tool);
        Directory.CreateDirectory(copy["artifacts/bin/SecondLook.Tests"]);
        Directory.CreateSymbolicLink(copy["artifacts/bin/SecondLook.Tests/debug"], AppContext.BaseDirectory);

        var (exitCode, output, _) = copy.Run(
            $"test --filter FullyQualifiedName~{typeof(StuckTests).FullName}",
            new() { [StuckTests.Variable] = "1", ["DOTNET"] = Dotnet, ["LC_ALL"] = "C" });

        // Each run of the suite has two processes: one takes the test that ends it, the other the one that hangs. The
        // failed steps come in the order of the locale, here C.
        Assert.Equal(
            (1, "2 passed, 4 failed, 0 skipped; 2 steps failed: tests under tr_TR.UTF-8; tests"), (exitCode, output.TrimEnd().Split('\n')[^1]));
        foreach (var test in new[] { nameof(StuckTests.Hangs), nameof(StuckTests.Ends_its_process) })
        {
            Assert.Equal(2, Regex.Count(output, $"^Unfinished: {Regex.Escape(typeof(StuckTests).FullName!)}.{test}$", RegexOptions.Multiline));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_test_run_leaves_no_process_and_the_next_run_clears_its_folder_but_not_that_of_a_running_one(bool group)
    {
        using var copy = new Copy(dotnet: StandIn.Nester + StandIn.Sleeper + StandIn.Dotnet, tool: StandIn.Sleeper + StandIn.Tool);
        using var killed = copy.Start("test", new() { ["STARTED"] = copy.Started, ["NEST"] = "1" });
        // A program in a group of its own, as where one of the run's steps ended and another program took its number.
        using var other = Process.Start("setsid", ["sleep", "600"])!;
        Process? running = null;
        try
        {
            // The format check, the soak, the kills, two processes for each run of the suite and the lab's tests, in
            // the run and in the one that its lab's tests started.
            Assert.True(SpinWait.SpinUntil(() => copy.StartedProcesses().Length == 16, TimeSpan.FromMinutes(1)));
            var left = Assert.Single(Directory.GetDirectories(copy.Temp));
            File.AppendAllText(Path.Combine(left, "processes"), $"-{other.Id}\n");
            running = copy.Start("test", new() { ["STARTED"] = copy["still started"] });
            Assert.True(SpinWait.SpinUntil(() => copy.StartedProcesses(copy["still started"]).Length == 8, TimeSpan.FromMinutes(1)));
            var kept = Assert.Single(Directory.GetDirectories(copy.Temp), folder => folder != left);

            // As a time limit or a runner ends it, or as the script alone is ended.
            Signal(killed, "KILL", group);

            var killedRun = () => Session(killed.Id).Concat(Carrying($"STARTED={copy.Started}"));
            Assert.True(SpinWait.SpinUntil(() => !killedRun().Any(), TimeSpan.FromMinutes(1)), $"Left: {string.Join(", ", killedRun())}");
            Assert.True(Running(other.Id));
            other.Kill();
            other.WaitForExit();
            Assert.Equal(0, copy.Run("test", new()).ExitCode);
            Assert.Equal([kept], Directory.GetDirectories(copy.Temp));

            Signal(running, "TERM");
            Assert.True(running.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Empty(Directory.EnumerateFileSystemEntries(copy.Temp));
        }
        finally
        {
            foreach (var process in Session(killed.Id).Concat(Carrying($"STARTED={copy.Started}")).Concat(running is null ? [] : Session(running.Id)))
            {
                Kill(process);
            }

            Kill(other.Id);
            running?.Dispose();
        }
    }

    [Fact]
    public void A_test_run_leaves_the_folder_of_a_run_that_starts_while_it_clears_those_of_stopped_runs()
    {
        using var copy = new Copy(dotnet: StandIn.Dotnet, tool: StandIn.Tool);
        copy.Write("bin/ps", StandIn.StartingRun);
        try
        {
            Assert.Equal(0, copy.Run("test", new() { ["STARTED"] = copy.Started }).ExitCode);

            Assert.True(Directory.Exists(Path.Combine(copy.Temp, "second-look-test.starting")));
        }
        finally
        {
            foreach (var process in copy.StartedProcesses())
            {
                Kill(process);
            }
        }
    }

    [ScratchDiskFact(ScratchDisk.Kind.Tmpfs, ScratchDisk.Kind.Image, ScratchDisk.Kind.Fat)]
    public void The_run_after_one_killed_in_a_test_of_saving_unmounts_its_disks_then_clears_its_folder()
    {
        using var copy = new Copy(dotnet: StandIn.Mounter + StandIn.Sleeper + StandIn.Dotnet, tool: StandIn.Sleeper + StandIn.Tool);
        try
        {
            using (var killed = copy.Start("test", new() { ["STARTED"] = copy.Started, ["MOUNT"] = "1" }))
            {
                Assert.True(SpinWait.SpinUntil(() => copy.StartedProcesses().Length == 8, TimeSpan.FromMinutes(1)));
                Assert.Equal(4, MountsIn(copy.Temp).Length);

                Signal(killed, "KILL", group: true);

                Assert.True(SpinWait.SpinUntil(() => !Session(killed.Id).Any(), TimeSpan.FromMinutes(1)));
            }

            Assert.Equal(0, copy.Run("test", new()).ExitCode);

            Assert.Empty(MountsIn(copy.Temp));
            Assert.Empty(LoopsIn(copy.Temp));
            Assert.Empty(Directory.EnumerateFileSystemEntries(copy.Temp));
            Assert.Empty(Carrying($"STARTED={copy.Started}"));
        }
        finally
        {
            foreach (var process in Carrying($"STARTED={copy.Started}"))
            {
                Kill(process);
            }

            foreach (var point in MountsIn(copy.Temp))
            {
                Process.Start("umount", ["--lazy", point])!.WaitForExit();
            }

            foreach (var loop in LoopsIn(copy.Temp))
            {
                Process.Start("losetup", ["-d", loop])!.WaitForExit();
            }
        }
    }

    [Theory]
    [InlineData("gallery pictures", StandIn.Display + "exit 0", "exit 0", 0, "")]
    [InlineData("bench", StandIn.Display + "exit 0", "exit 0", 0, "")]
    [InlineData("gallery pictures --levels 9", StandIn.Display + "exec sleep 600", "echo 'No level 9.' >&2; exit 3", 3, "No level 9.")]
    [InlineData("bench", "echo '(EE) no screens found' >&2; exit 1", "exit 0", 1, "Xvfb did not start: (EE) no screens found")]
    public void A_verb_that_starts_a_display_ends_as_its_work_did_and_says_why_it_failed(
        string arguments, string xvfb, string tool, int exitCode, string errors)
    {
        using var copy = new Copy(dotnet: StandIn.Dotnet, tool: tool);
        copy.Write("bin/Xvfb", xvfb);

        var run = copy.Run(arguments, new());

        Assert.Equal((exitCode, errors), (run.ExitCode, run.Errors.TrimEnd()));
    }

    /// <summary>In C, since kill reads a signal's name by the locale's rules of case, and takes HUP for no signal in Turkish.</summary>
    private static void Signal(Process process, string signal, bool group = false) =>
        Process.Start(new ProcessStartInfo("kill", ["-s", signal, "--", group ? $"-{process.Id}" : $"{process.Id}"])
        {
            Environment = { ["LC_ALL"] = "C" },
        })!.WaitForExit();

    private static void Kill(int process)
    {
        try
        {
            Process.GetProcessById(process).Kill();
        }
        catch (ArgumentException)
        {
            // It has ended meanwhile.
        }
    }

    /// <summary>A process that has ended but is not yet reaped has stopped too.</summary>
    private static bool Running(int process) => Stat(process) is [var state, ..] && state != "Z";

    /// <summary>The processes that run in the session that a process leads, each ./dev having one of its own.</summary>
    private static IEnumerable<int> Session(int leader) =>
        Processes().Where(process => Stat(process) is [var state, _, _, var session, ..] && state != "Z" && session == $"{leader}");

    /// <summary>
    /// The processes that run with this variable in their environment, whatever their session; none that has ended, since
    /// its environment goes with it.
    /// </summary>
    private static IEnumerable<int> Carrying(string variable) =>
        Processes().Where(process =>
        {
            try
            {
                return File.ReadAllText($"/proc/{process}/environ").Split('\0').Contains(variable);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        });

    private static IEnumerable<int> Processes() =>
        Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit)).Select(name => int.Parse(name!));

    /// <summary>The filesystems mounted in the folder, the last mounted first.</summary>
    private static string[] MountsIn(string folder) =>
        [.. File.ReadLines("/proc/self/mountinfo").Select(line => Regex.Replace(line.Split(' ')[4], @"\\([0-7]{3})", octal => $"{(char)Convert.ToInt32(octal.Groups[1].Value, 8)}"))
            .Where(point => point.StartsWith($"{folder}/")).Reverse()];

    /// <summary>The loop devices attached to files in the folder.</summary>
    private static string[] LoopsIn(string folder) =>
        [.. Directory.GetDirectories("/sys/block", "loop*").Where(device => File.Exists($"{device}/loop/backing_file")
            && File.ReadAllText($"{device}/loop/backing_file").StartsWith($"{folder}/")).Select(device => $"/dev/{Path.GetFileName(device)}")];

    /// <summary>The fields of /proc/PID/stat after the process's name, from its state on; none where it has gone.</summary>
    private static string[] Stat(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/stat").Split(')')[^1].Trim().Split(' ');
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>
    /// Runs ./dev with the commands that do work replaced by ones that only say that they were called, on standard error.
    /// </summary>
    private static (int ExitCode, string Output, string Errors) Dev(string arguments)
    {
        using var folder = new TempFolder();
        foreach (var command in Work)
        {
            File.WriteAllText(folder[command], "#!/bin/sh\necho \"Called $0 $*\" >&2\nexit 1\n");
            File.SetUnixFileMode(folder[command], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        using var dev = Process.Start(new ProcessStartInfo(Path.Combine(Root, "dev"), arguments.Split(' '))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{folder.Path}:{Environment.GetEnvironmentVariable("PATH")}", ["DISPLAY"] = null },
        })!;
        return Finish(dev);
    }

    private static (int ExitCode, string Output, string Errors) Finish(Process dev)
    {
        var output = dev.StandardOutput.ReadToEndAsync();
        var errors = dev.StandardError.ReadToEnd();
        dev.WaitForExit();
        return (dev.ExitCode, output.Result, errors);
    }

    /// <summary>The real one, on the path that the tests were given.</summary>
    private static string Dotnet =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(folder => Path.Combine(folder, "dotnet")).First(File.Exists);

    /// <summary>Scripts that take the place of what ./dev test runs.</summary>
    private static class StandIn
    {
        /// <summary>
        /// Runs the suite's tests with the real runner, given in DOTNET, and with a test taken to hang after 20 seconds: time
        /// enough to find the tests on a busy machine.
        /// </summary>
        public const string Runner = """
            if [ "$1" = test ] && [ "$2" = artifacts/bin/SecondLook.Tests/debug/SecondLook.Tests.dll ]; then
              for argument; do
                shift
                case $argument in *TestTimeout=*) argument=${argument%TestTimeout=*}TestTimeout=20s ;; esac
                set -- "$@" "$argument"
              done
              exec "$DOTNET" "$@"
            fi

            """;

        /// <summary>
        /// Fails the verbs that FAILING names; a run of tests leaves the results of two that passed, or of none where
        /// FAILING names the results.
        /// </summary>
        public const string Dotnet = """
            case " $FAILING " in *" $1 "*) exit 1 ;; esac
            [ "$1" = test ] || exit 0
            while [ $# -gt 1 ]; do
              case $1 in --results-directory) results=$2 ;; *LogFileName=*) name=${1#*LogFileName=} ;; esac
              shift
            done
            tests=2
            case " $FAILING " in *" $name "*) tests=0 ;; esac
            echo "<Counters total=\"$tests\" executed=\"$tests\" passed=\"$tests\" failed=\"0\" notExecuted=\"0\" />" >"$results/$name"
            """;

        /// <summary>
        /// Where STARTED names a file, builds at once, and does any other work until it is stopped, having written its
        /// process to the file and made a temporary folder, as a test does.
        /// </summary>
        public const string Sleeper = """
            if [ -n "$STARTED" ]; then
              case $1 in restore | build) exit 0 ;; esac
              mktemp -d >/dev/null
              echo $$ >>"$STARTED"
              exec sleep 600
            fi

            """;

        /// <summary>
        /// Where NEST is set, the lab's tests start a run of ./dev of their own in a session of their own, as the tests of
        /// ./dev do, and leave it running.
        /// </summary>
        public const string Nester = """
            if [ -n "$NEST" ] && [ "$2" = artifacts/bin/SecondLook.Tests/release/SecondLook.Tests.dll ]; then
              NEST= setsid "${0%/bin/dotnet}/dev" test >/dev/null 2>&1 </dev/null &
            fi

            """;

        /// <summary>
        /// Where MOUNT is set, the lab's tests mount disks in a temporary folder as the tests of saving do, and leave
        /// them mounted: a tmpfs, an ext4 image on a tmpfs of its own, and a FAT image through FUSE.
        /// </summary>
        public const string Mounter = """
            if [ -n "$MOUNT" ] && [ "$2" = artifacts/bin/SecondLook.Tests/release/SecondLook.Tests.dll ]; then
              PATH=$PATH:/usr/sbin:/sbin
              disks=$(mktemp -d)
              mkdir "$disks/tmpfs" "$disks/under" "$disks/image" "$disks/fat"
              mount -t tmpfs -o size=65536 tmpfs "$disks/tmpfs"
              mount -t tmpfs -o size=16777216 tmpfs "$disks/under"
              truncate -s 8388608 "$disks/under/disk.img"
              mkfs.ext4 -q -F -b 4096 -E lazy_itable_init=0,lazy_journal_init=0 "$disks/under/disk.img"
              mount -o loop "$disks/under/disk.img" "$disks/image"
              mkfs.fat -C "$disks/fat.img" 1024 >/dev/null
              fusefat -o rw+ "$disks/fat.img" "$disks/fat"
            fi

            """;

        /// <summary>
        /// The real ps, after which, the first time, a run starts: its folder names a process that ps did not see.
        /// </summary>
        public const string StartingRun = """
            PATH=${PATH#*:} ps "$@"
            run=$TMPDIR/second-look-test.starting
            if [ -n "$STARTED" ] && mkdir "$run" 2>/dev/null; then
              sleep 600 </dev/null >/dev/null 2>&1 &
              echo $! >"$run/processes"
              echo $! >>"$STARTED"
            fi
            """;

        /// <summary>Xvfb's display, given on standard output as -displayfd 1 asks.</summary>
        public const string Display = """
            echo 99

            """;

        /// <summary>The soak and the kills, which fail where FAILING names them.</summary>
        public const string Tool = """
            case " $FAILING " in *" $1 "*) exit 1 ;; esac
            """;
    }

    /// <summary>
    /// A copy of ./dev in a folder of its own, with the tools that it runs from there, what does work and nproc replaced
    /// by stand-ins. Two processes share each run of the suite.
    /// </summary>
    private sealed class Copy : IDisposable
    {
        private readonly TempFolder folder = new();

        public Copy(string dotnet, string tool)
        {
            File.Copy(Path.Combine(Root, "dev"), folder["dev"]);
            Directory.CreateDirectory(folder["temp"]);
            foreach (var command in Work)
            {
                Write($"bin/{command}", command == "dpkg-query" ? "echo 'install ok installed'" : "");
            }

            Write("bin/nproc", "echo 3");
            Write("bin/dotnet", dotnet);
            Write("artifacts/bin/SecondLook.Tools/debug/SecondLook.Tools", tool);
            Write("artifacts/bin/SecondLook.Tools/release/SecondLook.Tools", tool);
        }

        public string this[string name] => folder[name];

        /// <summary>Where ./dev keeps what it writes as it runs.</summary>
        public string Temp => folder["temp"];

        /// <summary>Where the stand-ins that do work until stopped write their processes.</summary>
        public string Started => folder["started"];

        public int[] StartedProcesses(string? started = null) =>
            File.Exists(started ??= Started) ? [.. File.ReadAllLines(started).Where(line => line.Length > 0).Select(int.Parse)] : [];

        /// <summary>
        /// As a shell in a terminal starts it, with interrupts at their default: a process started in the background of a
        /// script, as each of the suite's is, ignores them, and so would ./dev.
        /// </summary>
        public Process Start(string arguments, Dictionary<string, string?> environment)
        {
            // In a session and a process group of its own, as a terminal or a runner starts it.
            var start = new ProcessStartInfo("setsid", ["env", "--default-signal=INT", folder["dev"], .. arguments.Split(' ')])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["PATH"] = $"{folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}",
                    ["TMPDIR"] = Temp,
                    ["DISPLAY"] = null,
                    [SharedRun.FolderVariable] = null,
                },
            };
            foreach (var (name, value) in environment)
            {
                start.Environment[name] = value;
            }

            return Process.Start(start)!;
        }

        /// <summary>Stops ./dev as a developer would if it ran on past a few minutes.</summary>
        public (int ExitCode, string Output, string Errors) Run(string arguments, Dictionary<string, string?> environment)
        {
            using var dev = Start(arguments, environment);
            var output = dev.StandardOutput.ReadToEndAsync();
            var errors = dev.StandardError.ReadToEndAsync();
            if (!dev.WaitForExit(TimeSpan.FromMinutes(3)))
            {
                Signal(dev, "TERM");
            }

            dev.WaitForExit();
            return (dev.ExitCode, output.Result, errors.Result);
        }

        public void Dispose() => folder.Dispose();

        /// <summary>Puts a script in the copy's folder, or in the place of one of its stand-ins.</summary>
        public void Write(string name, string script)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.WriteAllText(folder[name], $"#!/bin/sh\n{script}\n");
            File.SetUnixFileMode(folder[name], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }
}

/// <summary>
/// Tests that never end, or that end their process, for runs of the suite that must name them. They are found only where
/// <see cref="Variable"/> is set, so never in the suite itself.
/// </summary>
public sealed class StuckTests
{
    public const string Variable = "SECOND_LOOK_STUCK_TESTS";

    [StuckFact]
    public Task Hangs() => Task.Delay(Timeout.InfiniteTimeSpan);

    [StuckFact]
    public void Ends_its_process() => Environment.Exit(0);
}

[XunitTestCaseDiscoverer("SecondLook.Tests.StuckFactDiscoverer", "SecondLook.Tests")]
public sealed class StuckFactAttribute : FactAttribute;

public sealed class StuckFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        Environment.GetEnvironmentVariable(StuckTests.Variable) is { Length: > 0 } ? base.Discover(options, method, fact) : [];
}
