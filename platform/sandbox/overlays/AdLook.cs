/*
 * Supplies the shared look of the test ads, so that a tester can tell the network at a glance.
 * Colours and backdrops are looked up by the ad's network, and the other methods add finished
 * pieces to a scene object that the caller provides.
 */
using SkiaSharp;

namespace SecondLook.Sandbox;

/// <summary>What every test ad is drawn with: its network's colour and letter, and the words that mark it as a test.</summary>
internal static class AdLook
{
    public static readonly Color Soft = Color.White.WithAlpha(0.8f);

    /// <summary>
    /// Indexed by the Network enum, so the order must be A, I, M, and a new network needs a colour
    /// here or the lookups throw.
    /// </summary>
    private static readonly Color[] Colors = [Color.Rgb(0x1F6FEB), Color.Rgb(0x0E9384), Color.Rgb(0xC8377B)];
    /// <summary>
    /// Must stay below Colors: static fields are initialized in textual order. Each backdrop is
    /// made once and shared by the ads of its network.
    /// </summary>
    private static readonly Sprite[] Backdrops = [.. Colors.Select(Backdrop)];

    public static Color ColorOf(TestAd ad) => Colors[(int)ad.Network];

    public static string TitleOf(TestAd ad) => ad.Format switch
    {
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.AppOpen => "App open",
        _ => ad.Format.ToString(),
    };

    /// <summary>
    /// A radius of 0 also leaves out the border.
    /// </summary>
    public static void Background(SceneObject face, TestAd ad, float radius) => face.Add(new Image
    {
        Sprite = Backdrops[(int)ad.Network],
        Fit = ImageFit.Cover,
        CornerRadius = radius,
        BorderColor = Color.White.WithAlpha(0.5f),
        BorderWidth = radius > 0 ? 2 : 0,
    });

    public static Text Label(SceneObject parent, string name, string text, float size, Color color, FontWeight weight = FontWeight.Bold) =>
        parent.Child(name).Add(new Text { Value = text, Size = size, Color = color, Weight = weight, Wrap = false, Rich = false });

    /// <summary>The network's letter on a white disc.</summary>
    public static void Roundel(SceneObject parent, TestAd ad, float size)
    {
        var disc = parent.Child("roundel").Sized(size, size).Add(new Image { CornerRadius = size }).Object;
        // The letter scales with the disc: a size of 100 gives text of size 60.
        Label(disc, "letter", ad.Network.ToString(), size * 0.6f, ColorOf(ad), FontWeight.ExtraBold);
    }

    public static void TestMark(SceneObject parent, float height)
    {
        // All measures follow from the height: 50 gives a pill 180 wide with text of size 29.
        var pill = parent.Child("mark").Sized(height * 3.6f, height).Add(new Image { Color = Color.Rgb(0xFFD25E), CornerRadius = height });
        Label(pill.Object, "words", "TEST AD", height * 0.58f, Color.Rgb(0x2B2100), FontWeight.ExtraBold);
    }

    /// <summary>
    /// Draws a diagonal gradient from the colour to a darker shade, with faint rings of discs in
    /// two opposite corners.
    /// </summary>
    private static Sprite Backdrop(Color color) => Sprite.Drawn(1600, 900, canvas =>
    {
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(1600, 900), [color, color.Darker(0.62f)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawRect(0, 0, 1600, 900, paint);
        (paint.Shader, paint.Color) = (null, Color.White.WithAlpha(0.05f));
        // The shader was cleared just above because it would override the paint's colour. The
        // radii are 200, 380 and 560, and 170, 323 and 476 in the other corner; the translucent
        // discs overlap, so the centres come out brightest.
        for (var radius = 200; radius <= 560; radius += 180)
        {
            canvas.DrawCircle(90, 860, radius, paint);
            canvas.DrawCircle(1540, 110, radius * 0.85f, paint);
        }
    });
}
