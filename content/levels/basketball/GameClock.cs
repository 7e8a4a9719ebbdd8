/*
 * Shows the seconds left in a replay and lights the backboard's frame at zero. The meshes are
 * built once, and Run places them in a venue with a callback for each part that switches. Each
 * callback works from the time alone and keeps no count, so the clock is right at whatever moment
 * the replay shows.
 */
namespace SecondLook.Content;

/// <summary>The clock on top of the backboard, and the frame that lights up when it runs out.</summary>
public static class GameClock
{
    /// <summary>
    /// The numerals' fronts stand at Face - 0.005 and the case's at Face + 0.01, so the digits are
    /// not buried in it.
    /// </summary>
    private const float Height = 4.24f, Face = BasketballCourt.Backboard - 0.03f;

    /// <summary>The bars of a digit, clockwise from the top and then the middle, and the ones that each digit lights.</summary>
    private static readonly Vector2[] Bars = [new(0, 2), new(1, 1), new(1, -1), new(0, -2), new(-1, -1), new(-1, 1), new(0, 0)];
    /// <summary>
    /// Bit n of an entry lights Bars[n], so the order of the bars must not change without these.
    /// </summary>
    private static readonly int[] Digits = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>
    /// Reads Bars and Digits, so it must stay below them. The index of a mesh is the digit it
    /// shows.
    /// </summary>
    private static readonly Mesh[] Numerals = [.. Digits.Select(Numeral)];
    private static readonly Mesh Case = new MeshBuilder()
        .Box(new(0, Height, Face + 0.08f), new(0.9f, 0.58f, 0.14f), Theme.Navy)
        .Box(new(0, Height - 0.17f, Face), new(0.05f, 0.05f, 0.01f), Teams.Yellow).Build();

    private static readonly Mesh Frame = new MeshBuilder()
        .Box(new(0, 3.9f, Face), new(1.9f, 0.14f, 0.06f), Color.White).Box(new(0, 2.92f, Face), new(1.9f, 0.14f, 0.06f), Color.White)
        .Box(new(-0.88f, 3.41f, Face), new(0.14f, 1, 0.06f), Color.White).Box(new(0.88f, 3.41f, Face), new(0.14f, 1, 0.06f), Color.White)
        .Build();

    /// <param name="expires">Under ten seconds.</param>
    public static void Run(Replay replay, float expires)
    {
        replay.Venue.Model("Clock", Case);
        var light = replay.Venue.Model("Light", Frame, new Material { Color = Color.Rgb(0xFF1E28), Unlit = true }).Object;
        replay.Track(time => light.SetActive(time >= expires));
        foreach (var (x, tenths) in new[] { (-0.2f, 10), (0.2f, 1) })
        {
            for (var digit = 0; digit < Numerals.Length; digit++)
            {
                // The loop has a single digit variable, which ends at 10. Without this copy every
                // callback would compare with that, and no numeral would show.
                var value = digit;
                var numeral = replay.Venue.Model("Digit", Numerals[digit], new Material { Color = Teams.Yellow, Unlit = true }).Object;
                numeral.LocalPosition = new Vector3(x, Height, Face);
                // Counts in tenths, rounded up, so 0.0 appears only when the time is out. With
                // 2.35 s left, 23.5 becomes 24: 24 / 10 % 10 gives 2, and 24 / 1 % 10 gives 4.
                replay.Track(time => numeral.SetActive((int)MathF.Ceiling(Math.Max(0, expires - time) * 10) / tenths % 10 == value));
            }
        }
    }

    private static Mesh Numeral(int lit)
    {
        var mesh = new MeshBuilder();
        foreach (var (_, bar) in Bars.Index().Where(bar => (lit >> bar.Index & 1) == 1))
        {
            // Bars in the middle column lie flat and those at the sides stand upright.
            mesh.Box(new(bar * 0.09f, 0), bar.X == 0 ? new(0.2f, 0.05f, 0.01f) : new(0.05f, 0.2f, 0.01f), Color.White);
        }

        return mesh.Build();
    }
}
