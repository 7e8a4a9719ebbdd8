/*
 * Counts timeRemaining down in OnUpdate while timerIsRunning is set, and writes it to the label.
 * StartTimer switches the countdown and label together but does not refill the time, so a stopped
 * timer resumes where it was. When the time is used up, the timer stops itself and raises
 * OnTimerEndEvents.
 */
namespace Pryx;

/// <summary>A countdown label in game time, which raises an event when it runs out.</summary>
public sealed class Timer : Component
{
    /// <summary>Seconds.</summary>
    public float TotalTime = 10;
    public float timeRemaining;
    public bool timerIsRunning;

    /// <summary>Shown, with its parent, only while the timer runs.</summary>
    public required Text timeText;
    public readonly GameEvent OnTimerEndEvents = new();

    private int secondsShown = -1;

    public void StartTimer(bool state)
    {
        timerIsRunning = state;
        timeText.Object.SetActive(state);
        timeText.Object.Parent?.SetActive(state);
    }

    public void AddTime(float seconds) => timeRemaining += seconds;

    public void SetTime(float seconds) => timeRemaining = seconds;

    /// <summary>
    /// Drops the fraction, unlike the label: with 9.3 s left this gives 00:09 while the label shows
    /// 00:10.
    /// </summary>
    public string GetTimeText() => Format((int)timeRemaining);

    protected override void OnCreate() => timeRemaining = TotalTime;

    protected override void OnUpdate()
    {
        if (!timerIsRunning)
        {
            return;
        }

        if (timeRemaining > 0)
        {
            timeRemaining -= Time.Delta;
            // Adding 1 before the cut keeps a started second on show: 0.4 s left still reads
            // 00:01.
            Show((int)(timeRemaining + 1));
        }
        else
        {
            timeRemaining = 0;
            // Stopped before the event is raised, so a handler that sets a new time and starts the
            // timer again is not undone.
            StartTimer(false);
            OnTimerEndEvents.Raise();
        }
    }

    private static string Format(int seconds) => GameText.Of($"{seconds / 60:00}:{seconds % 60:00}");

    private void Show(int seconds)
    {
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            timeText.Value = Format(seconds);
        }
    }
}
