/// <summary>Holds the panel that explains the app-tracking prompt, which only iOS has.</summary>
public sealed class AppTrackingHandler : Component
{
    public SceneObject? TrackingPanel;

    public static AppTrackingHandler? Instance => World.Instance<AppTrackingHandler>();

    public void PopTracking() => TrackingPanel.Alive()?.SetActive(false);

    public void SetTracking() { }

    protected override void OnCreate()
    {
        if (!World.Claim(this))
        {
            Object.Destroy();
        }
    }
}
