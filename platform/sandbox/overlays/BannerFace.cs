/*
 * Fills a banner-sized test ad, taking its sizes mostly from the ad's height. A native ad gets a
 * centred column that also shows the unit id, while other formats get a single row.
 */
namespace SecondLook.Sandbox;

internal static class BannerFace
{
    public static void Build(SceneObject face, TestBanner ad)
    {
        var height = ad.Size.Y;
        // The corner radius is 16% of the height, at most 22: a height of 50 gives 8. Zero width
        // gives square corners.
        AdLook.Background(face, ad, radius: ad.Size.X > 0 ? Math.Min(height * 0.16f, 22) : 0);
        if (ad.Format == AdFormat.Native)
        {
            AdLook.TestMark(face.Column(spacing: height * 0.045f, padding: 12, align: Anchor.Center), Math.Max(32, height * 0.1f));
            AdLook.Roundel(face, ad, height * 0.34f);
            AdLook.Label(face, "title", AdLook.TitleOf(ad), height * 0.115f, Color.White);
            AdLook.Label(face, "unit", ad.UnitId, 20, AdLook.Soft, FontWeight.Regular);
            return;
        }

        // A fifth of the layout width caps the scale: height 90 with width 320 gives 64.
        var scale = Math.Min(height, ad.Layout.Width / 5);
        AdLook.Roundel(face.Row(spacing: scale * 0.22f, align: Anchor.Center), ad, scale * 0.66f);
        AdLook.Label(face, "title", AdLook.TitleOf(ad), Math.Max(24, scale * 0.38f), Color.White);
        AdLook.TestMark(face, Math.Max(30, scale * 0.4f));
    }
}
