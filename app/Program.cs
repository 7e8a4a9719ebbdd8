using System.CommandLine;
using SecondLook.App;

var root = new RootCommand("Second Look: watch the replay, and make the call.");
var options = new GameCommand(root);
root.SetAction(line =>
{
    using var game = new DesktopGame(options.Read(line));
    game.Play();
});
return GameCommand.Run(root, args);
