namespace SecondLook.Content;

/// <summary>Six lanes along z, numbered from 0 at the negative side of x. A race's own line crosses them from z = 0 on.</summary>
public static class SprintStraight
{
    public const float LaneWidth = 1.22f, LineWidth = 0.07f, HalfWidth = Lanes * LaneWidth / 2;

    private const int Lanes = 6;
    private const float HalfLength = 38;

    private static readonly Color Rubber = Color.Rgb(0xB9553F);
    private static readonly Stadium Stadium = new(new Vector2(9, HalfLength + 2), Color.Rgb(0x43A05C));
    private static readonly Mesh Paint = BuildPaint();

    /// <summary>A white line across all lanes. Its near edge is at z = 0.</summary>
    public static Mesh CrossLine { get; } = new MeshBuilder()
        .Patch(new(-HalfWidth, 0), new(HalfWidth, LineWidth), Color.White, Markings.Marks).Build();

    public static float MiddleOf(int lane) => (lane + 0.5f) * LaneWidth - HalfWidth;

    public static void Build(SceneObject venue)
    {
        Stadium.Build(venue);
        venue.Model("Lanes", Paint);
    }

    public static Actor Sprinter(Replay replay, string name, Color team, int person) => replay
        .Actor(name, Look.Athlete(team, person) with { Sleeves = Sleeves.None, Shorts = team.Darker(0.4f), Shoes = team.Lighter(0.1f) })
        .Face(0, 0);

    /// <summary>Flat out down a lane, passing <paramref name="z"/> at a time, and easing up a while later.</summary>
    public static Actor Sprint(this Actor runner, float x, float time, float z, float speed, float easesUp) => runner
        .At(-1, x, z - speed * (time + 1)).At(time, x, z).At(easesUp, x, z + speed * (easesUp - time))
        .At(easesUp + 1, x, z + speed * (easesUp - time + 0.68f)).At(easesUp + 2.4f, x, z + speed * (easesUp - time + 0.95f));

    private static Mesh BuildPaint()
    {
        var paint = new MeshBuilder().Patch(new(-HalfWidth - 0.5f, -HalfLength), new(HalfWidth + 0.5f, HalfLength), Rubber);
        for (var line = 0; line <= Lanes; line++)
        {
            paint.Line(new(line * LaneWidth - HalfWidth, -HalfLength), new(line * LaneWidth - HalfWidth, HalfLength), LineWidth);
        }

        // The hurdle marks, which also let the eye feel the speed.
        for (var z = -30f; z < HalfLength; z += 8.5f)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                paint.Line(new(MiddleOf(lane) - 0.14f, z), new(MiddleOf(lane) + 0.14f, z), 0.05f, Rubber.Lighter(0.45f));
            }
        }

        return paint.Build();
    }
}
