/// <summary>A stand-alone entry that opens the main menu after a fixed wait, without the ad plugin's start-up.</summary>
public sealed class Splash : Component
{
    private const float Seconds = 11;

    protected override void OnStart()
    {
        Screen.NeverSleep = true;
        Run(LoadingScene("MainMenu"));
    }

    private static IEnumerator<Wait> LoadingScene(string sceneName)
    {
        yield return Wait.Seconds(Seconds);
        Scenes.Load(sceneName);
    }
}
