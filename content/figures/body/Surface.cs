namespace SecondLook.Content;

/// <summary>A mesh as it is drawn, flat facets and all, for laying other shapes on.</summary>
internal sealed class Surface
{
    private const int FacetsInALeaf = 4;

    private readonly Facet[] facets;

    /// <summary>Boxes round ever smaller runs of the facets, the two halves of a node's run following it.</summary>
    private readonly List<Node> nodes = [];

    public Surface(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        facets = new Facet[indices.Length / 3];
        for (var i = 0; i < facets.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
            facets[i] = new Facet(
                a.Position, b.Position - a.Position, c.Position - a.Position, a.Normal, b.Normal, c.Normal, a.Normal + b.Normal + c.Normal,
                Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
        }

        Split(0, facets.Length);
    }

    /// <summary>
    /// Where a ray from inside last leaves the mesh, and the mesh's outward normal there, smoothed as it is shaded. A ray that
    /// meets nothing is a mistake in the content.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) Outermost(Vector3 inside, Vector3 direction)
    {
        var (farthest, normal) = (float.NegativeInfinity, Vector3.Zero);
        var inverse = Vector3.One / direction;
        Span<int> pending = stackalloc int[64];
        var count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            var index = pending[--count];
            var node = nodes[index];
            if (!Crosses(inside, inverse, node.Min, node.Max, farthest))
            {
                continue;
            }

            if (node.Count > FacetsInALeaf)
            {
                (pending[count++], pending[count++]) = (index + 1, node.Second);
                continue;
            }

            foreach (ref readonly var facet in facets.AsSpan(node.First, node.Count))
            {
                // The ray last leaves through a facet that faces along it.
                if (Vector3.Dot(facet.Facing, direction) > 0 && facet.Hit(inside, direction) is var (distance, u, v) && distance > farthest)
                {
                    (farthest, normal) = (distance, facet.NormalA * (1 - u - v) + facet.NormalB * u + facet.NormalC * v);
                }
            }
        }

        return float.IsFinite(farthest)
            ? (inside + direction * farthest, Vector3.Normalize(normal))
            : throw new InvalidOperationException($"Nothing to lay a shape on from {inside} along {direction}.");
    }

    /// <summary>Whether the ray passes through the box anywhere beyond <paramref name="beyond"/>.</summary>
    private static bool Crosses(Vector3 start, Vector3 inverse, Vector3 min, Vector3 max, float beyond)
    {
        var (enter, exit) = (MathF.Max(0, beyond), float.PositiveInfinity);
        return Slab(start.X, inverse.X, min.X, max.X) && Slab(start.Y, inverse.Y, min.Y, max.Y) && Slab(start.Z, inverse.Z, min.Z, max.Z);

        // A ray along the slab never enters or leaves it, and would make 0 times infinity of a start on its face.
        bool Slab(float from, float across, float low, float high)
        {
            if (float.IsInfinity(across))
            {
                return from >= low && from <= high;
            }

            var (a, b) = ((low - from) * across, (high - from) * across);
            (enter, exit) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(exit, MathF.Max(a, b)));
            return enter <= exit;
        }
    }

    /// <summary>Adds the node for a run of facets, and below it, for a long run, the nodes of its halves across its widest side.</summary>
    private void Split(int first, int count)
    {
        var run = facets.AsSpan(first, count);
        var (min, max) = (run[0].Min, run[0].Max);
        foreach (ref readonly var facet in run)
        {
            (min, max) = (Vector3.Min(min, facet.Min), Vector3.Max(max, facet.Max));
        }

        var node = nodes.Count;
        nodes.Add(new Node(min, max, first, count, 0));
        if (count > FacetsInALeaf)
        {
            var size = max - min;
            var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
            run.Sort((a, b) => (a.Min + a.Max)[axis].CompareTo((b.Min + b.Max)[axis]));
            Split(first, count / 2);
            nodes[node] = nodes[node] with { Second = nodes.Count };
            Split(first + count / 2, count - count / 2);
        }
    }

    /// <param name="Second">The node of the second half of the run; the first half's follows this one.</param>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Second);

    private readonly record struct Facet(
        Vector3 A, Vector3 AB, Vector3 AC, Vector3 NormalA, Vector3 NormalB, Vector3 NormalC, Vector3 Facing, Vector3 Min, Vector3 Max)
    {
        /// <summary>The distance along the ray, and the corner weights of the hit; null for a miss or a hit behind the start.</summary>
        public (float Distance, float U, float V)? Hit(Vector3 start, Vector3 direction)
        {
            var across = Vector3.Cross(direction, AC);
            var determinant = Vector3.Dot(AB, across);
            if (MathF.Abs(determinant) < 1e-12f)
            {
                return null;
            }

            var fromA = start - A;
            var u = Vector3.Dot(fromA, across) / determinant;
            var up = Vector3.Cross(fromA, AB);
            var v = Vector3.Dot(direction, up) / determinant;
            var distance = Vector3.Dot(AC, up) / determinant;
            return u < 0 || v < 0 || u + v > 1 || distance < 0 ? null : (distance, u, v);
        }
    }
}
