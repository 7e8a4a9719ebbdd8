namespace SecondLook.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Sound runs in real time, with or without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Of the clip, not the one-shots. Still true while <see cref="Mixer.Paused"/> holds all sound.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsHeld: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position => voice is { IsOver: false } ? (float)voice.Elapsed : 0;

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (voice is { IsHeld: true })
        {
            Resume();
            return;
        }

        Stop();
        voice = Start(Clip, oneShot: false, 1);
    }

    public void Pause() => voice?.IsHeld = !voice.IsOver;

    public void Resume() => voice?.IsHeld = false;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, oneShot: true, volume);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, bool oneShot, float gain) =>
        clip is not null && IsActiveAndEnabled ? Runtime.Current.Mixer.Add(new Voice(this, clip, oneShot, gain)) : null;
}
