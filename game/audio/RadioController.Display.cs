/*
 * Draws the radio's state on screen. UpdateSongUI starts a single routine that fades the title
 * out, swaps the text, fades it in and then scrolls it if it is too wide. UpdateButtonHighlights
 * sets the mode icons and resting tints, while the per-frame update in the other half of the class
 * calls TintModeButtons to make the lit ones glow. All of it reads the playlist, the index and the
 * mode flags kept there.
 */
namespace Pryx;

// What the radio shows: the title line and the two mode buttons.
public sealed partial class RadioController
{
    public Text? songNameText;
    public CanvasGroup? songTextCanvasGroup;

    /// <summary>Seconds of game time, as are all the waits here.</summary>
    public float fadeDuration = 0.4f;

    /// <summary>Canvas units per second.</summary>
    public float scrollSpeed = 40;
    public float scrollDelay = 1.5f;

    public Image? loopButtonImage, shuffleButtonImage;
    public Image? loopIcon, shuffleIcon;
    public Sprite? loopOnIcon, loopOffIcon, shuffleOnIcon, shuffleOffIcon;
    public Color buttonOffColor = Color.White;
    public Color buttonOnColor = new(0.3f, 1, 0.4f);

    /// <summary>Radians per second.</summary>
    public float glowPulseSpeed = 2;
    public float glowPulseIntensity = 0.25f;

    /// <summary>
    /// Kept so that the next title can stop it: the scroll of a long title has no end of its own.
    /// </summary>
    private Routine? titleRoutine;

    public void UpdateButtonHighlights()
    {
        TintModeButtons(pulse: 0);
        loopIcon?.Sprite = loopCurrentSong ? loopOnIcon : loopOffIcon;
        shuffleIcon?.Sprite = shuffleSongs ? shuffleOnIcon : shuffleOffIcon;
    }

    /// <summary>One routine fades and then scrolls, so that quick skips never leave two marquees pulling at the title.</summary>
    public void UpdateSongUI()
    {
        // The routine indexes the playlist, so an empty one must not start it.
        if (songNameText != null && songTextCanvasGroup != null && songs.Count > 0)
        {
            titleRoutine?.Stop();
            titleRoutine = Run(FadeAndUpdateText(songNameText));
        }
    }

    private IEnumerator<Wait> FadeAndUpdateText(Text line)
    {
        yield return Wait.Call(Fade(1, 0));
        var song = songs[currentSongIndex];
        line.Value = $"{song.artist} – {song.title} ({song.album})";
        // The previous title may have been stopped halfway through its scroll; this happens while
        // the line is faded out, so the jump is not seen.
        line.Object.Rect.Position = Vector2.Zero;
        yield return Wait.Call(Fade(0, 1));
        if (line.PreferredWidth > line.Object.Rect.Bounds.Width)
        {
            yield return Wait.Call(ScrollText(line));
        }
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < fadeDuration;)
        {
            elapsed += Time.Delta;
            songTextCanvasGroup?.Alpha = float.Lerp(from, to, Maths.Clamp01(elapsed / fadeDuration));
            yield return Wait.Frame;
        }

        // Lands exactly on the end value, and is the only step when fadeDuration is 0.
        songTextCanvasGroup?.Alpha = to;
    }

    private IEnumerator<Wait> ScrollText(Text line)
    {
        yield return Wait.Seconds(scrollDelay);
        var rect = line.Object.Rect;
        // The part that does not fit. A title 500 wide in a box of 300 hides 200 and takes 5
        // seconds at 40 units per second, then rests and jumps back to the start.
        var hidden = line.PreferredWidth - rect.Bounds.Width;
        while (true)
        {
            rect.Position -= new Vector2(scrollSpeed * Time.Delta, 0);
            if (rect.Position.X <= -hidden)
            {
                yield return Wait.Seconds(scrollDelay);
                rect.Position = Vector2.Zero;
            }

            yield return Wait.Frame;
        }
    }

    private void TintModeButtons(float pulse)
    {
        // The pulse shifts only the lit colour and leaves its alpha alone; with an intensity of
        // 0.25 the default red of 0.3 swings between 0.05 and 0.55.
        var on = new Color(buttonOnColor.R + pulse, buttonOnColor.G + pulse, buttonOnColor.B + pulse, buttonOnColor.A);
        loopButtonImage?.Color = loopCurrentSong ? on : buttonOffColor;
        shuffleButtonImage?.Color = shuffleSongs ? on : buttonOffColor;
    }
}
