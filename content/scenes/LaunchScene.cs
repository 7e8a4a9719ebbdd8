namespace SecondLook.Content;

/// <summary>Stands in for the splash when a developer asks for one scene.</summary>
public static class LaunchScene
{
    public static void Build(SceneObject scene, string target, bool withAds)
    {
        Reminders.Build(scene);
        Scenes.Load(target);
    }
}
