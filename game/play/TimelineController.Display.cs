/*
 * Puts the state of the replay on the slider, buttons, icons and texts that the scene has wired,
 * and formats its times. Playback code calls these methods after a change of position, play state
 * or loop setting. SetPlaying and MoveSlider also write the shared isPlaying and controlValue, so
 * that state and display change together.
 */
namespace Calvane;

// The player's controls and read-outs. Each is optional.
public sealed partial class TimelineController
{
    public Slider? timelineSlider;
    public Text? currentTimeText, totalTimeText;
    public Button? playPauseButton;
    public Image? playPauseIcon;
    public Sprite? playIcon, pauseIcon;
    public Text? statusText;
    public Button? loopButton;
    public Image? loopCheckboxIcon;
    public Sprite? checkboxOnIcon, checkboxOffIcon;

    /// <summary>
    /// The duration last written to the label, kept so that the text is rebuilt only on a change.
    /// The -1 differs from a real duration, so the first update writes it.
    /// </summary>
    private float durationShown = -1;

    /// <summary>Minutes, seconds and hundredths: 83.456 is 01:23:45.</summary>
    public static string FormatTime(float seconds)
    {
        // The nudge keeps 10 s from reading 09:99 when a float falls just short of it.
        var hundredths = (int)(seconds * 100 + 0.01f);
        // Minutes do not roll over into hours: 3600 s reads 60:00:00.
        return GameText.Of($"{hundredths / 6000:00}:{hundredths / 100 % 60:00}:{hundredths % 100:00}");
    }

    public void UpdateTimeUI()
    {
        if (director == null)
        {
            return;
        }

        currentTimeText?.Value = FormatTime(director.Position);
        if (director.Duration != durationShown)
        {
            durationShown = director.Duration;
            totalTimeText?.Value = FormatTime(durationShown);
        }
    }

    public void UpdatePlayPauseUI()
    {
        playPauseIcon?.Sprite = isPlaying ? pauseIcon : playIcon;
        statusText?.Value = isPlaying ? "Playing" : "Paused";
    }

    public void UpdateLoopUI() => loopCheckboxIcon?.Sprite = loopTimeline ? checkboxOnIcon : checkboxOffIcon;

    /// <summary>
    /// The status goes last, because UpdatePlayPauseUI writes a plain "Playing" or "Paused" to the
    /// same text. In the other order "Finished" would end up as "Paused".
    /// </summary>
    private void SetPlaying(bool playing, string status)
    {
        isPlaying = playing;
        UpdatePlayPauseUI();
        statusText?.Value = status;
    }

    /// <summary>
    /// Moves the slider without raising its event. Otherwise the update made in each playing frame
    /// would reach OnSliderChanged and pause the replay.
    /// </summary>
    private void MoveSlider(float fraction)
    {
        controlValue = fraction;
        timelineSlider?.SetValueWithoutNotify(fraction);
    }
}
