using System.CommandLine;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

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
        var output = dev.StandardOutput.ReadToEndAsync();
        var errors = dev.StandardError.ReadToEnd();
        dev.WaitForExit();
        return (dev.ExitCode, output.Result, errors);
    }
}
