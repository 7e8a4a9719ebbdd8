/*
 * Calls each football level from the distances between the ball, the players and the goal line.
 * Some entries search for the first moment that fits and read the footage where the search leaves
 * it. Others sample a stretch of time in steps of 5 ms and keep the extreme. Sampling leaves the
 * footage at its last step, so it has to be wound back before anything more is read.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    /// <summary>
    /// Eight points for a player's lower legs, so the gap between two players is the least of 64
    /// distances.
    /// </summary>
    private static readonly (Part Part, Side Side)[] FootballLegs =
        [.. from part in new[] { Part.Knee, Part.Ankle, Part.Instep, Part.Toe } from side in Enum.GetValues<Side>() select (part, side)];

    public static Incident[] OfFootball =>
    [
        new("Charged down", footage =>
        {
            (Part Part, string Name)[] targets = [(Part.Forearm, "arm"), (Part.Chest, "chest"), (Part.Head, "head"), (Part.Knee, "thigh")];
            Assert.NotNull(footage.First(() => targets.Any(target => GapToFootball(footage, "Red", target.Part) < 0.045f)));
            // Several parts may be close at the first contact; the nearest is the one struck, and
            // only the forearm makes it a penalty.
            var struck = targets.MinBy(target => GapToFootball(footage, "Red", target.Part));
            var verdict = struck.Part == Part.Forearm ? "Penalty" : "Play on";
            return new(verdict, $"It struck Red's {struck.Name}", footage.Ball, GapToFootball(footage, "Red", Part.Chest));
        }),
        new("Off the bar", footage =>
        {
            // Samples from 2 seconds to just under 4 and keeps the ball's deepest position.
            var deepest = Enumerable.Range(0, 400).Select(step => footage.At(2 + step * 0.005f).Ball).MaxBy(ball => ball.Z);
            // From the goal line's outer edge back to the rear of the ball. Below 0 the whole ball
            // is over. The front of the ball reaches the line's near edge when this equals the
            // line's width plus the ball's diameter, so anything larger never got there.
            var onLine = FootballPitch.GoalLine - (deepest.Z - FootballPitch.Ball.Radius);
            return onLine < 0 ? new("Goal", "All of it crossed the line", deepest, -onLine)
                : onLine < FootballPitch.LineWidth + 2 * FootballPitch.Ball.Radius
                    ? new("No goal", "Part of it was still on the line", deepest, onLine)
                : new("No goal", "None of it reached the line", deepest, onLine);
        }),
        new("Last ditch", footage =>
        {
            var played = footage.First(() => GapToFootball(footage, "Red", Part.Toe) < 0.01f);
            // Both are read at the touch, before the search for an earlier hit on the leg moves
            // the footage.
            var (ball, clear) = (footage.Ball, GapBetweenLegs(footage));
            return played is null ? new("Foul by Red", "Red never touched the ball", ball, 0)
                : footage.First(() => GapBetweenLegs(footage) <= 0, to: played) is not null ? new("Foul by Red", "Red hit Blue's leg first", ball, 0)
                : new("Fair tackle", "Red's foot met the ball first", ball, clear);
        }),
        new("Down in the box", footage =>
        {
            var closest = Enumerable.Range(0, 400).Select(step => 1.5f + step * 0.005f).MinBy(time => GapBetweenLegs(footage.At(time)));
            // Winding back to the closest moment comes first, so the boot is read there too.
            var (gap, boot) = (GapBetweenLegs(footage.At(closest)), footage.Where("Red", Part.Toe, Side.Right));
            return gap > 0 ? new("Dive", "Red never touched Blue", boot, gap) : new("Penalty", "Red's boot caught Blue's leg", boot, -gap);
        }),
    ];

    private static float GapToFootball(Footage footage, string player, Part part) =>
        Vector3.Distance(footage.Ball, footage.Where(player, part, Side.Right)) - FootballPitch.Ball.Radius;

    /// <summary>Between the nearest points of the two players' lower legs, less their thickness.</summary>
    private static float GapBetweenLegs(Footage footage) => FootballLegs.Min(red => FootballLegs.Min(blue =>
        Vector3.Distance(footage.Where("Red", red.Part, red.Side), footage.Where("Blue", blue.Part, blue.Side)))) - 0.12f;
}
