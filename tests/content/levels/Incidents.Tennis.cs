/*
 * Calls each tennis level from the ball's bounces, Red's racket and Red's feet. The net lies at Z
 * 0 and Red plays on the negative side. Each entry also asserts that the ball clears the net, so
 * no call can hang on that. Searches leave the footage at the moment found, so the net check,
 * which searches all of it, has to come before the one whose moment is measured.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    public static Incident[] OfTennis =>
    [
        new("Cross-court", footage =>
        {
            var spot = TennisBounce(footage, after: 2.3f);
            // From the sideline to the ball's inner edge: any overlap with the line makes this
            // negative, and the ball is in.
            var clear = spot.X - TennisCourt.Ball.Radius - TennisCourt.Sideline;
            return clear > 0 ? new("Out", "It landed past the line", spot, clear) : new("In", "It touched the line", spot, -clear);
        }),
        new("Deep drive", footage =>
        {
            var spot = TennisBounce(footage, after: 2.3f);
            var inside = TennisCourt.Baseline - spot.Z;
            // The line lies inside the court, so its width counts back from the baseline. A ball
            // on it is in by its distance plus its radius, as that is how far it could move before
            // leaving the line.
            return inside switch
            {
                < 0 => new("Out", "It landed beyond the line", spot, -inside),
                < TennisCourt.LineWidth => new("In", "It touched the line", spot, inside + TennisCourt.Ball.Radius),
                _ => new("In", "It landed short of the line", spot, inside),
            };
        }),
        new("Big serve", footage =>
        {
            AssertClearsTheTennisNet(footage);
            var struck = footage.First(() => footage.Ball.Y > 2 && IsOnRedsRacket(footage));
            Assert.NotNull(struck);
            foreach (var (side, foot) in new[] { (Side.Left, "front"), (Side.Right, "back") })
            {
                // Only steps up to the hit count, as the server may enter the court after it. A
                // toe on the ground with Z above minus the baseline is on the line or past it.
                if (footage.First(() =>
                    footage.Where("Red", Part.Toe, side) is { Y: < 0.002f, Z: > -TennisCourt.Baseline }, to: struck) is not null)
                {
                    var toe = footage.Where("Red", Part.Toe, side);
                    return new("Foot fault", $"Her {foot} foot was on the line", toe, toe.Z + TennisCourt.Baseline);
                }
            }

            return new("Legal serve", "Both feet stayed behind it", default, 0);
        }),
        new("Drop shot", footage =>
        {
            AssertClearsTheTennisNet(footage);
            var first = footage.First(() => footage.Ball.Z < 0 && IsTennisBallDown(footage))!.Value;
            var hit = footage.First(() => IsOnRedsRacket(footage), from: first)!.Value;
            // Kept before the next search moves the footage away from the hit.
            var ball = footage.Ball;
            // Starting 0.1 seconds after the first bounce keeps that bounce from being counted
            // twice.
            return footage.First(() => IsTennisBallDown(footage), from: first + 0.1f, to: hit) is null
                ? new("Good", "Red beat the second bounce", ball, ball.Y - TennisCourt.Ball.Radius)
                : new("No good", "The ball bounced twice first", ball, 0);
        }),
    ];

    private static bool IsTennisBallDown(Footage footage) => footage.Ball.Y < TennisCourt.Ball.Radius + 0.004f;

    private static bool IsOnRedsRacket(Footage footage) =>
        Vector3.Distance(footage.Ball, Racket.Middle(footage.PoseOf("Red"))) < TennisCourt.Ball.Radius + 0.02f;

    /// <summary>
    /// Looks at the ball only within 5 cm of the net, where its middle must be at least 10 cm above
    /// the top.
    /// </summary>
    private static void AssertClearsTheTennisNet(Footage footage) =>
        Assert.Null(footage.First(() => MathF.Abs(footage.Ball.Z) < 0.05f && footage.Ball.Y < TennisCourt.NetHeight + 0.1f));

    private static Vector3 TennisBounce(Footage footage, float after)
    {
        AssertClearsTheTennisNet(footage);
        // Leaves the footage at the bounce, which the next line reads.
        Assert.NotNull(footage.First(() => IsTennisBallDown(footage), after));
        return footage.Ball.Flat();
    }
}
