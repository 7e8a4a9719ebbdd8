using System.Runtime.InteropServices;

namespace SecondLook.Engine;

/// <param name="Uv">From the texture's top left (0, 0) to its bottom right (1, 1); it repeats beyond.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles that never change. Seen from outside, the corners of each run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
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
}
