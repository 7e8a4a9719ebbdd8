namespace Calvane;

/// <summary>Keeps the replay's camera on an orbit about a focus point, which the keys can shift along the camera's own axes.</summary>
public sealed partial class CameraRelativeFocusController : Component
{
    /// <summary>What a held zoom button counts as in each frame: one notch of the wheel.</summary>
    private const float ZoomStep = 0.1f;

    public SceneObject? targetObject;
    public SceneObject? cameraTransform;

    public float distance = 6;
    public float minDistance = 2;
    public float maxDistance = 12;
    public float zoomSpeed = 5;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 80;
    public float yaw;
    public float pitch = 20;
    public float minPitch = -30;
    public float maxPitch = 60;

    public Vector3 focusOffset;

    /// <summary>Units per second along each axis.</summary>
    public float focusMoveSpeed = 2;
    public Key resetKey = Key.T;

    /// <summary>Held like their keys while true. No button sets them.</summary>
    public bool moveRight, moveLeft, moveUp, moveDown, moveForward, moveBackward;

    /// <summary>The view at the start, which the reset restores.</summary>
    private float defaultYaw, defaultPitch, defaultDistance;
    private Vector3 defaultFocusOffset;

    /// <summary>By the frame and not by the second, so it also works while the game is paused.</summary>
    public void HandleZoom()
    {
        if (zoomUnlocked)
        {
            var input = zoomOut ? -ZoomStep : zoomIn ? ZoomStep : Input.Wheel;
            distance = Maths.Clamp(distance - input * zoomSpeed, minDistance, maxDistance);
        }
    }

    public void HandleRotation()
    {
        if (rotationUnlocked)
        {
            var step = rotationSpeed * Time.Delta;
            yaw += step * (Held(Key.Q, rotateLeft) - Held(Key.E, rotateRight));
            pitch = Maths.Clamp(pitch + step * (Held(Key.W, pitchUp) - Held(Key.S, pitchDown)), minPitch, maxPitch);
        }
    }

    public void HandleFocusMovement()
    {
        if (cameraTransform != null)
        {
            var direction = new Vector3(
                Held(Key.D, moveRight) - Held(Key.A, moveLeft),
                Held(Key.R, moveUp) - Held(Key.F, moveDown),
                Held(Key.Z, moveForward) - Held(Key.X, moveBackward));
            focusOffset += cameraTransform.Rotation.Apply(direction) * focusMoveSpeed * Time.Delta;
        }
    }

    public void HandleReset()
    {
        if (Input.WasPressed(resetKey))
        {
            (yaw, pitch, distance, focusOffset) = (defaultYaw, defaultPitch, defaultDistance, defaultFocusOffset);
        }
    }

    public void UpdateCameraPosition()
    {
        if (cameraTransform != null && targetObject != null)
        {
            var focus = targetObject.Position + focusOffset;
            cameraTransform.Position = focus + Rotations.Euler(pitch, yaw, 0).Apply(new Vector3(0, 0, -distance));
            cameraTransform.LookAt(focus);
        }
    }

    protected override void OnStart()
    {
        (defaultYaw, defaultPitch, defaultDistance, defaultFocusOffset) = (yaw, pitch, distance, focusOffset);
        RegisterButtons();
        SetRotationUnlocked(false);
        SetZoomUnlocked(false);
    }

    protected override void OnUpdate()
    {
        HandleZoom();
        HandleRotation();
        HandleFocusMovement();
        HandleReset();
    }

    protected override void OnLateUpdate() => UpdateCameraPosition();

    private static float Held(Key key, bool buttonHeld) => buttonHeld || Input.IsHeld(key) ? 1 : 0;
}
