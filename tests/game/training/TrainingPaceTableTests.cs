/*
 * Plays whole workouts at fixed tapping paces and judges the balance of the gym from the outcomes.
 * Openings finds the level for each weight, PlayRow plays all paces for one weight through Play,
 * and Row.Faults turns the results into messages. Faults are gathered over all weights before the
 * single assertion, so one run shows the whole picture.
 */
using Calvane;
using SecondLook.Content;
using Xunit.Abstractions;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>
/// Every exercise with every weight, at the level where that pair opens, tapped at a steady pace from the first tap, or
/// mashed until the stamina breaks and then tapped steadily. Writes the table of outcomes to the test output.
/// </summary>
public sealed class TrainingPaceTableTests(ITestOutputHelper output)
{
    /// <summary>
    /// Must hold 2 and 10 once each, since Row.At looks them up with Single, and all of
    /// SteadyPaces, or the sum in SteadySeconds would leave some out.
    /// </summary>
    private static readonly float[] Paces = [2, 3, 4, 4.5f, 5, 6, 10];
    private static readonly float[] PacesAfterBreak = [4, 4.5f, 5];

    /// <summary>The paces that a player who is told to keep a steady rhythm taps at.</summary>
    private static readonly float[] SteadyPaces = [4, 4.5f, 5];

    [Theory]
    [InlineData("Squats")]
    [InlineData("Push-ups")]
    [InlineData("Curls")]
    [InlineData("Pull-ups")]
    public void Each_weight_is_won_at_a_steady_pace_and_lost_by_mashing_or_dawdling(string exercise)
    {
        // The list is needed because the rows are read several times below, and a lazy query would
        // play every game again each time.
        var rows = Openings(exercise).Select(opening => PlayRow(exercise, opening.Weight, opening.Level)).ToList();
        var table = string.Join('\n', rows);
        // Written before the assertion, so that the table is there when the test passes too.
        output.WriteLine(table);

        var faults = rows.SelectMany(row => row.Faults()).ToList();
        // Pairs each weight with the next one, which relies on weightOptions running from light to
        // heavy.
        foreach (var (lighter, heavier) in rows.Zip(rows.Skip(1)))
        {
            // If the lighter weight takes 90 s over the three steady paces together, the heavier
            // one must take at least 99 s.
            if (heavier.SteadySeconds() < 1.1f * lighter.SteadySeconds())
            {
                faults.Add($"{heavier.Weight} is no real step up from {lighter.Weight}");
            }
        }

        Assert.True(faults.Count == 0, $"{string.Join('\n', faults)}\n\n{table}");
    }

    private static IEnumerable<(string Weight, int Level)> Openings(string exercise)
    {
        using var game = EnterGym();
        var station = Controller.exercises.Single(station => station?.ExerciseName == exercise)!;
        // The later of the two requirements decides: an exercise from level 4 with a weight from
        // level 2 opens at 4. The result is built in full here, before the game that it reads from
        // is disposed.
        return [.. Controller.weightOptions.Select(weight => (weight!.weightName, Math.Max(station.RequiredPlayerLevel, weight.requiredPlayerLevel)))];
    }

    /// <summary>
    /// Each pace gets a game of its own, so no XP, stamina or exhaustion carries over from one set
    /// to the next.
    /// </summary>
    private static Row PlayRow(string exercise, string weight, int level) => new(
        exercise, weight, level,
        [.. Paces.Select(pace => Play(exercise, weight, level, pace, afterBreak: false))],
        [.. PacesAfterBreak.Select(pace => Play(exercise, weight, level, pace, afterBreak: true))]);

    /// <summary>A pace of 10 stops at the first break. After a break the time is counted from the break.</summary>
    private static Set Play(string exercise, string weight, int level, float pace, bool afterBreak)
    {
        using var game = EnterGym(level);
        // Stays as it is if neither event fires before the time limit.
        var ending = Outcome.NotWon;
        game.BeginWorkout(exercise, weight);
        Controller.OnExerciseCompletedFullReward.Add(() => ending = Outcome.Won);
        Controller.OnExerciseEndedPartialReward.Add(() => ending = Outcome.Exhausted);
        if (afterBreak)
        {
            // Tapping also stops when the workout ends or time runs out, so the break has to be
            // checked before the second phase counts.
            game.TapAway(10, until: () => Body.IsBroken);
            if (!Body.IsBroken)
            {
                return new(pace, Outcome.NeverBroken, 0, SaidFaster: false);
            }
        }

        var (advice, saidFaster, broke) = (World.Find<PaceCoach>()!.Advice, false, false);
        // The condition runs on every pass of the tapping loop, so it doubles as a probe that
        // remembers advice and breaks. It ends the loop only at a pace of 10.
        var seconds = game.TapAway(pace, until: () =>
        {
            saidFaster |= advice.Value.StartsWith("Faster!", StringComparison.Ordinal);
            broke |= Body.IsBroken;
            return pace >= 10 && broke;
        }, atMostSeconds: 150);

        // A break outranks the ending at a pace of 10. At slower paces a break is allowed and the
        // ending counts.
        return new(pace, pace >= 10 && broke ? Outcome.Broken : ending, seconds, saidFaster);
    }

    private enum Outcome { Won, Broken, Exhausted, NotWon, NeverBroken }

    private sealed record Set(float Pace, Outcome Outcome, float Seconds, bool SaidFaster)
    {
        public override string ToString() => Outcome switch
        {
            Outcome.Won => $"won in {Seconds:0} s",
            Outcome.NotWon => "not won",
            Outcome.NeverBroken => "never broken",
            _ => Outcome.ToString().ToLowerInvariant(),
        };
    }

    private sealed record Row(string Exercise, string Weight, int Level, Set[] Fresh, Set[] AfterBreak)
    {
        /// <summary>
        /// Exact float comparison works because the pace is handed through unchanged from Paces.
        /// </summary>
        public Set At(float pace) => Fresh.Single(set => set.Pace == pace);

        /// <summary>A heavier weight asks a steady player for at least a tenth more of this.</summary>
        public float SteadySeconds() => Fresh.Where(set => SteadyPaces.Contains(set.Pace)).Sum(set => set.Seconds);

        public IEnumerable<string> Faults()
        {
            var name = $"{Exercise} with {Weight} at level {Level}";
            if (At(2).Outcome != Outcome.Exhausted)
            {
                yield return $"{name}: 2 taps a second is {At(2)}, not exhausted";
            }

            if (At(10).Outcome != Outcome.Broken)
            {
                yield return $"{name}: 10 taps a second is {At(10)}, not broken";
            }

            // One win within the range is enough here, while after a break every pace must win.
            if (!Fresh.Any(set => set is { Pace: >= 3 and <= 6, Outcome: Outcome.Won }))
            {
                yield return $"{name}: no steady pace from 3 to 6 a second wins";
            }

            foreach (var set in AfterBreak.Where(set => set.Outcome != Outcome.Won))
            {
                yield return $"{name}: {set.Pace} a second after a break is {set}";
            }

            // Only winning sets are checked, as a losing pace may well be told to speed up.
            foreach (var set in Fresh.Concat(AfterBreak).Where(set => set is { Outcome: Outcome.Won, SaidFaster: true }))
            {
                yield return $"{name}: the advice says \"Faster!\" at {set.Pace} a second, which wins";
            }
        }

        /// <summary>
        /// The padded columns keep the rows aligned beneath each other in the output.
        /// </summary>
        public override string ToString() =>
            $"{Exercise,-9} {Weight,-13} L{Level} | {string.Join(" | ", Fresh.Select(set => $"{set.Pace}/s {set}"))}"
            + $" || after a break: {string.Join(" | ", AfterBreak.Select(set => $"{set.Pace}/s {set}"))}";
    }
}
