using SecondLook.Headless;
using SecondLook.Tools;

using var game = new Playtest(new() { Options = new() { Scene = args.SkipWhile(word => word != "--scene").ElementAtOrDefault(1) } });
new CommandReader(game).Run(Console.In, Console.Out);
