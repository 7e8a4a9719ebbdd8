/*
 * Takes the game to the background and back, and checks that clocks and sound stop and then go on
 * from the same point. A test first brings the game to where something is running, notes a
 * reading, minimises, waits and compares, and then restores and looks for movement. For sound
 * there are two measures: the position of the music source, and the loudness that Heard draws from
 * the mixer. Where a source is watched both must agree, since silence alone would not show that
 * the song kept its place.
 */
using System.Globalization;
using System.Threading;
using Calvane;
using Pryx;
using SecondLook.Content;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>A phone suspends a game that it sends to the background: what runs on the game's clock stands still.</summary>
public sealed class MinimisedTests
{
    [Theory]
    [InlineData("replay")]
    [InlineData("ad countdown")]
    [InlineData("reveal")]
    [InlineData("stamina")]
    public void What_runs_on_the_game_clock_stands_still_while_minimised_and_goes_on_after(string what)
    {
        using var game = what switch
        {
            "replay" => PlayFixture.Start().InsertDisc().Wait(1),
            "ad countdown" => TestScene.Start(scene => TimedAdWarning.Build(scene, Kit.Canvas(scene))).Wait(26),
            "reveal" => PlayFixture.Start().InsertDisc().Rule().Wait(1),
            _ => EnterGym().BeginWorkout(),
        };
        if (what == "stamina")
        {
            // Stamina is first brought below 0.8, which leaves it room to move after the return.
            game.TapAway(8, until: () => Body.CurrentStamina < 0.8f);
        }

        // These are functions and not values, because the same reading is taken three times. The
        // cast in the last arm gives the lambdas their common type. The texts are picked by how
        // they start, so only the countdown or the verdict is compared.
        var reading = what switch
        {
            "replay" => () => Number(PlayFixture.MarkerTime),
            "stamina" => () => Number(Body.CurrentStamina),
            _ => (Func<string>)(() => string.Join(" | ", game.Texts.Where(text => text.StartsWith("Ad in") || text.StartsWith("Correct")))),
        };
        var before = reading();

        game.Minimise().Wait(3);
        Assert.Equal(before, reading());

        game.Restore().Wait(1.5f);
        Assert.NotEqual(before, reading());
        // The clock must run at its normal rate again, however it was held in the meantime.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("menu music")]
    [InlineData("radio")]
    [InlineData("gym")]
    public void Sound_holds_while_minimised_and_goes_on_from_where_it_stood(string what)
    {
        using var game = what switch
        {
            "menu music" => Playtest.Start("MainMenu"),
            "radio" => TestScene.Start(scene => RadioPanel.Build(scene, Kit.Canvas(scene))).Tap("radioPowerButton"),
            // A tap answers with a note, a one-shot.
            _ => EnterGym().BeginWorkout().Tap("tapButton"),
        };
        // The gym has no single source to follow, so its source is null, the position checks fall
        // away and loudness alone decides.
        var source = what switch
        {
            "menu music" => BGM_Controller.Instance!.bgmSource,
            "radio" => World.Find<RadioController>()!.audioSource,
            _ => null,
        };
        // Once its samples, which are made off the main thread, are ready.
        Assert.True(SpinWait.SpinUntil(() => Heard(game) > 0, TimeSpan.FromMinutes(1)));
        var (clip, position) = (source?.Clip, source?.Position);

        // Away for longer than the song, which would end and give way to the next.
        game.Minimise();
        // Draws 50 ms and drops them, so that a remainder of sound right after the minimise is not
        // taken for a failure to go silent.
        Heard(game);
        game.Wait(what == "radio" ? clip!.Length + 1 : 3);
        Assert.Equal((0, clip, position), (Heard(game), source?.Clip, source?.Position));

        game.Restore();
        Assert.NotEqual(0, Heard(game));
        if (source is not null)
        {
            game.Wait(1);
            Assert.Equal(position!.Value + 1, source.Position, tolerance: 0.05);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_minimise_and_a_full_screen_ad_each_hold_the_sound_until_both_are_over(bool adClosesWhileMinimised)
    {
        using var game = Playtest.Start("MainMenu", new PlaytestSetup { Ads = true });
        var music = BGM_Controller.Instance!.bgmSource;
        // An ad shown at the start would hold the music, so it has to be gone before the sound is
        // awaited.
        game.WaitUntil(() => !Playtest.AdIsInTheWay);
        Assert.True(SpinWait.SpinUntil(() => Heard(game) > 0, TimeSpan.FromMinutes(1)));
        game.Tap("playButton").WaitUntil(() => game.CanTap("closeAd"));
        Heard(game);
        // The ad is up and already holds the music, so this is the place that it must keep through
        // both interruptions.
        var position = music.Position;

        game.Minimise();
        // Ends one of the two holds, in either order. The other is still in force, so two more
        // seconds must bring no sound and no movement.
        _ = adClosesWhileMinimised ? game.Tap("closeAd") : game.Restore();
        game.Wait(2);
        Assert.Equal((0, position), (Heard(game), music.Position));

        // The return to the foreground may bring an app-open ad, which holds the sound as well.
        _ = adClosesWhileMinimised ? game.Restore() : game.Tap("closeAd");
        game.CloseAdsUntil(() => true);
        var resumed = music.Position;
        // The music may have run for a moment while the last ads were closed, but a jump of more
        // than half a second, or back to the start, fails.
        Assert.InRange(resumed - position, 0, 0.5f);
        Assert.NotEqual(0, Heard(game));
        game.Wait(1);
        Assert.Equal(resumed + 1, music.Position, tolerance: 0.05);
    }

    private static string Number(float value) => value.ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>The loudest of the next 50 ms that the mixer gives the device.</summary>
    private static float Heard(Driver game)
    {
        // Two interleaved channels for a twentieth of a second. A call is not a mere look: it asks
        // the mixer for its next stretch of sound, which is why some callers ignore the result.
        var stereo = new float[2 * AudioClip.SampleRate / 20];
        game.Runtime.Mixer.Mix(stereo);
        return stereo.Max(MathF.Abs);
    }
}
