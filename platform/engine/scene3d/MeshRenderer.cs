namespace SecondLook.Engine;

/// <summary>How a surface looks. Its colour multiplies the mesh's own, and an alpha below 1 makes it see-through.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    /// <summary>Null for a material that cannot be tinted.</summary>
    public Color? Color { get; init; } = Engine.Color.White;

    /// <summary>Drawn at its own size in pixels.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>The texture or the mesh's colours have see-through parts.</summary>
    public bool Transparent { get; init; }

    /// <summary>Glows in its own colour, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }
}

public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Onto the ground of the scene's <see cref="Daylight"/>.</summary>
    public bool CastsShadow { get; set; }

    protected override void OnEnable() => Runtime.Current.RenderList.Meshes.Add(this);

    protected override void OnDisable() => Runtime.Current.RenderList.Meshes.Remove(this);
}

/// <summary>While enabled, draws a line around the mesh of its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Pixels on a screen 1080 high.</summary>
    public float Width { get; set; } = 5;
}

public static class MeshExtensions
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static MeshRenderer Model(this SceneObject parent, string name, Mesh mesh, Material? material = null, bool castsShadow = false) =>
        parent.Child(name).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain, CastsShadow = castsShadow });
}
