/*
 * Calls each track level from the runners' hips, chests and shoes and from the baton. The finish
 * line and the end of the changeover zone both lie at Z 0, so there a position's Z is also its
 * margin. At and First both move the shared footage, so each value is read right after the move
 * that it belongs to.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    public static Incident[] OfTrack =>
    [
        new("On your marks", footage =>
        {
            var green = footage.First(() => footage.Find("Lamp").Get<MeshRenderer>()!.Material.Color is { G: > 0.5f })!.Value;
            // How far each runner's hips moved in the half second before green. The one who moved
            // most is judged, and up to 2 cm passes as swaying.
            var (runner, moved) = new[] { "Blue", "Yellow", "Green" }
                .Select(name => (name, footage.At(green).Where(name, Part.Hips).Z - footage.At(green - 0.5f).Where(name, Part.Hips).Z))
                .MaxBy(start => start.Item2);
            // Wound back to green, since the comparison above ended half a second earlier.
            var hips = footage.At(green).Where(runner, Part.Hips);
            return moved > 0.02f ? new($"{runner} is out", "Left while the lamp was red", hips, moved) : new("Fair start", "Nobody left on red",
                hips, 0);
        }),
        new("At the line", footage =>
        {
            // Stops at the first moment when either chest is on the line, so the lead is the
            // distance between the chests then.
            Assert.NotNull(footage.First(() => ChestOf("Red") >= 0 || ChestOf("Blue") >= 0));
            var (winner, lead) = (ChestOf("Blue") > ChestOf("Red") ? "Blue" : "Red", MathF.Abs(ChestOf("Blue") - ChestOf("Red")));
            // The level needs this lure: a hand over the line that must not decide the race.
            Assert.True(footage.Where("Red", Part.Fingertips).Z > 0, "Red's hand should make it look close.");
            return new(winner, $"{winner}'s chest was there first", footage.Where(winner, Part.Chest), lead);

            float ChestOf(string runner) => footage.Where(runner, Part.Chest).Z;
        }),
        new("Changeover", footage =>
        {
            Assert.NotNull(footage.First(() => Vector3.Distance(footage.Where("Baton"), footage.Where("Taker", Part.Palm, Side.Left)) < 0.18f));
            var baton = footage.Where("Baton");
            return baton.Z > 0 ? new("Disqualified", "It was passed after the zone", baton, baton.Z) : new("Legal change",
                "It was passed inside the zone", baton, -baton.Z);
        }),
        new("Running wide", footage =>
        {
            const float HalfShoe = 0.05f;
            // Samples the first 5 seconds every 10 ms and keeps the grounded toe or heel farthest
            // to the side.
            var widest = Enumerable.Range(0, 500)
                .SelectMany(step => new[] { Part.Toe, Part.Heel }.Select(part => footage.At(step * 0.01f).Where("Yellow", part)))
                .Where(sole => sole.Y < 0.005f).MaxBy(sole => sole.X);
            // From the shoe's outer side to the near edge of the lane's line. In a lane 1.22 wide
            // with a line of 0.05, that edge is 0.585 from the middle; a step at 0.55 leaves 0.585
            // - 0.55 - 0.05 = -0.015, so the shoe is on the line by 1.5 cm.
            var clear = SprintStraight.MiddleOf(2) + (SprintStraight.LaneWidth - SprintStraight.LineWidth) / 2 - widest.X - HalfShoe;
            return clear > 0 ? new("Clean run", "Every step missed the line", widest, clear) : new("Disqualified", "A shoe landed on the line",
                widest, -clear);
        }),
    ];
}
