namespace SecondLook.Content;

/// <summary>A head about its own middle, facing along z.</summary>
internal static class HeadShape
{
    private static readonly Vector3 Radii = new(0.112f, 0.135f, 0.12f);
    private static readonly Color Ink = Color.Rgb(0x241A1E);
    private static readonly Color Lips = Color.Rgb(0x6E2428);

    public static Mesh Build(Look look, int mood)
    {
        var head = new MeshBuilder()
            .Ellipsoid(default, Radii, look.Skin, 14)
            .Ellipsoid(OnFace(0, -0.02f), new(0.016f, 0.021f, 0.02f), look.Skin.Darker(0.07f), 6);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = OnFace(0.043f * x, 0.012f, -0.005f);
            head.Ellipsoid(new(0.111f * x, -0.008f, 0), new(0.014f, 0.028f, 0.02f), look.Skin, 6)
                .At(eye, part => part
                    .Ellipsoid(default, new(0.02f, 0.021f, 0.008f), Color.White, 8)
                    .Ellipsoid(new(-0.002f * x, 0, 0.005f), new(0.012f, 0.015f, 0.006f), Ink, 6), Rotations.Euler(0, 20 * x, 0))
                .Cylinder(OnFace(0.022f * x, mood < 0 ? 0.055f : 0.048f), OnFace(0.066f * x, 0.044f), 0.006f,
                    look.Hair.Darker(0.2f), sides: 4);
        }

        if (look.Beard)
        {
            head.Ellipsoid(new(0, -0.075f, 0.028f), new(0.088f, 0.072f, 0.078f), look.Hair, 10);
        }

        if (look.Headband is { } band)
        {
            head.At(new(0, 0.048f, -0.004f), ring => ring.Lathe([new(0.122f, -0.014f), new(0.114f, 0.018f)], band, 14),
                Rotations.Euler(-14, 0, 0), new Vector3(1.02f, 1, 1.1f));
        }

        Mouth(head, mood, look.Beard ? 0.006f : 0);
        Hair(head, look);
        return head.Build();
    }

    private static Vector3 OnFace(float x, float y, float proud = 0) =>
        new(x, y, Radii.Z * MathF.Sqrt(1 - x * x / (Radii.X * Radii.X) - y * y / (Radii.Y * Radii.Y)) + proud);

    private static void Mouth(MeshBuilder head, int mood, float proud)
    {
        if (mood > 0)
        {
            head.At(OnFace(0, -0.066f, proud - 0.003f),
                mouth => mouth.Ellipsoid(default, new(0.027f, 0.02f, 0.008f), Lips, 8), Rotations.Euler(28, 0, 0));
            return;
        }

        for (var step = -2; step < 2; step++)
        {
            head.Cylinder(Lip(step), Lip(step + 1), 0.005f, Lips, sides: 4);
        }

        Vector3 Lip(int step) =>
            OnFace(0.017f * step, mood < 0 ? -0.062f - 0.003f * step * step : -0.069f + 0.0038f * step * step, proud - 0.002f);
    }

    private static void Hair(MeshBuilder head, Look look)
    {
        if (look.HairStyle == HairStyle.Bald)
        {
            return;
        }

        // A bowl tipped back, so that it clears the brow and covers the nape.
        var hair = look.Hair;
        head.At(new(0, 0.008f, -0.004f), cap => cap.Lathe(
            [new(0.1f, -0.022f), new(0.133f, -0.012f), new(0.131f, 0.04f), new(0.108f, 0.092f), new(0.06f, 0.128f),
                new(0, 0.14f)], hair, 14),
            Rotations.Euler(-38, 0, 0), new Vector3(0.92f, 1, 1.04f));
        switch (look.HairStyle)
        {
            case HairStyle.Quiff:
                head.At(new(0.008f, 0.116f, 0.055f),
                    quiff => quiff.Ellipsoid(default, new(0.078f, 0.04f, 0.07f), hair, 8), Rotations.Euler(-8, 0, 10));
                break;
            case HairStyle.Curly:
                head.Sphere(new(0, 0.115f, -0.02f), 0.07f, hair, 7);
                for (var curl = 0; curl < 8; curl++)
                {
                    var around = new Vector3(0, 0, 0.082f).Turned(45 * curl);
                    head.Sphere(around + new Vector3(0, 0.078f + 0.42f * around.Z, -0.022f), 0.056f, hair, 7);
                }

                break;
            case HairStyle.Ponytail:
                head.Sphere(new(0, 0.06f, -0.135f), 0.028f, look.Shirt, 6)
                    .Capsule(new(0, 0.045f, -0.175f), new(0, -0.11f, -0.2f), 0.042f, hair, 0.016f, sides: 7);
                break;
            case HairStyle.Bun:
                head.Sphere(new(0, 0.115f, -0.105f), 0.058f, hair, 8);
                break;
            case HairStyle.Long:
                head.Ellipsoid(new(0, -0.045f, -0.055f), new(0.128f, 0.15f, 0.095f), hair, 10);
                break;
        }
    }
}
