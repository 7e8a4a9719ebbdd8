namespace SecondLook.Sandbox;

/// <summary>
/// A banner or a medium rectangle. A point of its size is a unit of the 1920×1080 canvas, so it keeps to the room
/// that the screens leave for it in a window of any size.
/// </summary>
internal sealed class TestBanner(TestNetwork network, string unitId, AdFormat format, Vector2 anchor, AdListener listener)
    : TestAd(network, unitId, format, listener)
{
    public const float AdaptiveHeight = 90;

    private const float NativeMargin = 28;

    private bool hasPaid;

    /// <summary>Pixels per point.</summary>
    public static float Density => Canvas.ScaleToFit(Canvas.StandardSize);

    /// <summary>In points. A width of 0 is the window's.</summary>
    public required Vector2 Size
    {
        get;
        set
        {
            field = value;
            TakeOffScreen();
            Refresh();
        }
    }

    /// <summary>It is on screen while it is both loaded and wanted.</summary>
    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>In points from the window's top left, y downwards.</summary>
    public Rect Layout
    {
        get
        {
            var window = Screen.SafeArea.Size / Density;
            var size = Size with { X = Size.X > 0 ? Size.X : window.X };
            return new Rect((window.X - size.X) * anchor.X, (window.Y - size.Y) * (1 - anchor.Y), size.X, size.Y);
        }
    }

    internal override void Destroy()
    {
        base.Destroy();
        TakeOffScreen();
    }

    private protected override void OnLoaded() => Refresh();

    private void Refresh()
    {
        if (!IsLoaded || !IsWanted)
        {
            TakeOffScreen();
        }
        else if (!IsOnScreen)
        {
            BannerFace.Build(Place(PutOnScreen()), this);
            if (!hasPaid)
            {
                hasPaid = true;
                Report(AdEvent.Paid);
            }
        }
    }

    private SceneObject Place(SceneObject face)
    {
        var inset = (Anchor.Center - anchor) * 2 * (Format == AdFormat.Native ? NativeMargin : 0);
        face.Place(anchor, inset.X, inset.Y, Size.X, Size.Y);
        if (Size.X <= 0)
        {
            (face.Rect.AnchorMin, face.Rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        }

        return face;
    }
}
