namespace SecondLook.Content;

/// <summary>The countdown to the next timed interstitial, and its notice, which hangs below the banner's room.</summary>
public static class TimedAdWarning
{
    public static TimedAds Build(SceneObject scene, SceneObject canvas)
    {
        var pill = Kit.Shape(canvas, "adPanel", Theme.Ad, radius: 30).Object.Place(Anchor.Top, y: -Theme.BannerRoom.Y - 8, width: 220, height: 60);
        pill.Row(spacing: 10, align: Anchor.Center).Hidden().Add(new EaseIn { From = new Vector2(0, 28) });
        Kit.Picture(pill, "icon", Icons.Play, 26);
        var text = Kit.Label(pill, "adCountdownText", "", weight: FontWeight.Bold);
        return scene.Child("TimedAds").Add(new TimedAds { adPanel = pill, adCountdownText = text });
    }
}
