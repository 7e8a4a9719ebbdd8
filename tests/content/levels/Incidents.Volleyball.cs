/*
 * Works out from the moving figures and ball alone what the right call is for each volleyball
 * level, so that LevelTests can compare it with the answer the level gives. Each entry takes a
 * Footage, asserts what the story needs and returns verdict, reason, evidence point and margin in
 * metres. The helpers find the landing, touches of the net and touches of the ball. Footage is
 * shared and stays at the instant last sought with At, so the order of reads matters.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    public static Incident[] OfVolleyball =>
    [
        new("Scramble", footage =>
        {
            var touches = VolleyballTouches(footage);
            // Nobody may touch twice running. One contact counted in two neighbouring samples
            // would fail here as well.
            Assert.All(touches.Zip(touches.Skip(1)), pair => Assert.NotEqual(pair.First.Player, pair.Second.Player));
            var ball = footage.At(touches[^1].Time).Ball;
            // LevelTests wants a margin of at least five pixels on screen, so an outcome with
            // margin 0 fails there whatever answer the level gives.
            return touches.Count == 4
                ? new("Fault by Red", "Red used four touches", ball, BeachCourt.Ball.Radius)
                : new("Legal attack", "Red used three touches", ball, 0);
        }),
        new("Past the block", footage =>
        {
            // Three touches and none by the blocker, so the landing place alone decides the point.
            Assert.Equal(["Hitter", "Setter", "Hitter"], VolleyballTouches(footage).Select(touch => touch.Player));
            var spot = footage.At(VolleyballLands(footage)).Ball.Flat();
            // Positive is inside the line, measured from the ball's centre. At 0.03 m beyond it,
            // inside is -0.03: Blue's point with a margin of 0.03.
            var inside = BeachCourt.Sideline - spot.X;
            return inside switch
            {
                < 0 => new("Blue", "It landed outside the line", spot, -inside),
                < BeachCourt.LineWidth => new("Red", "Three touches, and on the line", spot, inside),
                _ => new("Red", "Three touches, well inside", spot, inside),
            };
        }),
        new("The wall", footage =>
        {
            Assert.Null(TouchesVolleyballNet(footage, "Hitter"));
            if (TouchesVolleyballNet(footage, "Blocker") is null)
            {
                return new("Blue's point", "Nobody touched the net", default, 0);
            }

            // Read at the level's Moment, the instant at which LevelTests checks that the evidence
            // is in view.
            var hand = footage.At(footage.Level.Moment).Where("Blocker", Part.Palm, Side.Right);
            return new("Red's point", "Blue's blocker touched the net", hand, BeachCourt.NetHeight - hand.Y);
        }),
        new("Long ball", footage =>
        {
            Assert.Null(TouchesVolleyballNet(footage, "Blocker"));
            // The whole ball is beyond the end line, so the point turns on whether the blocker
            // touched it.
            Assert.True(footage.At(VolleyballLands(footage)).Ball.Z > BeachCourt.EndLine + BeachCourt.Ball.Radius);
            var last = VolleyballTouches(footage)[^1];
            var tips = VolleyballMoves.Fingertips(footage.At(last.Time).PoseOf("Blocker"), Side.Left);
            // The footage still stands at the last touch. The margin is the height of the
            // fingertips above the ball's lowest point: with a radius of 0.1 m and tips 0.04 m
            // below the centre, 0.06 m.
            return last.Player == "Blocker" && Vector3.Distance(tips, footage.Ball) < BeachCourt.Ball.Radius + 0.02f
                ? new("Red's point", "It hit the blocker's fingers", tips, tips.Y - footage.Ball.Y + BeachCourt.Ball.Radius)
                : new("Blue's point", "It passed clear over the block", tips, 0);
        }),
    ];

    private static float VolleyballLands(Footage footage)
    {
        // Near the plane of the net the ball must be well above the top; otherwise it went through
        // or clipped it.
        Assert.Null(footage.First(() => MathF.Abs(footage.Ball.Z) < 0.05f && footage.Ball.Y < BeachCourt.NetHeight + 0.1f));
        return footage.First(() => footage.Ball.Y < BeachCourt.Ball.Radius + 0.008f)!.Value;
    }

    /// <summary>
    /// Gives the first time a palm is within 4 cm of the net's plane, or null. The search ends at
    /// the landing, after which a touch no longer counts.
    /// </summary>
    private static float? TouchesVolleyballNet(Footage footage, string player) => footage.First(
        () => Enum.GetValues<Side>().Any(side => footage.Where(player, Part.Palm, side)
            is { Z: > -0.04f and < 0.04f, Y: > 1.2f and < BeachCourt.NetHeight + 0.03f }),
        to: VolleyballLands(footage));

    /// <summary>Every change of course before the ball lands, each of which must be at somebody's hand.</summary>
    private static List<(float Time, string Player)> VolleyballTouches(Footage footage)
    {
        const float Step = 0.01f;
        string[] players = ["Hitter", "Setter", "Blocker", "Defender"];
        var (touches, lands) = (new List<(float Time, string Player)>(), VolleyballLands(footage));
        // Stops two steps short of the landing, so that the bounce is not taken for a touch.
        for (var step = 1; (step + 2) * Step < lands; step++)
        {
            var time = step * Step;
            // The second difference over one step is the change of velocity times Step. Time
            // itself is sought last, because the palms and ball below are read at that instant.
            var swerve = footage.At(time - Step).Ball + footage.At(time + Step).Ball - 2 * footage.At(time).Ball;
            // A change of more than 1 m/s. Ordinary gravity adds only about 0.1 m/s in a step of
            // 0.01 s.
            if (swerve.Length() / Step > 1)
            {
                // Fails unless exactly one player has a palm within 0.24 m of the ball's centre.
                touches.Add((time, Assert.Single(players, player => Enum.GetValues<Side>()
                    .Any(side => Vector3.Distance(footage.Where(player, Part.Palm, side), footage.Ball) < 0.24f))));
            }
        }

        return touches;
    }
}
