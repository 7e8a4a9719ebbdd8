/*
 * Builds the torso and the hips by spinning profiles about the upright axis and flattening them
 * front to back. The shirt's profile also gives the places of its stripes, which are laid just
 * outside it, facet by facet, so a change to the profile carries them along.
 */
namespace SecondLook.Content;

internal static class TrunkShapes
{
    /// <summary>
    /// Shared by the spun shapes and the stripes, whose facet numbers assume 16 sides of 22.5
    /// degrees.
    /// </summary>
    private const int Sides = 16;

    /// <summary>Radius and height above the waist, from the hem to the collar.</summary>
    private static readonly Vector2[] Shirt =
    [
        new(0.168f, -0.03f), new(0.154f, 0.05f), new(0.158f, 0.15f), new(0.178f, 0.24f), new(0.187f, 0.32f), new(0.186f, 0.39f),
        new(0.15f, 0.44f), new(0.05f, 0.475f),
    ];

    public static Mesh Torso(Look look)
    {
        var mesh = new MeshBuilder()
            .Capsule(new(0, 0.45f, 0), new(0, 0.54f, 0.005f), 0.05f, look.Skin, 0.046f, sides: 8)
            .Torus(new(0, 0.462f, 0.002f), 0.056f, 0.014f, look.Trim, sides: 10);
        // Neck and collar are added before this, outside the scale, so build leaves them alone.
        // Stripes go inside it, to be flattened with the shirt: a build of 1.2 gives 1.14 across
        // and 0.792 in depth.
        return mesh.At(default, body =>
        {
            body.Lathe([new(0, -0.075f), .. Shirt], look.Shirt, Sides);
            if (look.Stripes == Stripes.Band)
            {
                body.Lathe([Shirt[3] + new Vector2(0.002f, 0), Shirt[4] + new Vector2(0.002f, 0)], look.Trim, Sides);
            }

            foreach (var facet in StripedFacets(look.Stripes))
            {
                // Side stripes stop after five rings, at height 0.39, below the slope of the
                // shoulders; the others run up to the collar. Shirt.Length - 1 is the limit, as a
                // stripe also reads the ring above.
                Stripe(body, facet, look.Trim, look.Stripes == Stripes.Sides ? 5 : Shirt.Length - 1);
            }
        }, scale: new Vector3(float.Lerp(1, look.Build, 0.7f), 1, 0.66f * look.Build)).Build();
    }

    /// <summary>A skirt hangs from the thighs (<see cref="LimbShapes.Thigh"/>), so that it follows them into a squat.</summary>
    public static Mesh Pelvis(Look look) => new MeshBuilder().At(default, hips => hips.Lathe(
            [new(0, -0.095f), new(0.11f, -0.075f), new(0.168f, -0.01f), new(0.146f, 0.06f), new(0.1f, 0.11f), new(0, 0.14f)],
            look.Shorts, Sides),
        scale: new Vector3(float.Lerp(1, look.Build, 0.6f), 1, 0.68f * look.Build)).Build();

    /// <summary>Counted from the right side, round by the front.</summary>
    private static int[] StripedFacets(Stripes stripes) => stripes switch
    {
        Stripes.Sides => [15, 0, 7, 8],
        Stripes.Upright => [0, 2, 4, 6, 8, 10, 12, 14],
        Stripes.Jacket => [3, 4],
        _ => [],
    };

    private static void Stripe(MeshBuilder body, int facet, Color color, int rings)
    {
        for (var ring = 0; ring < rings; ring++)
        {
            // Going up first and then round makes the strip face outwards.
            body.Polygon(color, Corner(ring, facet), Corner(ring + 1, facet), Corner(ring + 1, facet + 1), Corner(ring, facet + 1));
        }

        static Vector3 Corner(int ring, int side)
        {
            // Side 0 lies along x and side 4 along z, the front, so facets 3 and 4 meet at the
            // middle of the chest. Facet 15 ends at side 16, a full turn, back at side 0.
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var radius = Shirt[ring].X + 0.003f;
            return new Vector3(radius * cos, Shirt[ring].Y + 0.001f, radius * sin);
        }
    }
}
