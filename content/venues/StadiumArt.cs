/*
 * Paints a crowd and an advertising board in code and keeps each as a static sprite. Crowd walks
 * the seats from the top row down and leaves each one to Spectator, which takes its colours and
 * pose from the Random it is given. Stadium reads SeatsAcross to work out how often the crowd
 * repeats along a stand.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The pictures on a stadium's stands and boards. Both repeat sideways without a seam.</summary>
public static class StadiumArt
{
    public const int SeatsAcross = 24, Rows = 4;

    /// <summary>
    /// Float division gives 42.67 pixels a seat; whole numbers would give 42, and 24 seats would
    /// fill only 1008 of the 1024.
    /// </summary>
    private const float Seat = 1024f / SeatsAcross, Row = 64;

    private static readonly Color[] Shirts =
        [Teams.Red, Teams.Blue, Teams.Yellow, Theme.Reason, Theme.Text, Theme.Text, Color.Rgb(0xFF8A3D), Color.Rgb(0x7FB5FF),
            Color.Rgb(0xF58BB6)];

    private static readonly Color[] Faces = [Skins.Fair, Skins.Olive, Skins.Tan, Skins.Brown, Skins.Deep];
    /// <summary>
    /// Repeated entries are weights: black and brown each come up 2 times in 7.
    /// </summary>
    private static readonly Color[] Heads =
        [Hairs.Black, Hairs.Black, Hairs.Brown, Hairs.Brown, Hairs.Blond, Hairs.Ginger, Hairs.Grey];
    private static readonly Color Seating = Color.Rgb(0x2B4270);

    public static Sprite Crowd { get; } = Sprite.Drawn(Seat * SeatsAcross, Row * Rows, canvas =>
    {
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawColor(Seating);
        for (var row = 0; row < Rows; row++)
        {
            for (var seat = 0; seat < SeatsAcross; seat++)
            {
                var (x, floor, look) = ((seat + 0.25f + row % 2 * 0.5f) * Seat + random.Next(-3, 4), (row + 1) * Row, random.Next());
                // In an odd row the last shirt, 30 wide about x = 1013, crosses the edge at 1024;
                // the copy one picture's width to the left supplies the cut part at the other
                // edge. Each copy gets a new Random with the same seed, so the two parts match.
                foreach (var wrap in (ReadOnlySpan<float>)[-Seat * SeatsAcross, 0, Seat * SeatsAcross])
                {
                    Spectator(canvas, paint, x + wrap, floor, new Random(look));
                }
            }

            // Painted after the row's people, so the strip covers their lowest 7 pixels.
            paint.Color = Seating.Darker(0.25f);
            canvas.DrawRect(0, (row + 1) * Row - 7, Seat * SeatsAcross, 7, paint);
        }
    });

    /// <summary>Eight times as wide as it is high.</summary>
    public static Sprite Board { get; } = Sprite.Drawn(1024, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Rgb(0xDCEBFF) };
        using var font = new SKFont(Fonts.Typeface(FontWeight.ExtraBold), 76);
        canvas.DrawColor(Color.Rgb(0x1A4A9C));
        canvas.DrawText("SUMMER GAMES", 250, 92, SKTextAlign.Left, font, paint);
        paint.Color = Theme.Verdict;
        paint.StrokeWidth = 7;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawCircle(170, 64, 22, paint);
        // Eight rays, 45 degrees apart, start 32 from the centre and so stay clear of the disc,
        // whose radius is 22.
        for (var ray = 0; ray < 8; ray++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * ray / 8);
            canvas.DrawLine(170 + 32 * cos, 64 + 32 * sin, 170 + 42 * cos, 64 + 42 * sin, paint);
        }
    });

    private static void Spectator(SKCanvas canvas, SKPaint paint, float x, float floor, Random random)
    {
        if (random.Next(14) == 0)
        {
            paint.Color = Seating.Lighter(0.14f);
            canvas.DrawRoundRect(x - 15, floor - 26, 30, 26, 6, 6, paint);
            return;
        }

        // The neck is at most 37 above the floor and the hair ends 23 above the neck, so a person
        // takes up at most 60 of the row's 64 pixels.
        var (shirt, skin, neck) = (Pick(Shirts), Pick(Faces), floor - 32 - random.Next(6));
        if (random.Next(6) == 0)
        {
            paint.Color = skin;
            canvas.DrawRoundRect(x - 19, neck - 22, 6, 32, 3, 3, paint);
            canvas.DrawRoundRect(x + 13, neck - 22, 6, 32, 3, 3, paint);
        }

        paint.Color = shirt;
        canvas.DrawRoundRect(x - 15, neck, 30, floor - neck, 10, 10, paint);
        paint.Color = Pick(Heads);
        canvas.DrawCircle(x, neck - 12, 11, paint);
        paint.Color = skin;
        // Smaller than the hair and 4 lower, so 5.5 pixels of hair show above the face.
        canvas.DrawCircle(x, neck - 8, 9.5f, paint);

        // Hazed a little, so that the crowd stays behind the play.
        Color Pick(Color[] colors) => Color.Lerp(colors[random.Next(colors.Length)], Seating, 0.16f);
    }
}
