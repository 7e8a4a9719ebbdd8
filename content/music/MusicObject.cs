using Calvane;

namespace SecondLook.Content;

/// <summary>The music controller. It outlives its scene, so only a run's first scene builds it.</summary>
public static class MusicObject
{
    public static void Build(SceneObject scene)
    {
        var music = scene.Child("Music");
        music.Add(new BGM_Controller
        {
            bgmSource = music.Add(new AudioSource { Clip = Sounds.MenuTheme, Loop = true, Volume = 0.8f }),
            playButtonSound = Sounds.Play,
            buttonSound = Sounds.Button,
            victorySoundClip = Sounds.Victory,
            failedSoundClip = Sounds.Failure,
        });

        // A launch scene may be replaced before anything in it has started.
        music.Add(new LifecycleEventTriggers()).OnCreatedEvent.Authored(music.KeepAcrossScenes);
    }
}
