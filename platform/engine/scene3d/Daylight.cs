namespace SecondLook.Engine;

/// <summary>The sun, the ambient light, the sky behind everything and the level ground that takes the shadows.</summary>
public sealed class Daylight : Component
{
    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(0.35f, -1, 0.45f));

    public Color Sun { get; set; } = new(0.5f, 0.48f, 0.43f);

    /// <summary>Falls on surfaces that face up; those that face down get <see cref="Bounce"/>.</summary>
    public Color Ambient { get; set; } = new(0.6f, 0.62f, 0.67f);

    public Color Bounce { get; set; } = new(0.5f, 0.49f, 0.48f);

    public Color Zenith { get; set; } = Color.Rgb(0x58AEF2);

    public Color Horizon { get; set; } = Color.Rgb(0xCFEAFB);

    /// <summary>World height of the ground. Paint markings up to 4 mm above it, and shadows will still cover them.</summary>
    public float GroundHeight { get; set; }

    /// <summary>How much a shadow darkens the ground; 0 for no shadows.</summary>
    public float ShadowStrength { get; set; } = 0.3f;

    protected override void OnEnable() => Runtime.Current.RenderList.Lights.Add(this);

    protected override void OnDisable() => Runtime.Current.RenderList.Lights.Remove(this);
}
