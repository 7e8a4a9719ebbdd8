using SkiaSharp;

namespace SecondLook.Content;

/// <summary>Draws a model into a picture without the 3D renderer, so that a list's icons are always true to the models.</summary>
public sealed class Portrait
{
    private const int Side = 384;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));

    /// <summary>Three-quarters from the front, and a little from above.</summary>
    private static readonly Quaternion Turn = Rotations.Euler(-8, 0, 0) * Rotations.Euler(0, 204, 0);

    private readonly SKColor[] pixels = new SKColor[Side * Side];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Side * Side)];

    /// <summary>A three-quarter view of a model that faces along z.</summary>
    /// <param name="span">Metres that the picture covers, about <paramref name="center"/>.</param>
    public static Sprite Of(Func<SceneObject> build, Vector3 center, float span) => Sprite.Drawn(Side, Side, canvas =>
    {
        var portrait = new Portrait();
        var view = Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateFromQuaternion(Turn)
            * Matrix4x4.CreateScale(Side / span) * Matrix4x4.CreateTranslation(Side / 2f, Side / 2f, 0);
        foreach (var renderer in build().GetAllInChildren<MeshRenderer>())
        {
            portrait.Draw(renderer.Mesh, renderer.Object.WorldMatrix * view, renderer.Material.Color ?? Color.White);
        }

        using var bitmap = new SKBitmap(Side, Side) { Pixels = portrait.pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    /// <summary>The same view, framed on the named parts of the model with a margin all round, and at least so wide.</summary>
    /// <param name="margin">A share of the parts' extent on each side.</param>
    /// <param name="below">A further share under the parts, where a list puts its labels over the picture.</param>
    public static Sprite Around(Func<SceneObject> build, string[] parts, float margin, float below, float leastSpan)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in build().GetAllInChildren<MeshRenderer>().Where(renderer => parts.Contains(renderer.Object.Name)))
        {
            var toView = renderer.Object.WorldMatrix * Matrix4x4.CreateFromQuaternion(Turn);
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        min.Y -= (max.Y - min.Y) * below;
        var extent = max - min;
        var middle = Quaternion.Conjugate(Turn).Apply((min + max) / 2);
        return Of(build, middle, Math.Max(leastSpan, Math.Max(extent.X, extent.Y) * (1 + 2 * margin)));
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Draw(Mesh mesh, Matrix4x4 toPicture, Color tint)
    {
        var corners = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var facing = Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toPicture)), TowardsLight);
            var color = vertex.Color * tint;
            return new Corner(Vector3.Transform(vertex.Position, toPicture), new Vector3(color.R, color.G, color.B) * (0.8f + 0.3f * facing));
        });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var area = Area(a.At, b.At, c.At);
        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(Side - 1));
        for (var y = (int)min.Y; area < 0 && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                var (u, v, w) = (Area(point, b.At, c.At) / area, Area(a.At, point, c.At) / area, Area(a.At, b.At, point) / area);
                var (depth, pixel) = (u * a.At.Z + v * b.At.Z + w * c.At.Z, (Side - 1 - y) * Side + x);
                if (u >= 0 && v >= 0 && w >= 0 && depth < depths[pixel])
                {
                    var shade = u * a.Shade + v * b.Shade + w * c.Shade;
                    (depths[pixel], pixels[pixel]) = (depth, new Color(shade.X, shade.Y, shade.Z));
                }
            }
        }
    }

    private readonly record struct Corner(Vector3 At, Vector3 Shade);
}
