namespace SecondLook.Engine;

/// <summary>The enabled parts of the 3D scene.</summary>
public sealed class RenderList
{
    public List<MeshRenderer> Meshes { get; } = [];

    /// <summary>The one enabled last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>The one enabled last.</summary>
    public Daylight? Daylight => Lights.Count > 0 ? Lights[^1] : null;

    internal List<Camera> Cameras { get; } = [];

    internal List<Daylight> Lights { get; } = [];

    internal List<Collider> Colliders { get; } = [];
}
