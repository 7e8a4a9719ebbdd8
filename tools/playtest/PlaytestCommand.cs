/*
 * Runs a playtest with ads on, driven by commands read from standard input until the reader
 * returns. A Studio is opened only on request, and has to film the game before the first command
 * so that every picture includes the 3D scene.
 */
using System.CommandLine;
using SecondLook.App;
using SecondLook.Headless;

namespace SecondLook.Tools;

public static class PlaytestCommand
{
    public static Command Create()
    {
        var withWindow = new Option<bool>("--window") { Description = "Opens a window, so that pictures include the 3D scene" };
        var command = new Command("playtest", "Plays the game on a stepped clock, by commands from standard input.") { withWindow };
        var gameOptions = new GameCommand(command);
        command.SetAction(line =>
        {
            var options = gameOptions.Read(line);
            using var studio = line.GetValue(withWindow) ? new Studio(options.Size) : null;
            var setup = new PlaytestSetup { Options = options, DataDirectory = options.DataDirectory, Ads = true };
            // With a scene given, Start gets past the consent form and start-up ad; without one,
            // the commands must deal with them.
            using var game = options.Scene is { } scene ? Playtest.Start(scene, setup) : new Playtest(setup);
            studio?.Film(game);
            new CommandReader(game).Run(Console.In, Console.Out);
        });
        return command;
    }
}
