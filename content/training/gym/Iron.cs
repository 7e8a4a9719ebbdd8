/*
 * Draws the gym's weights as extension methods that add to a MeshBuilder and return it, so that
 * calls can be chained. Barbell builds on Plate, while Dumbbell and Kettlebell stand alone. The
 * lifts and the furniture share these shapes and colours, so a change here shows in both.
 */
namespace SecondLook.Content;

/// <summary>Bars, plates and dumbbells, for the racks and for the hands. All lie along x, about their middle.</summary>
public static class Iron
{
    public static readonly Color Steel = Color.Rgb(0xC4CCD8);
    public static readonly Color Rubber = Color.Rgb(0x2B3345);
    public static readonly Color Light = Theme.Reason;
    public static readonly Color Heavy = Theme.Wrong;

    /// <summary>
    /// Load.None would also give Light, but the lifts deal with it before they ask for a color.
    /// </summary>
    public static Color ColorOf(Load load) => load == Load.Heavy ? Heavy : Light;

    /// <summary>
    /// The axis must have length 1, since it is scaled by the thickness. The steel hub is 1.2 times
    /// as thick, so it stands out of both faces.
    /// </summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 center, Vector3 axis, float radius, Color color, float thickness = 0.05f) => mesh
        .Cylinder(center - axis * thickness / 2, center + axis * thickness / 2, radius, color, sides: 20)
        .Cylinder(center - axis * thickness * 0.6f, center + axis * thickness * 0.6f, radius * 0.28f, Steel, sides: 10);

    public static MeshBuilder Barbell(this MeshBuilder mesh, float plateRadius, int platesPerSide, Color color)
    {
        mesh.Cylinder(new(-0.92f, 0, 0), new(0.92f, 0, 0), 0.018f, Steel, sides: 8);
        for (var plate = 0; plate < platesPerSide; plate++)
        {
            // Plates are 0.05 thick with hubs of 0.06, so steps of 0.065 keep them apart. The bar
            // ends at 0.92, which leaves room for four a side.
            var place = Vector3.UnitX * (0.66f + 0.065f * plate);
            var radius = plateRadius * (1 - 0.13f * plate);
            mesh.Plate(place, Vector3.UnitX, radius, color).Plate(-place, Vector3.UnitX, radius, color);
        }

        return mesh;
    }

    public static MeshBuilder Dumbbell(this MeshBuilder mesh, float radius, Color color) => mesh
        .Cylinder(new(-0.07f, 0, 0), new(0.07f, 0, 0), 0.016f, Steel, sides: 6)
        .Cylinder(new(0.065f, 0, 0), new(0.065f + radius * 0.9f, 0, 0), radius, color, sides: 8)
        .Cylinder(new(-0.065f, 0, 0), new(-0.065f - radius * 0.9f, 0, 0), radius, color, sides: 8);

    /// <summary>
    /// The origin is the centre of the ball, so a caller must lift it by the radius to stand it on
    /// the floor. The lower half of the upright ring is buried in the ball.
    /// </summary>
    public static MeshBuilder Kettlebell(this MeshBuilder mesh, float radius, Color color) => mesh
        .Sphere(default, radius, color)
        .At(Vector3.UnitY * radius, handle => handle.Torus(default, radius * 0.62f, radius * 0.14f, Rubber, 12), Rotations.Euler(90, 0, 0));
}
