/*
 * Builds the racket's mesh, puts it in a player's hand and tells where its strings are for a given
 * pose. The mesh and the contact point share ToMiddle, so the strings that are seen are the ones
 * that Rally makes meet the ball.
 */
namespace SecondLook.Content;

/// <summary>Held in the right hand along the fingers, with its face the way of the palm.</summary>
public static class Racket
{
    private const float ToMiddle = 0.42f, HalfLength = 0.175f, HalfWidth = 0.135f;

    /// <summary>
    /// The head is built round and then narrowed to 0.135 / 0.175 of its width, and the two throat
    /// bars end on that narrowed rim.
    /// </summary>
    private static readonly Mesh Frame = new MeshBuilder()
        .Cylinder(new(0, 0, -0.07f), new(0, 0, 0.13f), 0.018f, Color.White, sides: 6)
        .Cylinder(new(0, 0, 0.13f), new(-0.07f, 0, 0.272f), 0.011f, Theme.Navy, sides: 5)
        .Cylinder(new(0, 0, 0.13f), new(0.07f, 0, 0.272f), 0.011f, Theme.Navy, sides: 5)
        .At(new(0, 0, ToMiddle), Head, scale: new Vector3(HalfWidth / HalfLength, 1, 1))
        .Build();

    public static void GiveTo(Actor player) => player.Grip(Side.Right).Model("Racket", Frame, castsShadow: true);

    /// <summary>The middle of the strings.</summary>
    public static Vector3 Middle(Pose pose) => Skeleton.Arm(pose, Side.Right).End.ToWorld(Skeleton.Palm + Vector3.UnitZ * ToMiddle);

    private static void Head(MeshBuilder head)
    {
        head.Torus(default, HalfLength, 0.014f, Theme.Navy, 18);
        for (var cord = -3; cord <= 3; cord++)
        {
            // Cords lie a quarter of the radius apart, and half is the chord's half-length there:
            // cord 3 gives across 0.131 and half 0.116. A cord 4 would have no length.
            var across = cord * HalfLength / 4;
            var half = MathF.Sqrt(HalfLength * HalfLength - across * across);
            head.Cylinder(new(across, 0, -half), new(across, 0, half), 0.003f, Color.White, sides: 3)
                .Cylinder(new(-half, 0, across), new(half, 0, across), 0.003f, Color.White, sides: 3);
        }
    }
}
