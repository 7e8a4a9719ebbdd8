/// <summary>A stand-alone entry that opens a scene of its choice after a wait. A scene that does not exist is ignored.</summary>
public sealed class DemoSplash : Component
{
    public string? sceneName = "Demo";

    /// <summary>Real seconds.</summary>
    public float delaySeconds = 10;

    protected override void OnStart()
    {
        Screen.TargetFrameRate = 60;
        Screen.NeverSleep = true;
        Run(LoadingScene());
    }

    private IEnumerator<Wait> LoadingScene()
    {
        Time.Scale = 1;
        yield return Wait.RealSeconds(Math.Max(delaySeconds, 0));
        Scenes.Load(sceneName);
    }
}
