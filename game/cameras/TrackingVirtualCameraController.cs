namespace Calvane;

/// <summary>Circles a rig camera about a target: the wheel zooms, Q and E turn, and A/D, W/S and R/F move the aim.</summary>
public sealed class TrackingVirtualCameraController : Component
{
    public SceneObject? targetObject;
    public VirtualCamera? virtualCamera;

    /// <summary>Distance from the target; the camera is half as far above it.</summary>
    public float zoom = 6;
    public float minZoom = 2;
    public float maxZoom = 12;
    public float zoomSpeed = 5;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 80;
    public Vector3 focusOffset;
    public float focusMoveSpeed = 1.5f;

    private float currentAngle;
    private Transposer? transposer;
    private Composer? composer;

    protected override void OnStart()
    {
        if (virtualCamera != null)
        {
            virtualCamera.Follow = virtualCamera.LookAt = targetObject;
            (transposer, composer) = (virtualCamera.Transposer, virtualCamera.Composer);
        }
    }

    protected override void OnUpdate()
    {
        zoom = Maths.Clamp(zoom - Input.Wheel * zoomSpeed, minZoom, maxZoom);
        currentAngle += Input.Axis(Key.Q, Key.E) * rotationSpeed * Time.Delta;
        focusOffset += new Vector3(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W), Input.Axis(Key.F, Key.R)) * focusMoveSpeed * Time.Delta;
    }

    protected override void OnLateUpdate()
    {
        var (sin, cos) = MathF.SinCos(currentAngle * Maths.DegreesToRadians);
        transposer?.FollowOffset = zoom * new Vector3(sin, 0.5f, -cos);
        composer?.TrackedObjectOffset = focusOffset;
    }
}
