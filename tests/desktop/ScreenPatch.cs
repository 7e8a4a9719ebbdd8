using SkiaSharp;

namespace SecondLook.Tests;

/// <summary>
/// How some areas of a headless game look, to be recognised on a real screen. It keeps only the pixels on which any
/// renderer must agree: opaque ones, away from edges, that hold still.
/// </summary>
public sealed class ScreenPatch
{
    private const int Glances = 5;
    private const float SecondsBetweenGlances = 0.23f;
    private const int ChannelTolerance = 8;
    private const float ShareThatMayDiffer = 0.005f;

    private readonly List<(int X, int Y, SKColor Color)> pixels;

    /// <param name="areas">From the bottom left, as the game has them.</param>
    public ScreenPatch(Driver game, params Rect[] areas)
    {
        using var first = Glance(game);
        pixels = [.. areas.SelectMany(PointsIn).Where(point => IsPlain(first, point.X, point.Y))
            .Select(point => (point.X, point.Y, first.GetPixel(point.X, point.Y)))];
        for (var glance = 1; glance < Glances; glance++)
        {
            using var later = Glance(game.Wait(SecondsBetweenGlances));
            pixels.RemoveAll(pixel => later.GetPixel(pixel.X, pixel.Y) != pixel.Color);
        }

        Assert.NotEmpty(pixels);
    }

    public bool IsOn(SKBitmap screen) => !pixels.Where(pixel => !Alike(screen.GetPixel(pixel.X, pixel.Y), pixel.Color))
        .Skip((int)(pixels.Count * ShareThatMayDiffer)).Any();

    private static SKBitmap Glance(Driver game)
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        game.Runtime.DrawUi(canvas);
        return picture;
    }

    private static IEnumerable<(int X, int Y)> PointsIn(Rect area)
    {
        area = area.Intersect(Screen.SafeArea.Inset(2));
        return from y in Enumerable.Range(Screen.Height - (int)area.Top, (int)area.Height)
               from x in Enumerable.Range((int)area.Left, (int)area.Width)
               select (x, y);
    }

    private static bool IsPlain(SKBitmap picture, int x, int y) => picture.GetPixel(x, y) is { Alpha: 255 } color
        && Alike(color, picture.GetPixel(x - 1, y)) && Alike(color, picture.GetPixel(x + 1, y))
        && Alike(color, picture.GetPixel(x, y - 1)) && Alike(color, picture.GetPixel(x, y + 1));

    private static bool Alike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= ChannelTolerance && Math.Abs(one.Green - other.Green) <= ChannelTolerance
        && Math.Abs(one.Blue - other.Blue) <= ChannelTolerance;
}
