namespace SecondLook.Content;

public static class SandMarks
{
    private const int Grains = 14;

    private static readonly Mesh Hollow = new MeshBuilder()
        .Disc(default, 1, Color.Rgb(0xA8702E), Markings.Marks).Build();

    private static readonly Mesh Spray = BuildSpray();

    /// <summary>Leaves a hollow from a time on, and kicks up sand ahead of it.</summary>
    /// <param name="back">The end of the mark that is nearest the board.</param>
    public static void Dent(Replay replay, float time, Vector3 back, float length)
    {
        var hollow = replay.Venue.Model("Dent", Hollow).Object;
        var spray = replay.Venue.Model("Spray", Spray).Object;
        (hollow.LocalPosition, hollow.LocalScale) = (back.Flat() + Vector3.UnitZ * length / 2, new Vector3(0.085f, 1, length / 2));
        replay.Track(now =>
        {
            // The grains spread from one point, each on its own arc, and sink out of sight.
            var seconds = Math.Clamp(now - time, 0, 0.6f);
            hollow.SetActive(now >= time);
            spray.SetActive(seconds is > 0 and < 0.6f).LocalScale = new Vector3(Math.Max(seconds, 1e-3f));
            spray.LocalPosition = hollow.LocalPosition - Vector3.UnitY * Route.Gravity * seconds * seconds / 2;
        });
    }

    /// <summary>Each grain sits where a second at its own velocity would take it.</summary>
    private static Mesh BuildSpray()
    {
        var mesh = new MeshBuilder();
        for (var grain = 0; grain < Grains; grain++)
        {
            var velocity = new Vector3(0, 1.4f + grain * 3 % 7 * 0.2f, 1 + grain * 2 % 5 * 0.4f).Turned(grain * 100f / Grains - 50);
            mesh.Sphere(velocity, 0.05f, JumpingPit.Sand, sides: 5);
        }

        return mesh.Build();
    }
}
