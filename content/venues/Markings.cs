namespace SecondLook.Content;

/// <summary>
/// Paint on the ground. Points are x and z; each coat lies a millimetre above the one before, all under the shadows.
/// </summary>
public static class Markings
{
    /// <summary>The coat of the playing surface, of the lines on it, and of marks on those.</summary>
    public const int Surface = 1, Lines = 3, Marks = 4;

    public static Vector3 OnCoat(Vector2 point, int coat) => new(point.X, coat * 0.001f, point.Y);

    /// <summary>Fills the rectangle between two opposite corners.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector2 from, Vector2 to, Color color, int coat = Surface) =>
        mesh.Floor(OnCoat((from + to) / 2, coat), MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y), color);

    /// <summary>A straight line, centred on its two points.</summary>
    public static MeshBuilder Line(this MeshBuilder mesh, Vector2 from, Vector2 to, float width, Color? color = null,
        int coat = Lines)
    {
        var (start, end) = (OnCoat(from, coat), OnCoat(to, coat));
        var right = (end - start).Unit().Turned(90) * width / 2;
        return mesh.Polygon(color ?? Color.White, start - right, end - right, end + right, start + right);
    }

    /// <summary>The four sides of a rectangle, painted inside its lower and upper corners.</summary>
    public static MeshBuilder Border(this MeshBuilder mesh, Vector2 min, Vector2 max, float width, Color? color = null,
        int coat = Lines) => mesh
        .Patch(min, new(max.X, min.Y + width), color ?? Color.White, coat)
        .Patch(new(min.X, max.Y - width), max, color ?? Color.White, coat)
        .Patch(min, new(min.X + width, max.Y), color ?? Color.White, coat)
        .Patch(new(max.X - width, min.Y), max, color ?? Color.White, coat);

    /// <summary>A curved line centred on its radius, clockwise between two headings. Twice the radius wide, it is a disc.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh, Vector2 center, float radius, float width, float from = 0, float to = 360, Color? color = null,
            int coat = Lines)
    {
        var steps = (int)MathF.Ceiling((to - from) / (radius > 2 ? 2 : 10));
        var (inner, outer) = (radius - width / 2, radius + width / 2);
        for (var step = 0; step < steps; step++)
        {
            mesh.Polygon(color ?? Color.White, Point(step, inner), Point(step, outer), Point(step + 1, outer),
                Point(step + 1, inner));
        }

        return mesh;

        Vector3 Point(int step, float distance) =>
            OnCoat(center, coat) + (Vector3.UnitZ * distance).Turned(float.Lerp(from, to, (float)step / steps));
    }

    public static MeshBuilder Disc(this MeshBuilder mesh, Vector2 center, float radius, Color color, int coat = Lines) =>
        mesh.Arc(center, radius / 2, radius, color: color, coat: coat);
}
