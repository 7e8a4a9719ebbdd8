using AdsMediation;

/// <summary>On the full-screen templates: while the ad is shown, sound and game time stand still and the banners are gone.</summary>
public sealed class InhouseAd : Component
{
    /// <summary>Seconds of real time before <see cref="DelayEvents"/>.</summary>
    public float delay;

    public readonly GameEvent OnEnableEvents = new();
    public readonly GameEvent DelayEvents = new();

    private float currentTimeScale = 1;

    public void PauseApp(bool state)
    {
        Mixer.Paused = state;
        if (state)
        {
            currentTimeScale = Time.Scale;
        }

        Time.Scale = state ? 0 : currentTimeScale;
    }

    protected override void OnEnable()
    {
        OnEnableEvents.Raise();
        Run(RaiseDelayed());
        PauseApp(true);
        AdsManager.Instance?.HideAllBanners();
    }

    protected override void OnDisable()
    {
        PauseApp(false);
        AdsManager.Instance?.ShowBanner();
    }

    private IEnumerator<Wait> RaiseDelayed()
    {
        yield return Wait.RealSeconds(delay);
        DelayEvents.Raise();
    }
}
