/*
 * Plays, pauses, scrubs and loops the replay held by a TimelineDirector. OnStart attaches the
 * handlers and OnDestroy removes them. While playing, OnUpdate copies the director's position to
 * the slider; while paused, it applies a waiting scrub once. The slider and the arrow keys both
 * end in OnSliderChanged, which pauses and marks the scrub for OnUpdate. The end of the replay
 * comes in through OnDirectorStopped, which either restarts it or shows it as finished.
 */
namespace Calvane;

/// <summary>Plays a replay as a video player would. Any scrub pauses it, and only play resumes it.</summary>
public sealed partial class TimelineController : Component
{
    public TimelineDirector? director;

    /// <summary>The position, as a fraction of the replay.</summary>
    public float controlValue;

    /// <summary>Fractions of the replay per second of game time.</summary>
    public float arrowKeySpeed = 0.5f;
    public bool isPlaying;
    public bool loopTimeline;

    /// <summary>The play scene puts these back at their origin before each level.</summary>
    public SceneObject[] timelineCharacters = [];

    /// <summary>A scrub is waiting to be shown.</summary>
    private bool userChangedValue;
    /// <summary>
    /// Set while RestartLoop runs, so that a stop event raised by its own director calls cannot
    /// enter it again.
    /// </summary>
    private bool restartingLoop;

    public void PlayTimeline()
    {
        if (director == null)
        {
            return;
        }

        // At the end, play starts over from the beginning, since there is nothing left to resume.
        if (director.Position >= director.Duration)
        {
            director.Position = 0;
        }

        director.Play();
        SetPlaying(true, loopTimeline ? "Playing (Loop Enabled)" : "Playing");
    }

    public void PauseTimeline()
    {
        if (director != null)
        {
            director.Pause();
            SetPlaying(false, "Paused");
        }
    }

    public void TogglePlayPause()
    {
        if (isPlaying)
        {
            PauseTimeline();
        }
        else
        {
            PlayTimeline();
        }
    }

    public void ToggleLoop()
    {
        loopTimeline = !loopTimeline;
        UpdateLoopUI();
        statusText?.Value = loopTimeline ? "Loop Enabled" : "Loop Disabled";
    }

    /// <summary>
    /// Only records the wish; OnUpdate shows the frame, so several changes within one frame cost a
    /// single evaluation.
    /// </summary>
    public void OnSliderChanged(float value)
    {
        controlValue = value;
        userChangedValue = true;
        // Pausing is what lets the scrub through: while isPlaying is true, OnUpdate would
        // overwrite controlValue with the director's position.
        if (isPlaying)
        {
            PauseTimeline();
        }
    }

    /// <summary>
    /// MoveSlider raises no event, so the handler is called directly, with the clamped value.
    /// </summary>
    public void SetValue(float value)
    {
        MoveSlider(Maths.Clamp01(value));
        OnSliderChanged(controlValue);
    }

    /// <summary>Shows the frame at <see cref="controlValue"/>.</summary>
    public void UpdateTimeline()
    {
        // Without a positive duration a fraction has no position to point at, so nothing moves. In
        // a 20 s replay, 0.25 goes to 5 s.
        if (director is { Duration: > 0 })
        {
            director.Position = director.Duration * controlValue;
            director.Evaluate();
            UpdateTimeUI();
        }
    }

    public void RestartLoop()
    {
        if (restartingLoop || director == null)
        {
            return;
        }

        restartingLoop = true;
        director.Position = 0;
        director.Evaluate();
        director.Play();
        MoveSlider(0);
        SetPlaying(true, "Looping");
        restartingLoop = false;
    }

    public void OnDirectorStopped(TimelineDirector stopped)
    {
        // Acts only on a stop of the current director during play. A stop that arrives while
        // paused must neither restart the loop nor show "Finished".
        if (stopped != director || !isPlaying)
        {
            return;
        }

        if (loopTimeline)
        {
            RestartLoop();
        }
        else
        {
            // Set here because isPlaying is about to become false, after which OnUpdate no longer
            // moves the slider and it would rest just short of the end.
            MoveSlider(1);
            UpdateTimeUI();
            SetPlaying(false, "Finished");
        }
    }

    protected override void OnStart()
    {
        if (director == null)
        {
            Log.Error("TimelineController: the director is not assigned.");
            return;
        }

        // Removes the handlers before adding them, so running this again would not attach them
        // twice and make one click toggle twice.
        Unsubscribe();
        // Looping is done here, in answer to the Stopped event, so the director's own loop is
        // turned off.
        director.Loop = false;
        director.Stopped.Add(OnDirectorStopped);
        // The slider works in fractions, like controlValue. The range is set before the handler is
        // attached, so adjusting it cannot count as a scrub.
        timelineSlider?.Min = 0;
        timelineSlider?.Max = 1;
        timelineSlider?.OnValueChanged.Add(OnSliderChanged);
        playPauseButton?.OnClick.Add(TogglePlayPause);
        loopButton?.OnClick.Add(ToggleLoop);
        UpdateTimeline();
        UpdateTimeUI();
        UpdatePlayPauseUI();
        UpdateLoopUI();
    }

    protected override void OnUpdate()
    {
        if (director == null)
        {
            return;
        }

        // Read before the branches below, so a key press already takes effect in this frame.
        ReadKeys();
        controlValue = Maths.Clamp01(controlValue);
        if (isPlaying)
        {
            // A duration of zero would make the division meaningless, so the slider keeps its
            // value.
            MoveSlider(director.Duration > 0 ? director.Position / director.Duration : controlValue);
            UpdateTimeUI();
        }
        else if (userChangedValue)
        {
            UpdateTimeline();
            userChangedValue = false;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.Space))
        {
            TogglePlayPause();
        }

        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right))
        {
            // A step is a fraction of the replay, not seconds: at speed 0.5 and a frame of 0.02 s
            // it is 0.01, so crossing the whole replay takes 2 s whatever its length.
            SetValue(controlValue + Input.Axis(Key.Left, Key.Right) * arrowKeySpeed * Time.Delta);
        }
    }

    private void Unsubscribe()
    {
        director?.Stopped.Remove(OnDirectorStopped);
        timelineSlider?.OnValueChanged.Remove(OnSliderChanged);
        playPauseButton?.OnClick.Remove(TogglePlayPause);
        loopButton?.OnClick.Remove(ToggleLoop);
    }
}
