using AdsMediation;

namespace SecondLook.Content;

/// <summary>Stands in for the splash when a developer asks for one scene, and opens it once the ad plugin is ready.</summary>
public static class LaunchScene
{
    public static void Build(SceneObject scene, string target)
    {
        MusicObject.Build(scene);
        Reminders.Build(scene);
        SaveNotice.Build(scene);
        if (AdPlugin.IsPresent)
        {
            Kit.Shape(Kit.Canvas(scene), "backdrop", Theme.Navy);
            scene.Child("Launch").Add(new LoadWhenReady { target = target });
        }
        else
        {
            Scenes.Load(target);
        }
    }

    private sealed class LoadWhenReady : Component
    {
        public required string target;

        protected override void OnUpdate()
        {
            if (AdsManager.Instance is { IsPluginReady: true })
            {
                Scenes.Load(target);
            }
        }
    }
}
