namespace Calvane;

/// <summary>The menu music and the interface's sounds, on one source that lasts across scenes.</summary>
public sealed class BGM_Controller : Component
{
    public required AudioSource bgmSource;
    public AudioClip? playButtonSound;
    public AudioClip? buttonSound;
    public AudioClip? victorySoundClip;
    public AudioClip? failedSoundClip;

    public static BGM_Controller? Instance => World.Instance<BGM_Controller>();

    public void SimpleButton() => bgmSource.PlayOneShot(buttonSound);

    public void PlayButtonClick() => bgmSource.PlayOneShot(playButtonSound);

    public void PlayVictorySound() => bgmSource.PlayOneShot(victorySoundClip);

    public void PlayFailedSound() => bgmSource.PlayOneShot(failedSoundClip);

    /// <summary>Music that is already playing goes on undisturbed.</summary>
    public void StartMusic()
    {
        if (!bgmSource.IsPlaying)
        {
            bgmSource.Play();
        }
    }

    public void StopMusic() => bgmSource.Stop();

    protected override void OnCreate() => World.Claim(this);

    protected override void OnStart() => Object.KeepAcrossScenes();
}
