namespace SecondLook.Content;

public static class Netting
{
    /// <summary>A square mesh of cords between four corners: one edge from a to b, and the opposite one from c to d.</summary>
    public static MeshBuilder Net(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float gap, float cord,
        Color color)
    {
        Cords(a, b, c, d);
        Cords(a, c, b, d);
        return mesh;

        void Cords(Vector3 from, Vector3 to, Vector3 otherFrom, Vector3 otherTo)
        {
            var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / gap));
            for (var i = 0; i <= count; i++)
            {
                var (start, end) = (Vector3.Lerp(from, to, (float)i / count), Vector3.Lerp(otherFrom, otherTo, (float)i / count));
                var length = Vector3.Distance(start, end);
                mesh.At(start,
                    rod => rod.Lathe([new(cord / 2, 0), new(cord / 2, length)], color, 3), Vector3.UnitY.TurnTo((end - start).Unit()));
            }
        }
    }
}
