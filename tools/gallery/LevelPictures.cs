/*
 * Draws a level's contact sheet, a still of its deciding moment and a text file of its question
 * and options, all from one paused replay. Draw has to run before DrawStrip, because it is Draw
 * that hooks the studio to the game. Both hand replay positions to Sheet, which seeks, captures
 * and tiles them in order. Dispose closes the game but leaves the studio to the caller.
 */
using SecondLook.Content;
using SkiaSharp;

namespace SecondLook.Tools;

/// <summary>What a player has to go on in one level, taken from the play scene. Nothing in it shows the answer.</summary>
public sealed class LevelPictures(Studio studio, int index, string folder) : IDisposable
{
    /// <summary>Seconds of the replay from the deciding moment, for the frames in the middle of a sheet.</summary>
    private static readonly float[] NearTheMoment = [-1.1f, -0.5f, -0.2f, 0, 0.2f, 0.6f];

    private readonly Level level = Levels.All[index];
    private readonly Footage footage = new(index);

    public void Draw()
    {
        studio.Film(footage.Game);
        // The moment is a time of the action and is converted first, so the offsets added to it
        // are seconds of the replay, whatever its pace there.
        var (moment, duration) = (level.Pace.PositionOf(level.Moment), level.Pace.Duration);
        var (before, after) = (moment + NearTheMoment[0], moment + NearTheMoment[^1]);
        // Twelve frames fill four rows: four at about 7, 30, 53 and 77 percent of the way to the
        // first near frame, six around the moment, and two in what remains.
        Sheet("", columns: 3, cellWidth: 640,
        [
            .. Enumerable.Range(0, 4).Select(step => before * (step + 0.3f) / 4.3f),
            .. NearTheMoment.Select(offset => moment + offset),
            float.Lerp(after, duration, 0.4f), float.Lerp(after, duration, 0.85f),
        ]);
        footage.Seek(moment).Shot(PathOf("-moment.png"));
        File.WriteAllLines(PathOf(".txt"),
            [level.Title, level.Question, "", "Verdicts:", .. Listed(level.Verdicts), "", "Reasons:", .. Listed(level.Reasons)]);

        static IEnumerable<string> Listed(string[] options) => options.Select((option, number) => $"{number + 1}. {option}");
    }

    /// <summary>
    /// Dividing by 23 makes the 24 frames include both ends. The steps are even in the action, not
    /// in the replay: 1 to 3.3 gives one every 0.1 s.
    /// </summary>
    public void DrawStrip(float from, float to) =>
        Sheet("-strip", columns: 4, cellWidth: 480,
            [.. Enumerable.Range(0, 24).Select(step => level.Pace.PositionOf(float.Lerp(from, to, step / 23f)))]);

    public void Dispose() => footage.Dispose();

    private string PathOf(string ending) => Path.Combine(folder, $"{index + 1:00}{ending}");

    /// <summary>The clear area of each frame, labelled with the time of the action.</summary>
    private void Sheet(string ending, int columns, int cellWidth, float[] positions)
    {
        var (min, max) = ReplayStage.ClearArea;
        var area = new SKRect(min.X, min.Y, max.X, max.Y);
        var cellHeight = (int)(cellWidth * area.Height / area.Width);
        // Rows come from a whole division, so the number of positions must be a multiple of the
        // columns, or the last frames fall off the sheet.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cellWidth, positions.Length / columns * cellHeight));
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), 15);
        using var ink = new SKPaint { Color = Theme.Text, IsAntialias = true };
        using var plate = new SKPaint { Color = Theme.Navy };
        sheet.Canvas.Clear(Theme.Navy);
        foreach (var (number, position) in positions.Index())
        {
            using var frame = footage.Seek(position).Capture();
            // Frame 7 of three columns lands in column 1, row 2, counted from 0. The inset of one
            // pixel leaves a thin line between neighbours.
            var cell = SKRect.Create(number % columns * cellWidth + 1, number / columns * cellHeight + 1, cellWidth - 2,
                cellHeight - 2);
            sheet.Canvas.DrawImage(frame, area, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawRect(cell.Left, cell.Top, 66, 22, plate);
            sheet.Canvas.DrawText($"{level.Pace.ActionAt(position):0.000} s", cell.Left + 5, cell.Top + 16, SKTextAlign.Left,
                font, ink);
        }

        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(PathOf($"{ending}.png"), png.ToArray());
    }
}
