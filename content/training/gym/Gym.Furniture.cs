/*
 * Draws the plants, weights, benches, lockers and other props of the hall into one mesh, which
 * Gym.Build adds to the scene as a single model. BuildFurniture hands each drawing method to At
 * with a place and, along the side walls, a quarter turn. The methods draw about their own origin
 * with y = 0 at the floor, except the clock, whose origin is its centre on the wall. A piece with
 * a front has it at negative z, towards the room.
 */
namespace SecondLook.Content;

// What stands along the walls, and is never moved.
public static partial class Gym
{
    /// <summary>
    /// As a property this is ready whenever BuildFurniture runs. A static field here would have no
    /// defined order against the Furniture field, which is set in Gym.cs.
    /// </summary>
    private static Color[] Brights => [Theme.Wrong, Theme.Verdict, Theme.Reason, Theme.Action];

    private static Mesh BuildFurniture() => new MeshBuilder()
        .At(new(-8.45f, 0, 2.3f), Plant)
        .At(new(-7.6f, 0, 2.4f), PlateTree)
        .At(new(-3.4f, 0, 2.3f), Balls)
        .At(new(-1.75f, 0, FarWall - 0.12f), WallBars)
        .At(new(-0.75f, 0, FarWall - 0.12f), WallBars)
        .At(new(0.25f, 0, 2.6f), WaterCooler)
        .At(new(-2.72f, 2.4f, FarWall), WallClock)
        .At(new(4.15f, 0, 2.3f), DumbbellRack)
        .At(new(1.45f, 0, 2.5f), Kettlebells)
        .At(new(6.9f, 0, 2.3f), Bench)
        .At(new(8.3f, 0, 2.3f), Plant)
        .At(new(8.72f, 0, -0.2f), Lockers, Rotations.Euler(0, 90, 0))
        .At(new(-8.4f, 0, -0.3f), Bench, Rotations.Euler(0, 90, 0))
        .Build();

    private static void Plant(MeshBuilder mesh)
    {
        mesh.Cylinder(default, new(0, 0.45f, 0), 0.2f, Color.White, endRadius: 0.28f);
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // The lengths 0.42, 0.52 and 0.62 are half heights, and the tilt below falls with them
            // from 30 to 10 degrees, so the longest leaves stand most upright.
            var (length, green) = (0.42f + leaf % 3 * 0.1f, Theme.Right.Darker(0.1f + leaf % 2 * 0.15f));
            // Each leaf is centred one half height up, which puts its foot at the pivot and lets
            // it tilt from there. Turning by 137 degrees a leaf gives all nine their own
            // direction, at least 16 degrees apart.
            mesh.At(new(0, 0.4f, 0), stem => stem.Ellipsoid(new(0, length, 0), new(0.13f, length, 0.03f), green, 8),
                Rotations.Euler(30 - leaf % 3 * 10, leaf * 137, 0));
        }
    }

    private static void PlateTree(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.03f, 0), new(0.6f, 0.06f, 0.5f), Iron.Rubber).Box(new(0, 0.7f, 0.08f), new(0.07f, 1.4f, 0.07f), Iron.Rubber);
        // The plates span 0.10 to 0.58, 0.62 to 1.02 and 1.07 to 1.37 in height, so they clear the
        // base and one another. Their backs, at z = 0.045, just touch the post.
        mesh.Plate(new(0, 0.34f, 0), Vector3.UnitZ, 0.24f, Iron.Heavy, 0.09f)
            .Plate(new(0, 0.82f, 0), Vector3.UnitZ, 0.2f, Theme.Verdict, 0.09f)
            .Plate(new(0, 1.22f, 0), Vector3.UnitZ, 0.15f, Iron.Light, 0.09f);
    }

    private static void Balls(MeshBuilder mesh) => mesh
        .Sphere(new(0, 0.36f, 0.1f), 0.36f, Theme.Wrong.Lighter(0.15f), 18)
        .Sphere(new(0.66f, 0.28f, 0.2f), 0.28f, Theme.Verdict, 18)
        .Sphere(new(0.4f, 0.14f, -0.3f), 0.14f, Iron.Rubber);

    private static void WallBars(MeshBuilder mesh)
    {
        mesh.Box(new(-0.45f, 1.35f, 0), new(0.06f, 2.7f, 0.16f), Wood.Darker(0.15f))
            .Box(new(0.45f, 1.35f, 0), new(0.06f, 2.7f, 0.16f), Wood.Darker(0.15f));
        // Gives twelve rungs, from 0.25 up to 2.56; the next would be at 2.77, above the uprights.
        for (var y = 0.25f; y < 2.7f; y += 0.21f)
        {
            mesh.Cylinder(new(-0.45f, y, -0.03f), new(0.45f, y, -0.03f), 0.02f, Wood, sides: 6);
        }
    }

    private static void WaterCooler(MeshBuilder mesh) => mesh
        .Box(new(0, 0.5f, 0), new(0.36f, 1, 0.36f), Color.White)
        .Box(new(0, 0.75f, -0.18f), new(0.22f, 0.22f, 0.02f), Iron.Rubber)
        .Capsule(new(0, 1.12f, 0), new(0, 1.32f, 0), 0.15f, Color.Rgb(0x7CCBF7));

    /// <summary>
    /// Rim, face and hands each end a centimetre or so nearer the room than the last, or they would
    /// hide or flicker through one another.
    /// </summary>
    private static void WallClock(MeshBuilder mesh) => mesh
        .Cylinder(default, new(0, 0, -0.05f), 0.34f, Theme.Raised, sides: 24)
        .Cylinder(default, new(0, 0, -0.06f), 0.29f, Color.White, sides: 24)
        .Cylinder(new(0, 0, -0.07f), new(0.2f, 0.12f, -0.07f), 0.012f, Theme.Navy, sides: 4)
        .Cylinder(new(0, 0, -0.07f), new(-0.13f, 0.09f, -0.07f), 0.016f, Theme.Navy, sides: 4);

    private static void DumbbellRack(MeshBuilder mesh)
    {
        mesh.Box(new(-1.1f, 0.42f, 0), new(0.06f, 0.84f, 0.45f), Iron.Rubber).Box(new(1.1f, 0.42f, 0), new(0.06f, 0.84f, 0.45f), Iron.Rubber);
        foreach (var (shelf, smallest) in new[] { (0.35f, 0.08f), (0.8f, 0.05f) })
        {
            mesh.Box(new(0, shelf - 0.02f, 0), new(2.2f, 0.04f, 0.4f), Iron.Rubber);
            for (var i = 0; i < 8; i++)
            {
                // Pairs share a size and a colour. On the lower shelf i = 0 and 1 give radius 0.08
                // and Brights[3], and i = 6 and 7 give 0.107 and Brights[0].
                var (radius, color) = (smallest + i / 2 * 0.009f, Brights[3 - i / 2]);
                // Raising the centre by the radius rests the heads on the shelf, whose top is at
                // exactly that height.
                mesh.At(new(-0.91f + 0.26f * i, shelf + radius, 0), place => place.Dumbbell(radius, color), Rotations.Euler(0, 90, 0));
            }
        }
    }

    private static void Kettlebells(MeshBuilder mesh)
    {
        foreach (var (i, color) in Brights.Index())
        {
            // The radii run 0.15, 0.132, 0.114 and 0.096. A fifth colour in Brights would add a
            // smaller one at the right.
            var radius = 0.15f - 0.018f * i;
            mesh.At(new(-0.5f + 0.36f * i, radius, 0), place => place.Kettlebell(radius, color));
        }
    }

    /// <summary>
    /// The seat's top is at 0.475, and the three things lying on it start at 0.47, sunk a little so
    /// that no gap shows.
    /// </summary>
    private static void Bench(MeshBuilder mesh) => mesh
        .Box(new(0, 0.44f, 0), new(1.8f, 0.07f, 0.4f), Wood.Darker(0.15f))
        .Box(new(-0.7f, 0.2f, 0), new(0.07f, 0.41f, 0.34f), Iron.Rubber)
        .Box(new(0.7f, 0.2f, 0), new(0.07f, 0.41f, 0.34f), Iron.Rubber)
        .Box(new(-0.45f, 0.5f, 0), new(0.36f, 0.06f, 0.3f), Color.White)
        .Capsule(new(0.2f, 0.61f, 0), new(0.52f, 0.61f, 0), 0.14f, Theme.Wrong)
        .Cylinder(new(-0.12f, 0.47f, 0), new(-0.12f, 0.69f, 0), 0.04f, Theme.Reason);

    private static void Lockers(MeshBuilder mesh)
    {
        // Steps of 0.5 are exact in floating point, so the last of the six lockers, at 1.25, is
        // surely reached.
        for (var x = -1.25f; x <= 1.25f; x += 0.5f)
        {
            mesh.Box(new(x, 0.8f, 0), new(0.47f, 1.6f, 0.5f), Theme.Reason)
                .Box(new(x, 1.35f, -0.25f), new(0.28f, 0.1f, 0.01f), Theme.Reason.Darker(0.3f))
                .Box(new(x + 0.15f, 0.85f, -0.26f), new(0.03f, 0.14f, 0.03f), Iron.Rubber);
        }
    }
}
