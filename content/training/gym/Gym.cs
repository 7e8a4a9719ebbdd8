/*
 * Builds the training hall from a few fixed meshes and hangs them under one scene object with its
 * own daylight. The meshes are made once, when the static fields are set, and each call of Build
 * adds models that use them again. OnWalls gives BuildShell and BuildGlow the same frame for each
 * wall, and Windows the same openings, so the bars of one fit the panes of the other. In that
 * frame negative z leads into the room, and small steps in z settle what covers what.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The hall: floor, walls, windows and signs. The stations stand in a row before the far wall.</summary>
public static partial class Gym
{
    private const float HalfWidth = 9;
    private const float FarWall = 3;
    private const float NearWall = -11;
    private const float Height = 5;

    /// <summary>
    /// Static fields are set from top to bottom, so both colours must stay above the meshes:
    /// BuildShell reads the two of them and BuildFurniture reads Wood. Below, they would still be
    /// unset when the meshes are built.
    /// </summary>
    private static readonly Color Plaster = Color.Rgb(0xFFFCF5);
    private static readonly Color Wood = Color.Rgb(0xE2B57C);

    private static readonly Mesh Shell = BuildShell();
    private static readonly Mesh Glow = BuildGlow();
    private static readonly Mesh Furniture = BuildFurniture();
    /// <summary>
    /// The sign is 2.88 by 0.45, the same 6.4 to 1 as the 1024 by 160 picture of Motto. Change both
    /// together, or the letters are stretched.
    /// </summary>
    private static readonly Mesh Banner = new MeshBuilder()
        .Picture(new(0, 2.45f, 0), new(0, 2.9f, 0), new(2.88f, 2.9f, 0), new(2.88f, 2.45f, 0)).Build();

    private static readonly Sprite Motto = Sprite.Drawn(1024, 160, canvas =>
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.ExtraBold), 74);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Raised };
        canvas.DrawRect(0, 0, 1024, 160, paint);
        paint.Color = Theme.Verdict;
        // The height 107 is the baseline of the text, not its middle, and so lies below the
        // picture's centre line at 80.
        canvas.DrawText("FIT TO MAKE THE CALL", 512, 107, SKTextAlign.Center, font, paint);
    });

    public static SceneObject Build(SceneObject scene)
    {
        var gym = scene.Child("Gym");
        gym.Add(new Daylight
        {
            Direction = Vector3.Normalize(new Vector3(0.4f, -1, 0.62f)),
            Sun = new(0.42f, 0.4f, 0.36f),
            Ambient = new(0.68f, 0.69f, 0.72f),
            Bounce = new(0.72f, 0.69f, 0.66f),
            ShadowStrength = 0.24f,
        });
        gym.Model("furniture", Furniture, castsShadow: true);
        // The panes, lamps and sign are unlit, so the daylight above neither shades nor tints
        // them.
        gym.Model("windows", Glow, new Material { Unlit = true });
        gym.Model("motto", Banner, new Material { Texture = Motto, Unlit = true }).Object.LocalPosition = new(0, 0, FarWall - 0.03f);
        gym.Model("shell", Shell);
        return gym;
    }

    /// <summary>Draws on each of the three walls in view, in a frame with the wall at z = 0 and the room before it.</summary>
    private static void OnWalls(MeshBuilder mesh, Action<MeshBuilder, float> draw)
    {
        // The middle comes to -4 and the half depth to 7. Each drawing receives half the length of
        // its wall, 9 or 7, and must span from minus to plus that value.
        var (middle, halfDepth) = ((FarWall + NearWall) / 2, (FarWall - NearWall) / 2);
        mesh.At(new(0, 0, FarWall), wall => draw(wall, HalfWidth));
        mesh.At(new(HalfWidth, 0, middle), wall => draw(wall, halfDepth), Rotations.Euler(0, 90, 0));
        mesh.At(new(-HalfWidth, 0, middle), wall => draw(wall, halfDepth), Rotations.Euler(0, -90, 0));
    }

    private static MeshBuilder Upright(this MeshBuilder mesh, float left, float right, float bottom, float top, float z, Color color) =>
        mesh.Polygon(color, new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));

    /// <summary>The left edges of the windows along a wall, which are 2.2 m wide.</summary>
    private static float[] Windows(float halfLength) => halfLength == HalfWidth ? [-8.2f, -5.4f, 3.2f, 6] : [-5.3f, -2.5f, 0.3f, 3.1f];

    private static Mesh BuildShell()
    {
        var mesh = new MeshBuilder();
        Floorboards(mesh);
        OnWalls(mesh, (wall, half) =>
        {
            // The three bands meet edge to edge without overlapping, which is why they can all lie
            // at z = 0.
            wall.Upright(-half, half, 0, 1.1f, 0, Theme.Action.Lighter(0.12f))
                .Upright(-half, half, 1.1f, 1.22f, 0, Theme.Verdict)
                .Upright(-half, half, 1.22f, Height, 0, Plaster)
                .Box(new(0, 0.06f, -0.015f), new(2 * half, 0.12f, 0.03f), Theme.Raised);
            // Windows knows the far wall by its half length being exactly HalfWidth. Were the hall
            // made as deep as it is wide, the side walls would get the far wall's windows, which
            // leave a gap from -3.2 to 3.2 for the clock, the wall bars and the sign.
            foreach (var left in Windows(half))
            {
                for (var bar = 0; bar < 3; bar++)
                {
                    // Each pass sets one upright and one crossbar: at 0, 1.1 and 2.2 along, and at
                    // heights 1.65, 2.85 and 4.05. The outer ones lie on the edges of the panes in
                    // BuildGlow, and the uprights are 0.07 longer than the pane to fill the
                    // corners.
                    wall.Box(new(left + 1.1f * bar, 2.85f, -0.05f), new(0.07f, 2.47f, 0.06f), Theme.Quiet)
                        .Box(new(left + 1.1f, 1.65f + 1.2f * bar, -0.05f), new(2.2f, 0.07f, 0.05f), Theme.Quiet);
                }
            }
        });

        mesh.Polygon(Plaster, new(-HalfWidth, Height, NearWall), new(HalfWidth, Height, NearWall), new(HalfWidth, Height, FarWall),
            new(-HalfWidth, Height, FarWall));
        // Puts five beams at z = 2.9, 0.1, -2.7, -5.5 and -8.3. The lamps in BuildGlow use the
        // same step of 2.8 from 1.4 further on, so they hang midway between beams; change both
        // loops together.
        for (var z = FarWall - 0.1f; z > NearWall; z -= 2.8f)
        {
            mesh.Box(new(0, Height - 0.15f, z), new(2 * HalfWidth, 0.3f, 0.2f), Wood);
        }

        return mesh.Build();
    }

    private static void Floorboards(MeshBuilder mesh)
    {
        const float Width = 0.4f, Length = 3;
        for (var row = 0; row < (FarWall - NearWall) / Width; row++)
        {
            // Each row starts up to one board outside the wall, to stagger the joints. Row 1
            // starts at -10.1, so its first board is cut to -9 up to -7.1, and its last, from 7.9,
            // is cut at 9.
            for (var (board, x) = (0, -HalfWidth - row * 1.1f % Length); x < HalfWidth; board++, x += Length)
            {
                var (left, right) = (Math.Max(x, -HalfWidth), Math.Min(x + Length, HalfWidth));
                // Picks one of five shades. The next board along the row moves on by 3 of 5, so it
                // never repeats its neighbour's.
                var shade = Wood.Darker((row * 7 + board * 3) % 5 * 0.018f);
                mesh.Floor(new((left + right) / 2, 0, NearWall + (row + 0.5f) * Width), right - left, Width, shade);
            }
        }
    }

    /// <summary>What shines by itself: the summer outside, and the ceiling lamps.</summary>
    private static Mesh BuildGlow()
    {
        var mesh = new MeshBuilder();
        OnWalls(mesh, (wall, half) =>
        {
            foreach (var (index, left) in Windows(half).Index())
            {
                // The sky lies deepest and the strip of grass nearest the room, so the trees drawn
                // between them have their feet covered.
                wall.Upright(left, left + 2.2f, 1.65f, 4.05f, -0.005f, Color.Rgb(0xA5DAFA))
                    .Upright(left, left + 2.2f, 1.65f, 1.85f, -0.018f, Color.Rgb(0x5FBF73));
                for (var i = 0; i < 3; i++)
                {
                    // Half the height of a tree: in window 0 the three get 0.27, 0.37 and 0.32,
                    // and another window starts elsewhere in that cycle. Adding it to 1.66 keeps
                    // every foot level.
                    var tree = 0.27f + 0.05f * ((index + i * 2) % 3);
                    wall.Ellipsoid(new(left + 0.4f + 0.7f * i, 1.66f + tree, -0.01f), new(0.37f, tree, 0.004f), Color.Rgb(0x83D191), 16)
                        .Ellipsoid(new(left + 0.5f + index % 2 * 0.7f + 0.22f * i, 3.2f + index % 3 * 0.2f + i % 2 * 0.08f, -0.01f),
                            new(0.24f, 0.12f, 0.004f), Color.White);
                }
            }
        });

        for (var z = FarWall - 1.5f; z > NearWall; z -= 2.8f)
        {
            for (var x = -6f; x <= 6; x += 4)
            {
                mesh.Box(new(x, Height - 0.04f, z), new(1.8f, 0.08f, 0.35f), Color.White);
            }
        }

        return mesh.Build();
    }
}
