namespace SecondLook.Engine;

/// <summary>Gathers coloured shapes into one mesh, which is one draw call however many there are.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Adds shapes in a frame of their own: scaled (by positive factors), turned and then moved.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> add, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = (placement, normalPlacement);
        var turn = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity);
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * turn * Matrix4x4.CreateTranslation(position) * placement;
        normalPlacement = Matrix4x4.CreateScale(Vector3.One / (scale ?? Vector3.One)) * turn * normalPlacement;
        add(this);
        (placement, normalPlacement) = outer;
        return this;
    }

    /// <summary>Adds the triangles of a mesh already built, in the current frame.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Color, vertex.Uv);
        }

        indices.AddRange(mesh.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>Adds shapes and then moves each of their corners, in the mesh's own space: shapes bent to lie on a surface.</summary>
    public MeshBuilder Warped(Func<Vertex, Vertex> warp, Action<MeshBuilder> add)
    {
        var first = vertices.Count;
        add(this);
        for (var i = first; i < vertices.Count; i++)
        {
            vertices[i] = warp(vertices[i]);
        }

        return this;
    }

    /// <summary>A flat convex face, with its corners clockwise as seen from the visible side.</summary>
    public MeshBuilder Polygon(Color color, params ReadOnlySpan<Vector3> corners) => Face(color, corners, []);

    /// <summary>A face that shows the material's texture, repeated so many times across and up.</summary>
    public MeshBuilder Picture(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, float across = 1, float up = 1) =>
        Face(Color.White, [bottomLeft, topLeft, topRight, bottomRight], [new(0, up), new(0, 0), new(across, 0), new(across, up)]);

    /// <summary>A level rectangle, seen from above.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth, Color color)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        return Polygon(color, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var (x, y, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);
        foreach (var (normal, right, up) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)
            [(-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z)])
        {
            var middle = center + normal;
            Polygon(color, middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }

        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 12) => Ellipsoid(center, new Vector3(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 12) =>
        At(center, shape => shape.Lathe([.. Arc(0, 1, -90, 90, Math.Max(2, sides * 2 / 3))], color, sides), scale: radii);

    /// <summary>A rod with flat ends; a cone when the radii differ.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 12) =>
        Along(from, to, (shape, length) => shape
            .Lathe([new(0, 0), new(radius, 0)], color, sides)
            .Lathe([new(radius, 0), new(endRadius ?? radius, length)], color, sides)
            .Lathe([new(endRadius ?? radius, length), new(0, length)], color, sides));

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 10) =>
        Along(from, to, (shape, length) =>
            shape.Lathe([.. Arc(0, radius, -90, 0, 3), .. Arc(length, endRadius ?? radius, 0, 90, 3)], color, sides));

    /// <summary>A level ring.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 20) =>
        At(center, shape => shape.Lathe([.. Arc(0, thickness, -180, 180, 6).Select(point => point with { X = point.X + radius })], color, sides));

    /// <summary>A smooth surface swept about the y axis by points of (radius, height), from the bottom up.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 12)
    {
        var first = vertices.Count;
        for (var ring = 0; ring < profile.Length; ring++)
        {
            var point = profile[ring];
            var slope = Direction(point - profile[Math.Max(ring - 1, 0)]) + Direction(profile[Math.Min(ring + 1, profile.Length - 1)] - point);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                AddVertex(new(point.X * cos, point.Y, point.X * sin), new(slope.Y * cos, -slope.X, slope.Y * sin), color, default);
                if (ring > 0)
                {
                    var (here, next) = (first + ring * sides + side, first + ring * sides + (side + 1) % sides);
                    indices.AddRange(here - sides, here, next, here - sides, next, next - sides);
                }
            }
        }

        return this;

        static Vector2 Direction(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(step);
    }

    private static IEnumerable<Vector2> Arc(float height, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.Lerp(fromDegrees, toDegrees, (float)step / steps) * Maths.DegreesToRadians))
            .Select(angle => new Vector2(radius * angle.Cos, height + radius * angle.Sin));

    private MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder, float> add) =>
        At(from, shape => add(shape, Vector3.Distance(from, to)), Rotations.Look(to - from) * Rotations.Euler(90, 0, 0));

    private MeshBuilder Face(Color color, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        var first = vertices.Count;
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        for (var i = 0; i < corners.Length; i++)
        {
            AddVertex(corners[i], normal, color, uvs.IsEmpty ? default : uvs[i]);
            if (i >= 2)
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        normal = Vector3.TransformNormal(normal, normalPlacement);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        vertices.Add(new Vertex(Vector3.Transform(position, placement), normal, color, uv));
    }
}
