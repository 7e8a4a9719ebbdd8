/*
 * Declares the options, checks their values while the line is parsed, and turns the result into
 * GameOptions. Play sets up the root command and passes it to Run, which parses, reports errors
 * and invokes the action; the action calls Read and plays the game. A tool can put the same
 * options on its own command through the constructor and use Run without tellPlayer. Exit codes
 * from Run are 2 for a bad command line and 1 for a failed start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SecondLook.Content;

namespace SecondLook.App;

/// <summary>The game's command-line options, for the game itself and for the tools that run it.</summary>
public sealed class GameCommand
{
    private const int SmallestSide = 320;
    private const int LargestSide = 8192;

    private readonly Option<string> dataDirectory = new("--data-dir") { Description = "Where progress is kept", HelpName = "DIR" };
    private readonly Option<string> sandbox = new("--sandbox") { Description = "Faults for the test ad networks", HelpName = "FILE" };
    private readonly Option<int?> seed = new("--seed") { Description = "Repeats the game's random choices", HelpName = "N" };

    private readonly Option<Uri?> services = new("--services")
    {
        Description = "A server that takes the place of the embedded one",
        HelpName = "URL",
        CustomParser = result => WebAddress.Parse(Word(result)) ?? Refuse<Uri>(result, "an http or https address"),
    };

    /// <summary>
    /// "1280x720" splits into two sides that are both in range. "1280" has one part and "100x720"
    /// has a side that comes back as 0, so the pattern fails and both are refused. The x must be
    /// lower case.
    /// </summary>
    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => Word(result).Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : Refuse<(int, int)?>(result, $"a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}"),
    };

    private readonly Option<string?> scene = new("--scene")
    {
        Description = "Opens this scene instead of the splash",
        HelpName = "NAME",
        CustomParser = result => SceneNames.Contains(Word(result)) ? Word(result) : Refuse<string>(result, $"one of {string.Join(", ", SceneNames)}"),
    };

    public GameCommand(Command command)
    {
        foreach (var option in new Option[] { dataDirectory, services, sandbox, size, seed })
        {
            command.Add(option);
        }

        // Read asks for the scene under the same condition; the two have to change together.
        if (Application.IsDevelopmentBuild)
        {
            command.Add(scene);
        }
    }

    /// <summary>
    /// Leaves out the first scene, the splash, which SecondLookGame.Create also drops when another
    /// scene is chosen. The splash must therefore stay first in the list.
    /// </summary>
    private static IEnumerable<string> SceneNames => SecondLookGame.Scenes.Skip(1).Select(definition => definition.Name);

    /// <summary>The game's own command line: plays, or tells the player why it cannot.</summary>
    /// <param name="tellPlayer">Also shows what keeps the game from starting, to a player who has no terminal.</param>
    public static int Play(string[] arguments, Action<string> tellPlayer)
    {
        var root = new RootCommand("Second Look: watch the replay, and make the call.");
        var options = new GameCommand(root);
        root.SetAction(line =>
        {
            // Made inside the action, so that asking for help or mistyping an option opens no
            // window. The game is disposed when Play returns or throws.
            using var game = new DesktopGame(options.Read(line));
            game.Play();
        });
        return Run(root, arguments, tellPlayer);
    }

    /// <summary>Runs a command line. What the user can put right is told in one line, without a stack trace.</summary>
    public static int Run(RootCommand root, string[] arguments, Action<string>? tellPlayer = null)
    {
        var line = root.Parse(arguments);
        // Only the first error is shown, and only on the terminal; tellPlayer is kept for failures
        // to start.
        if (line.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return 2;
        }

        try
        {
            // With the library's own handler on, a StartupException would not reach the catch
            // below. Exceptions of other types pass through to the caller.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            tellPlayer?.Invoke(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// An option left out gives null, which DefaultSize replaces for the size. A null seed is left
    /// for DesktopGame to fill with a random one.
    /// </summary>
    public GameOptions Read(ParseResult line) => new()
    {
        DataDirectory = line.GetValue(dataDirectory),
        Services = line.GetValue(services),
        SandboxFile = line.GetValue(sandbox),
        Size = line.GetValue(size) ?? GameOptions.DefaultSize,
        Seed = line.GetValue(seed),
        Scene = Application.IsDevelopmentBuild ? line.GetValue(scene) : null,
    };

    private static string Word(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// 0 stands for a side that is not a number or is out of range. It cannot be mistaken for a
    /// real side, as the smallest is 320.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : 0;

    /// <summary>
    /// The returned default is never used as a setting: the added error makes Run stop before the
    /// action reads any value. For "20x20" the message begins "'20x20' is not a size such as
    /// 1280x720".
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"'{Word(result)}' is not {expected}.");
        return default;
    }
}
