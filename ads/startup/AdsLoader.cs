namespace AdsMediation;

/// <summary>Brings the plugin up on the second frame of the first scene, with no help from the game.</summary>
public sealed class AdsLoader : Component
{
    public const string TemplateName = "AdsMediation";

    /// <summary>A start-up hook.</summary>
    public static void OnRuntimeInitialized() => SceneObject.Create("AdsLoader").Add(new AdsLoader());

    protected override void OnStart() => Run(Bootstrap());

    private IEnumerator<Wait> Bootstrap()
    {
        yield return Wait.Frame;
        Assets.Load<SceneObject>(TemplateName)?.Instantiate();
        Object.Destroy();
    }
}
