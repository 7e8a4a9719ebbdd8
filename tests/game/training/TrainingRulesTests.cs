/*
 * Pins down the arithmetic of taps, rewards, stamina and levels. Most tests use BareWorkout, which
 * selects an exercise and a weight without a screen, and then call the controller directly. The XP
 * test enters the real gym instead, because it starts from stored values.
 */
using Calvane;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

public sealed class TrainingRulesTests
{
    /// <summary>
    /// The expected values are factors on a plain level 1 tap. At level 5 they are 1/1.6 for
    /// stamina, 1/3.6 for exhaustion and 1.1 for progress, and weight 2 multiplies these by 1.5,
    /// 1.4 and 0.75. High levels run into limits: 0.35, 0.08 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 1)]
    [InlineData(2, 0, 0.8696, 0.6061, 1.025)]
    [InlineData(5, 0, 0.625, 0.2778, 1.1)]
    [InlineData(11, 0, 0.4, 0.1333, 1.25)]
    [InlineData(14, 0, 0.35, 0.1058, 1.25)]
    [InlineData(19, 0, 0.35, 0.08, 1.25)]
    [InlineData(5, 2, 0.9375, 0.3889, 0.825)]
    public void Level_and_weight_scale_a_tap(int level, int weight, double stamina, double exhaustion, double progress)
    {
        var station = new TrainingExercise();
        using var game = BareWorkout(station, level, weight);

        Controller.OnTapButtonPressed();

        // Dividing by the default amounts per tap, here 0.2, leaves the bare factor. Stamina
        // starts full at 1.
        Assert.Equal(stamina, (1 - Body.CurrentStamina) / 0.2, tolerance: 1e-4);
        Assert.Equal(exhaustion, Body.CurrentExhaustion / 0.025, tolerance: 1e-4);
        Assert.Equal(progress, station.Progress / 0.08, tolerance: 1e-4);
    }

    /// <summary>
    /// A full reward of 100 pays 50 x 1/4 = 12.5, rounded to 12, and 50 x 3/4 = 37.5, rounded to
    /// 38. A goal of 0 counts as fully done.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, 15)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(0, 1, 4, 12)]
    [InlineData(0, 3, 4, 38)]
    [InlineData(1, 5, 10, 31)]
    [InlineData(0, 7, 0, 50)]
    public void Exhaustion_pays_half_by_the_share_done_and_rounds_to_even(int weight, int reps, int goal, int xp)
    {
        // A gain of 9 is so large that one tap exhausts even with the level 2 reduction. The
        // repetitions are added directly, so that tap alone ends the workout.
        var station = new TrainingExercise { requiredRepsGoal = goal, exhaustionGainPerTap = 9 };
        using var game = BareWorkout(station, level: 2, weight);
        for (var i = 0; i < reps; i++)
        {
            station.AddRep();
        }

        Controller.OnTapButtonPressed();

        Assert.Equal(xp, Prefs.GetInt(XpKey));
    }

    /// <summary>
    /// With a goal of 1 the repetition wins the full 100. With a goal of 2 it is half the work, so
    /// exhaustion pays 50 x 1/2 = 25. The second tap must not pay again.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 25)]
    public void A_tap_that_both_fills_the_bar_and_exhausts_counts_its_repetition_first(int goal, int xp)
    {
        using var game = BareWorkout(new TrainingExercise { requiredRepsGoal = goal, fillAmountPerTap = 1, exhaustionGainPerTap = 1 });

        Controller.OnTapButtonPressed();
        game.Wait(0.2f);
        Controller.OnTapButtonPressed();
        game.Wait(0.3f);

        Assert.Equal(xp, Prefs.GetInt(XpKey));
    }

    /// <summary>
    /// A tap costs 0.2: 0.2005 covers it and 0.15 does not, yet both leave the stamina broken.
    /// </summary>
    [Theory]
    [InlineData(0.2005f, 0.08f)]
    [InlineData(0.15f, 0)]
    public void The_last_of_the_stamina_buys_a_tap_only_if_it_is_enough_and_breaks_either_way(float stamina, float progress)
    {
        var station = new TrainingExercise();
        using var game = BareWorkout(station);
        Controller.AddStamina(stamina - 1);

        Controller.OnTapButtonPressed();

        Assert.Equal(progress, station.Progress);
        // Stamina is still held at 0 after 0.95 s and has climbed back to about 0.15 after 2 s.
        game.Wait(0.95f);
        Assert.Equal((true, 0), (Controller.IsStaminaBroken(), Controller.GetCurrentStamina()));
        game.Wait(1.05f);
        Assert.Equal(0.15, Controller.GetCurrentStamina(), tolerance: 0.01);
    }

    /// <summary>
    /// A level needs 250 XP times its number: 800 - 250 - 500 leaves 50 at level 3. A stored level
    /// of 0 counts as 1 and negative XP as 0. In the last row the sum stops at int.MaxValue, and
    /// taking off 2,000,000,000 leaves 147,483,647. Level 10,000,000 needs more than an int holds,
    /// so it must not rise.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 800, 3, 50, 2)]
    [InlineData(0, -40, 10, 1, 10, 0)]
    [InlineData(1, 300, 1, 2, 51, 1)]
    [InlineData(10_000_000, 0, 100, 10_000_000, 100, 0)]
    [InlineData(8_000_000, int.MaxValue, 100, 8_000_001, 147_483_647, 1)]
    public void Xp_raises_the_level_from_whatever_was_stored(int storedLevel, int storedXp, int gain, int level, int xp, int levelUps)
    {
        using var game = EnterGym(storedLevel, storedXp);
        var announced = 0;
        Controller.OnPlayerLevelUp.Add(() => announced++);

        Controller.playerProgress!.AddXp(gain);

        Assert.Equal((level, xp, levelUps), (Prefs.GetInt(LevelKey), Prefs.GetInt(XpKey), announced));
    }

    /// <summary>The rules at their defaults, with the built-in weights and without a screen.</summary>
    private static TestScene BareWorkout(TrainingExercise station, int level = 1, int weight = 0)
    {
        var game = TestScene.Start(scene =>
        {
            var training = scene.Child("training").Add(new TrainingController { exercises = [station] }).Object;
            training.Add(station);
            training.Add(new TrainingStaminaSystem());
            training.Add(new TrainingPlayerProgress { playerLevel = level });
        });
        // The exercise comes first and the weight second, after which the workout accepts taps.
        // The caller owns the returned scene and disposes it.
        Controller.SelectExercise(0);
        Controller.SelectWeight(weight);
        return game;
    }
}
