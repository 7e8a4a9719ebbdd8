using System.Runtime.InteropServices;

namespace SecondLook.Engine;

/// <param name="Uv">From the texture's top left (0, 0) to its bottom right (1, 1); it repeats beyond.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles that never change. Seen from outside, the corners of each run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
        : this(vertices, indices, parts: null)
    {
    }

    private Mesh(Vertex[] vertices, int[] indices, Mesh[]? parts)
    {
        (Vertices, Indices, Parts) = (vertices, indices, parts ?? [this]);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>What takes a material of its own, in the order of the materials; a mesh that was not joined is its one part.</summary>
    public IReadOnlyList<Mesh> Parts { get; }

    /// <summary>One mesh of all the parts' triangles, that still knows its parts.</summary>
    public static Mesh Join(params Mesh[] parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            var offset = vertices.Count;
            indices.AddRange(part.Indices.Select(index => index + offset));
            vertices.AddRange(part.Vertices);
        }

        return new Mesh([.. vertices], [.. indices], parts.Length > 0 ? parts : null);
    }
}
