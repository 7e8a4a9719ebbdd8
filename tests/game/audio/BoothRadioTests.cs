/*
 * Turns the view in the gameplay scene until the radio's power button can be tapped, then checks
 * that its music plays on while the replay takes that button away.
 */
using Pryx;

namespace SecondLook.Tests;

public class BoothRadioTests
{
    [Fact]
    public void Looking_at_the_radio_brings_its_controls_and_it_plays_on_through_the_replay()
    {
        using var game = Playtest.Start("Gameplay");
        Assert.False(game.CanTap("radioPowerButton"));

        game.Drag(new(640, 420), new(470, 380)).Frames(1).Tap("radioPowerButton").InsertDisc();

        Assert.True(World.Find<RadioController>()!.audioSource!.IsPlaying);
        Assert.False(game.CanTap("radioPowerButton"));
    }
}
