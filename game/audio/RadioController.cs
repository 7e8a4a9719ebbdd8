/*
 * Plays a list of songs through one audio source and remembers the loop and shuffle modes in the
 * preferences. Skips change currentSongIndex and go through PlayCurrentSong, which loads the clip,
 * plays it only if the radio is on, and refreshes the title. OnUpdate watches for a song that has
 * run out and moves to the next. Loop and shuffle exclude each other in the toggles, and each
 * change of mode ends in ApplyPlaybackSettings.
 */
namespace Pryx;

/// <summary>The radio in the booth: a playlist on its own source, with loop and shuffle. It starts switched off.</summary>
public sealed partial class RadioController : Component
{
    public const string LOOP_PREF = "Radio_Loop";
    public const string SHUFFLE_PREF = "Radio_Shuffle";

    /// <summary>When not set, the source on the same object.</summary>
    public AudioSource? audioSource;
    public List<Song> songs = [];
    public Slider? volumeSlider;
    public bool loopCurrentSong;
    public bool shuffleSongs;
    public float volumeStep = 0.1f;
    public readonly GameEvent<bool> onPowerChanged = new();

    private int currentSongIndex;

    /// <summary>Where the last skip forward started from.</summary>
    private int lastSongIndex = -1;
    /// <summary>
    /// Separate from the source's IsPlaying, so that OnUpdate can tell a song that has ended from a
    /// radio that is off.
    /// </summary>
    private bool isRadioOn;

    private AudioSource Source => audioSource ??= Object.Get<AudioSource>()!;

    public void ToggleRadio()
    {
        if (isRadioOn)
        {
            StopRadio();
        }
        else
        {
            StartRadio();
        }
    }

    public void StartRadio()
    {
        if (songs.Count > 0)
        {
            // Must be set before PlayCurrentSong, which stays silent while this is false.
            isRadioOn = true;
            PlayCurrentSong();
            onPowerChanged.Raise(true);
        }
    }

    public void StopRadio()
    {
        isRadioOn = false;
        Source.Stop();
        onPowerChanged.Raise(false);
    }

    public void PlayNextSong()
    {
        if (songs.Count == 0)
        {
            return;
        }

        lastSongIndex = currentSongIndex;
        // A shuffle step is meant to stay below the count, so that it lands on another song: from
        // index 3 of 5, a step of 4 gives 7 % 5 = 2, and only a step of 5 would return to 3.
        var step = shuffleSongs ? 1 + Chance.Below(songs.Count - 1) : 1;
        currentSongIndex = (currentSongIndex + step) % songs.Count;
        PlayCurrentSong();
    }

    public void PlayPreviousSong()
    {
        if (songs.Count > 0)
        {
            // Shuffle goes back to the one remembered song. Otherwise adding Count - 1 steps back
            // without going negative: index 0 of 5 becomes 4.
            currentSongIndex = shuffleSongs && lastSongIndex >= 0 ? lastSongIndex : (currentSongIndex + songs.Count - 1) % songs.Count;
            PlayCurrentSong();
        }
    }

    /// <summary>The title follows a skip even while the radio is off.</summary>
    public void PlayCurrentSong()
    {
        if (songs.Count == 0)
        {
            return;
        }

        (Source.Clip, Source.Loop) = (songs[currentSongIndex].clip, loopCurrentSong);
        if (isRadioOn)
        {
            Source.Play();
        }

        UpdateSongUI();
    }

    public void IncreaseVolume() => SetVolume(Source.Volume + volumeStep);

    public void DecreaseVolume() => SetVolume(Source.Volume - volumeStep);

    public void SetVolume(float value)
    {
        Source.Volume = value;
        // Shows the value that the source holds, without notifying, since the slider's change
        // event calls this method.
        volumeSlider?.SetValueWithoutNotify(Source.Volume);
    }

    public void ToggleLoop()
    {
        loopCurrentSong = !loopCurrentSong;
        // Turning the loop on clears shuffle; turning it off leaves shuffle as it is.
        shuffleSongs &= !loopCurrentSong;
        ApplyPlaybackSettings();
    }

    /// <summary>Ignored while the loop is on.</summary>
    public void ToggleShuffle()
    {
        if (!loopCurrentSong)
        {
            shuffleSongs = !shuffleSongs;
            ApplyPlaybackSettings();
        }
    }

    /// <summary>
    /// The mode flags do nothing to the source, the preferences or the icons until this runs, so
    /// call it after changing them.
    /// </summary>
    public void ApplyPlaybackSettings()
    {
        Source.Loop = loopCurrentSong;
        SavePrefs();
        UpdateButtonHighlights();
    }

    public void SavePrefs()
    {
        Prefs.SetInt(LOOP_PREF, loopCurrentSong ? 1 : 0);
        Prefs.SetInt(SHUFFLE_PREF, shuffleSongs ? 1 : 0);
    }

    public void LoadPrefs() => (loopCurrentSong, shuffleSongs) = (Prefs.GetInt(LOOP_PREF) == 1, Prefs.GetInt(SHUFFLE_PREF) == 1);

    protected override void OnStart()
    {
        LoadPrefs();
        // Set directly, because ApplyPlaybackSettings would write the freshly loaded preferences
        // back.
        Source.Loop = loopCurrentSong;
        if (volumeSlider != null)
        {
            (volumeSlider.Min, volumeSlider.Max, volumeSlider.Value) = (0, 1, Source.Volume);
            // Added after the slider has its range and value, so that the setup does not call
            // SetVolume.
            volumeSlider.OnValueChanged.Add(SetVolume);
        }

        if (songs.Count > 0)
        {
            Source.Clip = songs[currentSongIndex].clip;
        }

        UpdateButtonHighlights();
    }

    protected override void OnUpdate()
    {
        // A missing clip is left alone; otherwise the radio would skip a song on each frame.
        if (isRadioOn && Source is { IsPlaying: false, Clip: not null, Loop: false })
        {
            PlayNextSong();
        }

        TintModeButtons(glowPulseIntensity * (float)Math.Sin(Time.Now * glowPulseSpeed));
    }
}
