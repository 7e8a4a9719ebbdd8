/*
 * Builds two meshes when the type is initialised: the desk with its fixed clutter, and the radio,
 * which stays separate so that Booth can place it and make it interactive. Build puts each item on
 * the desk through its local function Stand, which moves the origin to a spot on the desk top; the
 * item methods can therefore model from y = 0 upwards. Sizes are in metres, and -z faces the
 * chair. The colours must be declared above the two mesh properties, because static initialisers
 * run in textual order and the builders read them.
 */
namespace SecondLook.Content;

/// <summary>The desk and its clutter. Each thing is modelled about its own foot.</summary>
public static class BoothDesk
{
    /// <summary>
    /// Shared by Booth, which sets the radio here, and by Build, which lays a dark patch at the
    /// same spot.
    /// </summary>
    public static readonly Vector3 RadioPlace = new(-0.6f, Booth.DeskTop, -0.02f);

    private static readonly Color Wood = Color.Rgb(0xC98F58);
    private static readonly Color Cream = Color.Rgb(0xF7EEDC);
    private static readonly Color Charcoal = Color.Rgb(0x232D44);

    public static Mesh Mesh { get; } = Build();

    public static Mesh Radio { get; } = BuildRadio();

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        Stand(0.4f, 0, 0, 0.07f, Mug);
        Stand(0, -0.24f, 0, 0, Console);
        Stand(0.62f, -0.16f, 18, 0, Notepad);
        Stand(-0.36f, -0.26f, 0, 0.04f, shape => shape.Sphere(new(0, 0.034f, 0), 0.034f, Color.Rgb(0xDDEE3A), 16));
        Stand(1.2f, 0.02f, 0, 0.11f, Lamp);
        Stand(-1.18f, 0.05f, 0, 0.1f, Plant);
        Stand(0.98f, -0.2f, -12, 0, Cases);
        Stand(RadioPlace.X, RadioPlace.Z, -28, 0, shape => shape.Floor(new(0, 0.002f, 0), 0.35f, 0.16f, Wood.Darker(0.3f)));
        // Lies under the disc player, whose root is also at z = 0.2. The body measures 0.48 by
        // 0.3, so the patch shows 2 cm on each side; the 2 mm lift keeps it from flickering
        // against the planks.
        mesh.Floor(new(0, Booth.DeskTop + 0.002f, 0.2f), 0.52f, 0.34f, Wood.Darker(0.3f));

        for (var plank = 0; plank < 6; plank++)
        {
            // The box centre is half a thickness below DeskTop, so the upper face lands exactly on
            // it. Centres run from -0.4 to 0.6 and the desk from -0.5 to 0.7. The shade factor
            // plank * 5 % 3 gives 0, 2, 1, 0, 2, 1, so neighbouring planks differ.
            mesh.Box(new(0, Booth.DeskTop - 0.025f, -0.4f + plank * 0.2f), new(2.9f, 0.05f, 0.2f), Wood.Darker(plank * 5 % 3 * 0.035f));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // The pedestals are 0.71 high and end at the underside of the planks: 0.76 - 0.05.
            mesh.Box(new(side * 1.2f, 0.355f, 0.1f), new(0.44f, 0.71f, 1.1f), Wood.Darker(0.25f));
        }

        return mesh.Build();

        // Shadows fall on the ground only, so a round thing gets a darker patch of desk to stand on.
        void Stand(float x, float z, float yaw, float shadow, Action<MeshBuilder> add) => mesh.At(
            new Vector3(x, Booth.DeskTop, z),
            shape => add(shadow > 0 ? shape.Cylinder(default, new(0, 0.002f, 0), shadow, Wood.Darker(0.25f), sides: 20) : shape),
            Rotations.Euler(0, yaw, 0));
    }

    /// <summary>
    /// Lathe points are radius and height. The drink's radius of 0.045 slightly exceeds the inner
    /// wall's 0.0444 at that height, which closes the gap without reaching the outside. The pale
    /// band sits nearly 1 mm outside the red wall so that it stays visible. The torus lies flat by
    /// default, so it is turned 90 degrees to form an upright handle, with its inner half buried in
    /// the mug.
    /// </summary>
    private static void Mug(MeshBuilder mesh) => mesh
        .Lathe([new(0.044f, 0), new(0.05f, 0.01f), new(0.052f, 0.11f)], Theme.Wrong, 20)
        .Lathe([new(0.052f, 0.11f), new(0.045f, 0.11f), new(0.044f, 0.08f)], Cream, 20)
        .Lathe([new(0.045f, 0.092f), new(0, 0.092f)], Color.Rgb(0x4A2A16), 20)
        .Lathe([new(0.0515f, 0.045f), new(0.052f, 0.068f)], Cream, 20)
        .At(new(0.06f, 0.058f, 0), handle => handle.Torus(default, 0.03f, 0.008f, Theme.Wrong, 14), Rotations.Euler(90, 0, 0));

    /// <summary>The replay desk's keys and jog wheel.</summary>
    private static void Console(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.01f, 0), new(0.46f, 0.02f, 0.15f), Charcoal)
            .Cylinder(new(0.145f, 0.02f, 0), new(0.145f, 0.026f, 0), 0.06f, Theme.Action, sides: 24)
            .Cylinder(new(0.145f, 0.02f, 0), new(0.145f, 0.042f, 0), 0.048f, Color.Rgb(0xB9C3D4), sides: 24)
            .Cylinder(new(0.165f, 0.04f, 0.015f), new(0.165f, 0.044f, 0.015f), 0.011f, Charcoal);
        Color[] lit = [Theme.Verdict, Theme.Verdict, Theme.Reason, Theme.Reason, Theme.Right, Theme.Wrong];
        for (var key = 0; key < 18; key++)
        {
            // Six keys make a row: key 7 becomes row 1, column 1. Row 0 is farthest from the chair
            // and takes its colours from `lit`, so that array's length also sets the number of
            // columns.
            var (row, column) = Math.DivRem(key, lit.Length);
            mesh.Box(new(-0.19f + column * 0.046f, 0.024f, 0.044f - row * 0.044f), new(0.036f, 0.01f, 0.032f), row == 0 ? lit[column] : Theme.Muted);
        }
    }

    private static void Notepad(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.004f, 0), new(0.2f, 0.008f, 0.27f), Color.Rgb(0x7A4B28))
            .Box(new(0, 0.008f, -0.005f), new(0.175f, 0.006f, 0.235f), Cream)
            .Box(new(0, 0.014f, 0.115f), new(0.07f, 0.012f, 0.03f), Theme.Muted)
            .Cylinder(new(0.02f, 0.017f, -0.09f), new(0.075f, 0.017f, 0.05f), 0.005f, Theme.Verdict, sides: 6);
        for (var line = 0; line < 6; line++)
        {
            // The paper's top is at 0.011, so the ruled lines at 0.012 stay 1 mm clear of it.
            mesh.Floor(new(0, 0.012f, 0.07f - line * 0.03f), 0.14f, 0.004f, Theme.Muted);
        }
    }

    private static void Lamp(MeshBuilder mesh)
    {
        // Arm and shade are chained through these points, so moving the head also moves the shade
        // and the bulb, whose mouth is an offset from it.
        var (elbow, head) = (new Vector3(0.06f, 0.32f, 0.03f), new Vector3(-0.04f, 0.52f, -0.08f));
        var mouth = head + new Vector3(-0.06f, -0.11f, -0.04f);
        mesh.Cylinder(default, new(0, 0.025f, 0), 0.085f, Theme.Verdict, sides: 18)
            .Capsule(default, elbow, 0.009f, Charcoal)
            .Capsule(elbow, head, 0.009f, Charcoal)
            .Cylinder(head, mouth, 0.03f, Theme.Verdict, endRadius: 0.085f, sides: 18)
            .Sphere(mouth, 0.035f, Color.White);
    }

    private static void Plant(MeshBuilder mesh)
    {
        mesh.Cylinder(default, new(0, 0.14f, 0), 0.06f, Cream, endRadius: 0.085f, sides: 16)
            .Cylinder(new(0, 0.14f, 0), new(0, 0.142f, 0), 0.074f, Color.Rgb(0x4A2A16), sides: 16);
        for (var leaf = 0; leaf < 11; leaf++)
        {
            // Later leaves are shorter, from 0.17 down to 0.11, and the green repeats in three
            // shades.
            var (length, green) = (0.17f - leaf * 0.006f, Color.Rgb(0x3FA85C).Darker(leaf % 3 * 0.13f));
            // An ellipsoid centred at its own half-height has its lower tip at the pivot, just
            // below the soil. The tilt grows from 6 to 46 degrees, while steps of 137 degrees keep
            // leaves from lining up: leaf 3 stands at 411, which is 51.
            mesh.At(
                new(0, 0.12f, 0),
                shape => shape.Ellipsoid(new(0, length, 0), new(0.032f, length, 0.008f), green, 8),
                Rotations.Euler(6 + leaf * 4, leaf * 137, 0));
        }
    }

    private static void Cases(MeshBuilder mesh)
    {
        foreach (var (i, color) in new[] { Theme.Action, Theme.Reason, Cream, Theme.Wrong }.Index())
        {
            // Cases are 15 mm thick and stacked every 16 mm. The yaw i * i * 7 % 20 gives 0, 7, 8
            // and 3 degrees, an untidy pile that is the same on each run.
            mesh.At(new(0, 0.008f + i * 0.016f, 0), shape => shape.Box(default, new(0.21f, 0.015f, 0.21f), color),
                Rotations.Euler(0, i * i * 7 % 20, 0));
        }
    }

    private static Mesh BuildRadio()
    {
        // The cabinet is 0.12 deep, so this is its face towards the chair. Boxes centred here
        // stand out by half their depth: the cream panel 3 mm, the dial 6 mm and its needle 8 mm,
        // which keeps them layered.
        const float Front = -0.06f;
        var (teal, chrome) = (Color.Rgb(0x2BB5A8), Color.Rgb(0xD5DCE8));
        var mesh = new MeshBuilder()
            .Box(new(0, 0.095f, 0), new(0.32f, 0.18f, 0.12f), teal)
            .Box(new(0, 0.095f, Front), new(0.29f, 0.15f, 0.006f), Cream)
            .Cylinder(new(-0.068f, 0.095f, Front), new(-0.068f, 0.095f, Front - 0.006f), 0.062f, Charcoal, sides: 22)
            .Box(new(0.07f, 0.132f, Front), new(0.115f, 0.042f, 0.012f), Theme.Verdict)
            .Box(new(0.088f, 0.132f, Front), new(0.005f, 0.036f, 0.016f), Theme.Wrong)
            .Capsule(new(-0.1f, 0.185f, 0), new(-0.085f, 0.22f, 0), 0.007f, Charcoal)
            .Capsule(new(0.1f, 0.185f, 0), new(0.085f, 0.22f, 0), 0.007f, Charcoal)
            .Capsule(new(-0.085f, 0.22f, 0), new(0.085f, 0.22f, 0), 0.009f, Charcoal)
            .Capsule(new(0.135f, 0.185f, 0.04f), new(0.23f, 0.36f, 0.04f), 0.003f, chrome);
        for (var bar = -2; bar <= 2; bar++)
        {
            // The grille bars shorten with the square of their distance from the middle: 0.112,
            // 0.104 and 0.08. That keeps them within the round speaker, whose chord at the outer
            // bars is about 0.095.
            mesh.Box(new(-0.068f, 0.095f + bar * 0.02f, Front - 0.006f), new(0.112f - bar * bar * 0.008f, 0.005f, 0.004f), chrome);
        }

        foreach (var x in (float[])[0.04f, 0.1f])
        {
            mesh.Cylinder(new(x, 0.062f, Front), new(x, 0.062f, Front - 0.02f), 0.02f, teal.Darker(0.25f), sides: 14);
        }

        return mesh.Build();
    }
}
