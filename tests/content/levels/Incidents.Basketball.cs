/*
 * Calls each basketball level from the positions of the ball and the players. Footage works like a
 * tape: First searches it and leaves it at the moment found, so what is read next belongs to that
 * moment. Each entry therefore finds its deciding moment first and measures after it.
 * Incidents.All picks the list up by its property type.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public static partial class Incidents
{
    public static Incident[] OfBasketball =>
    [
        new("Pull-up jumper", footage =>
        {
            AssertDropsThroughTheRing(footage);
            // The ball passes 2 metres only after the shot has begun, so the feet are read 0.2
            // seconds earlier. The check on the toes' height makes sure that they are still on the
            // floor then.
            var aloft = footage.First(() => footage.Ball.Y > 2)!.Value;
            footage.At(aloft - 0.2f);
            // Over is positive inside the arc: a toe 3 cm nearer to the hoop than the line gives
            // 0.03.
            var toes = Enum.GetValues<Side>().Select(side => footage.Where("Red", Part.Toe, side))
                .Select(toe => (At: toe, Over: BasketballCourt.Arc - (toe - BasketballCourt.Hoop).Flat().Length())).ToArray();
            Assert.All(toes, toe => Assert.InRange(toe.At.Y, -0.005f, 0.005f));
            return toes.Where(toe => toe.Over > 0).ToArray() switch
            {
                [] => new("Three points", "Both feet were behind the line", default, 0),
                [var toe] => new("Two points", "One toe was on the line", toe.At, toe.Over),
                _ => new("Two points", "Both feet were inside the arc", default, 0),
            };
        }),
        new("Last second", footage =>
        {
            var scored = AssertDropsThroughTheRing(footage);
            // Also winds the footage to the moment the light comes on, where the gap below is
            // measured.
            Assert.InRange(footage.First(() => footage.Find("Light").ActiveSelf)!.Value, 0, scored);
            var gap = GapToTheBasketball(footage, "Red", Part.Fingertips, Side.Right);
            return gap > 0.05f
                ? new("It counts", "Released before the light", footage.Ball, gap)
                : new("No basket", "Still in her hand at the light", footage.Ball, 0);
        }),
        new("Big leap", footage =>
        {
            // The search visits the moments in order and raises the peak before it tests for a
            // touch. A ball still rising is thus at its own peak and has fallen 0; one touched at
            // 3.4 after a peak of 3.6 has fallen 0.2.
            var peak = 0f;
            Assert.NotNull(footage.First(() =>
            {
                peak = Math.Max(peak, footage.Ball.Y);
                return GapToTheBasketball(footage, "Blue", Part.Palm, Side.Right) < 0.02f;
            }));
            var (ball, fallen) = (footage.Ball, peak - footage.Ball.Y);
            return fallen <= 0 ? new("Fair block", "Touched on its way up", ball, 0)
                : ball.Y - BasketballCourt.Ball.Radius < BasketballCourt.Hoop.Y ? new("Fair block", "Touched below the ring", ball, 0)
                : new("Basket counts", "Touched on its way down", ball, fallen);
        }),
        new("Loose ball", footage =>
        {
            var poked = footage.First(() => GapToTheBasketball(footage, "Blue", Part.Palm, Side.Left) < 0.01f)!.Value;
            var gone = footage.First(() => footage.Ball.X > BasketballCourt.Sideline, from: poked)!.Value;
            // Looks for the knee only between the poke and the ball's crossing of the sideline.
            if (footage.First(() => GapToTheBasketball(footage, "Red", Part.Knee, Side.Right) < 0.06f, poked, gone) is not { } kneed)
            {
                return new("Red's ball", "Off Blue's hand last", default, 0);
            }

            // Read before the next search, which moves the footage on.
            var (ball, clear) = (footage.Ball, GapToTheBasketball(footage, "Blue", Part.Fingertips, Side.Left));
            Assert.Null(footage.First(() => GapToTheBasketball(footage, "Blue", Part.Fingertips, Side.Left) < 0.05f, kneed, gone));
            return new("Blue's ball", "Off Red's knee last", ball, clear);
        }),
    ];

    /// <summary>
    /// From the ball's surface to the part, so it is negative when the part is inside the ball.
    /// </summary>
    private static float GapToTheBasketball(Footage footage, string person, Part part, Side side) =>
        Vector3.Distance(footage.Ball, footage.Where(person, part, side)) - BasketballCourt.Ball.Radius;

    private static float AssertDropsThroughTheRing(Footage footage) =>
        Assert.NotNull(footage.First(() => Vector3.Distance(footage.Ball, BasketballCourt.Hoop) < 0.05f));
}
