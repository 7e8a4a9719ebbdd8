namespace SecondLook.Desktop;

/// <summary>Notices when the 3D scene has come to rest. It must look at everything that <see cref="SceneRenderer"/> reads.</summary>
internal sealed class Stillness
{
    private int fingerprint;
    private long frames;

    /// <summary>Once a frame: for how many frames the picture has not changed.</summary>
    public long Count(RenderList scene, Camera camera, int width, int height)
    {
        var hash = new HashCode();
        hash.Add((width, height, camera.View, camera.Projection(1)));
        if (scene.Daylight is { } light)
        {
            hash.Add((light.Direction, light.Sun, light.Ambient, light.Bounce));
            hash.Add((light.Zenith, light.Horizon, light.GroundHeight, light.ShadowStrength));
        }

        foreach (var renderer in scene.Meshes)
        {
            hash.Add(HashCode.Combine(renderer.Mesh, renderer.Material, renderer.CastsShadow, renderer.Object.WorldMatrix));
            if (renderer.Object.Get<Outline>() is { Enabled: true } line)
            {
                hash.Add((line.Color, line.Width));
            }
        }

        var latest = hash.ToHashCode();
        (frames, fingerprint) = (latest == fingerprint ? frames + 1 : 0, latest);
        return frames;
    }
}
