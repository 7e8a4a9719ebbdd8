/*
 * Defines the command that draws stills of the game into a folder through one shared Studio
 * window. Its action first sends a ScreenTour round the screens, unless levels were named, and
 * then makes a LevelPictures for each chosen level, with a strip if two times were given. Both
 * kinds of picture come from games that the studio films, so they include the 3D scene.
 */
using System.CommandLine;
using SecondLook.Content;

namespace SecondLook.Tools;

public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--levels")
        {
            Description = "Draws only these levels, each given by its number from 1 or by its title",
            AllowMultipleArgumentsPerToken = true,
        };
        var strip = new Option<float[]>("--strip")
        {
            Description = "Also draws 24 even frames between two times of the action, to study a movement",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var screensOnly = new Option<bool>("--screens") { Description = "Draws only the screens" };
        // Turns down an unknown level while the line is parsed, so the action never passes the -1
        // of IndexOf on to Levels.All.
        only.Validators.Add(result =>
        {
            foreach (var token in result.Tokens.Where(token => IndexOf(token.Value) < 0))
            {
                result.AddError($"There is no level '{token.Value}'.");
            }
        });

        var command = new Command("gallery", "Draws the game from the real renderer.") { folder, only, strip, screensOnly };
        command.SetAction(line =>
        {
            using var studio = new Studio((1280, 720));
            if (line.GetValue(only) is not { Length: > 0 })
            {
                var screens = line.GetValue(folder)!.CreateSubdirectory("screens").FullName;
                new ScreenTour((name, game) => studio.Film(game).Shot(Path.Combine(screens, $"{name}.png"))).Run();
            }

            if (line.GetValue(screensOnly))
            {
                return;
            }

            var levels = line.GetValue(folder)!.CreateSubdirectory("levels").FullName;
            var chosen = line.GetValue(only) is { Length: > 0 } names ? names.Select(IndexOf) : Enumerable.Range(0, Levels.All.Count);
            foreach (var index in chosen)
            {
                // Disposed at the end of each pass, which closes one level's game before the next
                // opens.
                using var pictures = new LevelPictures(studio, index, levels);
                pictures.Draw();
                if (line.GetValue(strip) is [var from, var to])
                {
                    pictures.DrawStrip(from, to);
                }
            }
        });
        return command;
    }

    /// <summary>
    /// Zero-based index, or -1 for no match. Leading zeros are dropped for the number only: "03"
    /// gives 2, while "0" becomes empty and matches no number.
    /// </summary>
    private static int IndexOf(string name) => Levels.All.Index()
        .FirstOrDefault(level => $"{level.Index + 1}" == name.TrimStart('0') || level.Item.Title == name, (-1, null!)).Index;
}
