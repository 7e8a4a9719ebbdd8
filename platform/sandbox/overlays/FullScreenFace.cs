/*
 * Builds a full-screen test ad and runs its countdown. Build lays out the column, the progress
 * track and the close button, then adds the component with its parts and callbacks already set.
 * Enabling it starts Count, which moves the bar and the status text frame by frame until the time
 * is up, then shows the close button and invokes earned if there is one. The close action goes to
 * the button alone, so the end of the countdown does not close the ad.
 */
using SkiaSharp;

namespace SecondLook.Sandbox;

/// <summary>A full-screen test ad as the player sees it. It counts in real time in the foreground, to its close button or to its reward.</summary>
internal sealed class FullScreenFace : Component
{
    private const float SecondsToClose = 1;
    private const float SecondsToReward = 5;

    private static readonly Sprite Cross = Sprite.Drawn(24, 24, canvas =>
    {
        using var pen = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(6, 6, 18, 18, pen);
        canvas.DrawLine(18, 6, 6, 18, pen);
    });

    public required Text status;
    public required Image progress;
    public required SceneObject closeButton;

    /// <summary>Null for an ad without a reward.</summary>
    public Action? earned;

    public static void Build(SceneObject face, TestAd ad, Action? earned, Action close)
    {
        // Square, so that the ad is as large in portrait as in landscape.
        face.GetInParents<Canvas>()!.ReferenceSize = new Vector2(1080);
        AdLook.Background(face, ad, radius: 0);
        var column = face.Child("column").Place(Anchor.Center, width: 1000).Column(spacing: 26);
        AdLook.TestMark(column, 56);
        AdLook.Roundel(column, ad, 260);
        AdLook.Label(column, "title", AdLook.TitleOf(ad), 84, Color.White, FontWeight.ExtraBold);
        AdLook.Label(column, "unit", $"Test network {ad.Network}  ·  {ad.UnitId}", 30, AdLook.Soft, FontWeight.Regular);
        column.Child("gap").Sized(height: 10);
        var track = column.Child("track").Sized(560, 16).Add(new Image { Color = Color.Black.WithAlpha(0.3f), CornerRadius = 8 }).Object;

        // The initializer fills the fields before Add receives the component, so OnEnable can
        // already read earned to choose the duration.
        face.Add(new FullScreenFace
        {
            progress = track.Child("progress").Add(new Image { CornerRadius = 8, FillAmount = 0 }),
            status = AdLook.Label(column, "status", "", 36, Color.White),
            closeButton = CloseButton(face, AdLook.ColorOf(ad).Darker(0.5f), close),
            earned = earned,
        });
    }

    protected override void OnEnable() => Run(Count(earned is null ? SecondsToClose : SecondsToReward));

    private static SceneObject CloseButton(SceneObject face, Color ink, Action close)
    {
        var button = face.Child("closeAd").Place(Anchor.TopRight, -40, -40, height: 88).Row(spacing: 12, padding: new Edges(30, 0, 38, 0));
        button.Add(new Image { Color = Color.Rgb(0xEEF2F8), CornerRadius = 44 });
        button.Child("cross").Sized(40, 40).Add(new Image { Sprite = Cross, Color = ink });
        AdLook.Label(button, "label", "Close", 34, ink);
        AdLook.Label(button, "key", "Esc", 22, ink.WithAlpha(0.6f));
        button.Add(new Button { Shortcut = Key.Escape }).OnClick.Authored(close);
        return button;
    }

    private IEnumerator<Wait> Count(float seconds)
    {
        // With a reward, the button is there from the start, so the player may leave before the
        // reward is due. Without one, it stays hidden until the count ends.
        closeButton.SetActive(earned is not null);
        // Like a video on a phone, the ad stands still while the game is minimised.
        var (end, secondsShown) = (Time.ForegroundNow + seconds, 0);
        // The first pass uses the full duration, so the bar starts at 0. A remainder of a
        // millisecond or less counts as finished.
        for (var left = seconds; left > 0.001f; left = (float)(end - Time.ForegroundNow))
        {
            progress.FillAmount = 1 - left / seconds;
            // The left side is read before the assignment, so this compares the old second with
            // the new one and sets the text only on a change: 4.2 left shows 5, 3.9 shows 4.
            // Starting from 0 makes the first pass write it too.
            if (secondsShown != (secondsShown = (int)MathF.Ceiling(left)))
            {
                status.Value = earned is null ? "Just a moment" : $"Reward in {secondsShown} s";
            }

            yield return Wait.Frame;
        }

        // The loop ends before it draws a full bar, so the final state is set here.
        progress.FillAmount = 1;
        status.Value = earned is null ? "Thanks for watching" : "Reward earned";
        closeButton.SetActive(true);
        // Runs last, when the bar, the text and the button already show the finished ad.
        earned?.Invoke();
    }
}
