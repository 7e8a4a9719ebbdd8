namespace SecondLook.Engine;

/// <summary>Looks along its object's z axis. The camera enabled last is the one shown.</summary>
public sealed class Camera : Component
{
    private const float DesignAspect = 16f / 9;

    public static Camera? Main => Runtime.Current.RenderList.Camera;

    /// <summary>Vertical, in degrees, at 16:9. A narrower window sees more above and below, and never less to the sides.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Moves the picture's centre by a fraction of its half size, to frame a subject beside a panel.</summary>
    public Vector2 LensShift { get; set; }

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 400;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>For row vectors, with depth from -1 (near) to 1 (far).</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var scale = Math.Min(1, aspect / DesignAspect) / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        return new Matrix4x4(
            scale / aspect, 0, 0, 0,
            0, scale, 0, 0,
            LensShift.X, LensShift.Y, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }

    /// <summary>Pixels from the bottom left in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection((float)Screen.Width / Screen.Height));
        return new Vector3((clip.X / clip.W + 1) / 2 * Screen.Width, (clip.Y / clip.W + 1) / 2 * Screen.Height, clip.W);
    }

    protected override void OnEnable() => Runtime.Current.RenderList.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.RenderList.Cameras.Remove(this);
}
