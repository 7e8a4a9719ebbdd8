namespace AdsMediation;

/// <summary>Times the app-tracking prompt. Only iOS has that prompt; elsewhere nothing appears.</summary>
public sealed class AppTracking : Component
{
    /// <summary>Seconds of game time.</summary>
    public float DelayInTracking = 4;

    /// <summary>The game calls <see cref="ShowTracking"/> itself.</summary>
    public bool Manual = true;

    public static AppTracking? Instance => World.Stored<AppTracking>();

    public void ShowTracking() { }

    protected override void OnCreate() => World.Claim(this);

    protected override void OnStart()
    {
        if (!Manual)
        {
            Run(ShowLater());
        }
    }

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(DelayInTracking);
        ShowTracking();
    }
}
