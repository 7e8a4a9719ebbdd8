/*
 * Taps through real workouts at steady, frantic and slow paces and checks the ending, the time and
 * the stored XP. TapAway supplies the beat and stops early when its condition holds.
 */
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>The gym's numbers make a game: the pace decides the outcome.</summary>
public sealed class TrainingPaceTests
{
    /// <summary>
    /// The weight multiplies the reward: 130 x 1.3 = 169 and 130 x 1.8 = 234. Each reward stays
    /// below what its level needs to rise, so the stored XP equals the reward.
    /// </summary>
    [Theory]
    [InlineData("Squats", "Bodyweight", 1, 130)]
    [InlineData("Push-ups", "Bodyweight", 1, 160)]
    [InlineData("Curls", "Bodyweight", 2, 220)]
    [InlineData("Pull-ups", "Bodyweight", 4, 320)]
    [InlineData("Squats", "Light Weight", 2, 169)]
    [InlineData("Squats", "Heavy Weight", 5, 234)]
    public void Steady_tapping_wins_a_workout_at_the_level_where_it_opens(string exercise, string weight, int level, int xp)
    {
        foreach (var pace in new[] { 4, 4.5f, 5 })
        {
            using var game = EnterGym(level);

            // A break would stop the tapping and leave the workout unfinished, which fails the
            // next assertion.
            var seconds = game.BeginWorkout(exercise, weight).TapAway(pace, until: () => Body.IsBroken);

            Assert.Contains("COMPLETE!", game.Frames(2).Texts);
            Assert.InRange(seconds, 20, 45);
            Assert.Equal(xp, Prefs.GetInt(XpKey));
        }
    }

    [Fact]
    public void Mashing_breaks_stamina_and_a_rest_brings_it_back()
    {
        using var game = EnterGym();
        var alert = Controller.hudUI!.brokenStaminaAlertImage!.Object;

        game.BeginWorkout().TapAway(10, until: () => Body.IsBroken);
        var exhaustion = Body.CurrentExhaustion;

        Assert.Contains("LOW STAMINA!", game.Texts);
        Assert.True(alert.ActiveSelf);
        Assert.Contains("STAMINA BROKEN!", game.Tap("tapButton").Texts);
        Assert.Contains("Stop! Catch your breath", game.Texts);
        Assert.Equal(exhaustion, Body.CurrentExhaustion);

        game.Wait(0.25f);
        Assert.False(alert.ActiveSelf);
        // By now stamina is usable again, so Space counts as a tap and adds exhaustion, unlike the
        // tap during the break.
        game.Wait(2).Key(Key.Space);
        Assert.True(Body.CurrentExhaustion > exhaustion);
        Assert.False(alert.ActiveSelf);
    }

    [Fact]
    public void A_slow_pace_ends_in_exhaustion_with_a_partial_reward()
    {
        using var game = EnterGym();

        game.BeginWorkout().TapAway(2, until: () => Body.CurrentExhaustion > 0.5f);
        Assert.Contains("Faster! The bar is slipping", game.Texts);
        // TapAway taps at once when it starts, so this wait keeps the half-second beat across the
        // two calls.
        game.Wait(0.45f).TapAway(2);

        Assert.Contains("EXHAUSTED!", game.Frames(2).Texts);
        Assert.Contains("Reps: 4/11", game.Wait(2.2f).Texts);
        // Half of 130 for 4 of 11 repetitions is 23.6, rounded to 24.
        Assert.Equal(24, Prefs.GetInt(XpKey));
    }
}
