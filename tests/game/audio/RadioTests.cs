/*
 * Plays the radio panel through its buttons in a scene of its own, and checks which song is on,
 * what the display shows and what is saved. Playing ties the tests together: it finds the source's
 * clip in the song list, so a change of song shows as a change of index. The last test leaves the
 * panel aside and examines the rendered samples of the songs and sounds.
 */
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class RadioTests : IDisposable
{
    private readonly TestScene game = TestScene.Start(scene => RadioPanel.Build(scene, Kit.Canvas(scene)));

    private static RadioController Radio => World.Find<RadioController>()!;

    /// <summary>
    /// Gives -1 when the source's clip is not in the list.
    /// </summary>
    private static int Playing => Radio.songs.FindIndex(song => song.clip == Radio.audioSource!.Clip);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_song_gives_way_to_the_next_at_its_end_but_not_while_sound_is_paused_or_it_loops()
    {
        game.Tap("radioPowerButton");
        Mixer.Paused = true;
        game.Wait(60);
        Assert.Equal(0, Playing);

        Mixer.Paused = false;
        // The song's whole length is waited out, since the paused minute must not have used up any
        // of it.
        game.Wait(Playlist.Songs[0].clip.Length + 1);
        Assert.Equal(1, Playing);
        Assert.Contains("Ida Marsh – Rain Delay (Covers On)", game.Texts);

        game.Tap("loopSongButton").Wait(60);
        Assert.Equal(1, Playing);
    }

    [Fact]
    public void Shuffle_never_repeats_goes_back_one_song_and_gives_way_to_the_loop()
    {
        game.Tap("shuffleButton");
        // Twenty rounds, because a random pick that could repeat a song might pass a few by luck.
        for (var skip = 0; skip < 20; skip++)
        {
            var before = Playing;
            game.Tap("nextSongButton");
            Assert.NotEqual(before, Playing);
            game.Tap("previousSongButton").Tap("previousSongButton");
            Assert.Equal(before, Playing);
        }

        // Shuffle is on when the loop is tapped. After one more tap on shuffle, the loop alone may
        // be saved as on.
        game.Tap("loopSongButton").Tap("shuffleButton");
        Assert.Equal((1, 0), (Prefs.GetInt("Radio_Loop"), Prefs.GetInt("Radio_Shuffle")));
    }

    [Fact]
    public void Only_a_long_title_scrolls()
    {
        game.Tap("nextSongButton").Tap("nextSongButton").Wait(4);
        Assert.InRange(Radio.songNameText!.Object.Rect.Position.X, -110, -90);

        // The title before was scrolled about 100 units to the left. The new one fits and must
        // stand at 0, without that offset.
        game.Tap("nextSongButton").Tap("nextSongButton").Wait(4);
        Assert.Equal(0, Radio.songNameText.Object.Rect.Position.X);
    }

    [Fact]
    public void With_no_songs_nothing_happens()
    {
        Radio.songs.Clear();

        game.Tap("nextSongButton").Tap("previousSongButton").Tap("radioPowerButton").Wait(1);

        Assert.Contains("Stadium FM", game.Texts);
    }

    [Fact]
    public void Every_piece_is_as_long_as_it_says_and_neither_clips_nor_clicks_at_its_ends()
    {
        AudioClip[] sounds = [Sounds.MenuTheme, Sounds.Button, Sounds.Play, Sounds.Victory, Sounds.Failure];
        Assert.All(sounds.Concat(Playlist.Songs.Select(song => song.clip)), clip =>
        {
            var samples = clip.Render();
            Assert.Equal(clip.Length, samples.Length / 2f / AudioClip.SampleRate, tolerance: 0.001);
            // The peak stays well below the 16-bit limit of 32,767. The cast comes first because
            // Math.Abs throws for the smallest short.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 10_000, 26_000);
            // Samples alternate left and right, so [^2] is the last left one. A jump of over 500
            // from it to the first would click in a loop.
            Assert.InRange(samples[0] - samples[^2], -500, 500);
        });
    }
}
