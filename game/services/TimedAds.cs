/// <summary>Counts running play time down, warns the player, requests an interstitial, and starts over.</summary>
public sealed class TimedAds : Component
{
    /// <summary>Seconds of game time in one countdown.</summary>
    public float TotalTime = 30;
    public bool timerIsRunning;

    /// <summary>The warning shows for this many last seconds.</summary>
    public float showAdPanelAtTime = 5;
    public SceneObject? adPanel;
    public Text? adCountdownText;

    /// <summary>Raised just before each request.</summary>
    public readonly GameEvent OnShowAdEvents = new();

    private float timeRemaining;
    /// <summary>
    /// True once a countdown has been loaded, which tells ResumeTimer to go on from the time left
    /// instead of loading a full one.
    /// </summary>
    private bool timerStarted;
    private bool adPanelShown;
    /// <summary>
    /// The shown count is never below 0, so -1 makes the first update write its text.
    /// </summary>
    private int secondsShown = -1;

    public static TimedAds? Instance => World.Instance<TimedAds>();

    public void StartTimer(bool state)
    {
        if (state)
        {
            ResumeTimer();
        }
        else
        {
            PauseTimer();
        }
    }

    public void ResumeTimer()
    {
        // Only the first start loads the full time: a timer paused with 12 seconds left resumes at
        // 12.
        if (!timerStarted)
        {
            (timeRemaining, timerStarted) = (TotalTime, true);
        }

        timerIsRunning = true;
        if (timeRemaining <= showAdPanelAtTime)
        {
            ShowAdWarningPanel();
        }
    }

    public void PauseTimer()
    {
        timerIsRunning = false;
        adPanel?.SetActive(false);
    }

    /// <summary>Starts the count afresh. Running or paused stays as it was.</summary>
    public void ResetAdTimer()
    {
        (timeRemaining, timerStarted, adPanelShown) = (TotalTime, true, false);
        adPanel?.SetActive(false);
    }

    /// <summary>At most once in a countdown.</summary>
    public void ShowAdWarningPanel()
    {
        if (!adPanelShown)
        {
            adPanelShown = true;
            adPanel?.SetActive(true);
        }
    }

    public void UpdateAdWarningText()
    {
        // Rounds up, so 4.2 shows as 5, and an overshoot such as -0.01 shows as 0.
        var seconds = Math.Max(0, (int)MathF.Ceiling(timeRemaining));
        // Called every frame during the warning, but makes a new text only when the whole second
        // changes.
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            adCountdownText?.Value = GameText.Of($"Ad in {seconds}s");
        }
    }

    public void ShowAd()
    {
        timeRemaining = 0;
        adPanel?.SetActive(false);
        OnShowAdEvents.Raise();
        // Resetting after the event starts a full countdown whatever the listeners did to the
        // time, and a pause made by one of them holds. Without the reset, the next running frame
        // would find 0 and request again.
        ResetAdTimer();
        Oru_Utility.ShowAd();
    }

    protected override void OnCreate() => World.Claim(this);

    protected override void OnStart()
    {
        // Set here as well, because ResumeTimer leaves the time alone if the timer was already
        // started by an earlier call.
        timeRemaining = TotalTime;
        adPanel?.SetActive(false);
        ResumeTimer();
    }

    protected override void OnUpdate()
    {
        if (!timerIsRunning)
        {
            return;
        }

        // Tested before the subtraction, so the frame that reaches zero still updates the warning
        // and the request follows on the next running frame.
        if (timeRemaining <= 0)
        {
            ShowAd();
            return;
        }

        timeRemaining -= Time.Delta;
        if (timeRemaining <= showAdPanelAtTime)
        {
            ShowAdWarningPanel();
            UpdateAdWarningText();
        }
    }
}
