namespace SecondLook.Content;

/// <summary>
/// A head about its own middle, facing along z. The face is drawn on the skin and the beard as they are drawn, flat facets
/// and all, so that seen from the side it follows them instead of the round shape that they stand for.
/// </summary>
internal static class HeadShape
{
    private static readonly Vector3 Radii = new(0.112f, 0.135f, 0.12f);
    private static readonly Color Ink = Color.Rgb(0x241A1E);
    private static readonly Color Lips = Color.Rgb(0x6E2428);

    /// <summary>The glum head, the smiling one and the shouting one.</summary>
    public static Mesh[] Build(Look look)
    {
        var head = new MeshBuilder().Ellipsoid(default, Radii, look.Skin, 14);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            head.Ellipsoid(new(0.111f * x, -0.008f, 0), new(0.014f, 0.028f, 0.02f), look.Skin, 6);
        }

        if (look.Beard)
        {
            head.Ellipsoid(new(0, -0.075f, 0.028f), new(0.088f, 0.072f, 0.078f), look.Hair, 10);
        }

        var onFace = OnFace(new Surface(head.Build()));
        Hair(head, look);
        if (look.Headband is { } band)
        {
            // Its corners are close enough that no corner of the hair or the skin, nor the edge of the hair, pokes through between them.
            var (middle, tilt) = (new Vector3(0, 0.048f, -0.004f), Rotations.Euler(-14, 0, 0));
            head.Warped(Around(new Surface(head.Build()), middle, tilt.Apply(Vector3.UnitY), lift: 0.003f), ring => ring.At(middle,
                strip => strip.Lathe([.. Enumerable.Range(0, 9).Select(step => new Vector2(0.12f, 0.004f * step - 0.016f))], band, 56), tilt));
        }

        var bare = head.Build();
        return [.. Enumerable.Range(-1, 3).Select(mood => new MeshBuilder().Add(bare).Warped(onFace, face => Face(face, look, mood)).Build())];
    }

    /// <summary>
    /// Takes a shape drawn about the plane z = 0, with z as its height, onto the surface as seen from in front: each point
    /// goes to where the surface is in front of it, and up its normal by its height.
    /// </summary>
    private static Func<Vertex, Vertex> OnFace(Surface skin)
    {
        // A round shape has two corners, front and back, over each point of the face, and the moods share most points.
        var found = new Dictionary<Vector2, (Vector3 Point, Vector3 Normal, Quaternion Turn)>();
        return vertex =>
        {
            var at = new Vector2(vertex.Position.X, vertex.Position.Y);
            if (!found.TryGetValue(at, out var surface))
            {
                var (point, normal) = skin.Outermost(new(at, 0), Vector3.UnitZ);
                found[at] = surface = (point, normal, Rotations.Look(normal));
            }

            return vertex with { Position = surface.Point + surface.Normal * vertex.Position.Z, Normal = surface.Turn.Apply(vertex.Normal) };
        };
    }

    /// <summary>Takes a ring about an axis out onto the surface, as a band is pulled over a head, to stand <paramref name="lift"/> off it.</summary>
    private static Func<Vertex, Vertex> Around(Surface scalp, Vector3 middle, Vector3 axis, float lift) => vertex =>
    {
        var foot = middle + axis * Vector3.Dot(vertex.Position - middle, axis);
        var outwards = Vector3.Normalize(vertex.Position - foot);
        return vertex with { Position = scalp.Outermost(foot, outwards).Point + outwards * lift };
    };

    /// <summary>Drawn flat, z being the height over the skin: each shape stands off the face as far as it reaches in z.</summary>
    private static void Face(MeshBuilder face, Look look, int mood)
    {
        face.Ellipsoid(new(0, -0.02f, 0), new(0.016f, 0.021f, 0.02f), look.Skin.Darker(0.07f), 6);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            face.Ellipsoid(new(0.043f * x, 0.012f, 0), new(0.02f, 0.021f, 0.0025f), Color.White, 8)
                .Ellipsoid(new(0.042f * x, 0.012f, 0.0017f), new(0.012f, 0.015f, 0.0017f), Ink, 6);
            Stroke(face, [new(0.022f * x, mood < 0 ? 0.055f : 0.048f), new(0.044f * x, mood < 0 ? 0.05f : 0.047f), new(0.066f * x, 0.044f)],
                0.0075f, look.Hair.Darker(0.2f));
        }

        if (mood > 0)
        {
            // Sunk, so that the part that shows is a shallow cap, shaded much as the face around it.
            face.Ellipsoid(new(0, -0.066f, -0.0055f), new(0.041f, 0.025f, 0.008f), Lips, 12);
            return;
        }

        Stroke(face, [.. Enumerable.Range(-2, 5).Select(step =>
            new Vector2(0.017f * step, mood < 0 ? -0.062f - 0.003f * step * step : -0.069f + 0.0038f * step * step))], 0.006f, Lips);
    }

    /// <summary>A line of rods through the points, mostly sunk in the face, so that its ends are round and it bends with the face.</summary>
    private static void Stroke(MeshBuilder face, ReadOnlySpan<Vector2> points, float radius, Color color)
    {
        for (var i = 1; i < points.Length; i++)
        {
            face.Capsule(new(points[i - 1], -0.6f * radius), new(points[i], -0.6f * radius), radius, color, sides: 8);
        }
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
