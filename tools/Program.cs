/*
 * Gathers the tools' commands under one root and returns the run's result as exit code.
 */
using System.CommandLine;
using SecondLook.App;
using SecondLook.Tools;

var root = new RootCommand("The tools behind ./dev.")
{
    PlaytestCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    KillsCommand.Create(),
};
return GameCommand.Run(root, args);
