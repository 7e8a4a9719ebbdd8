/*
 * Turns drags that begin on a touch area into yaw and pitch for the camera target. OnCreate hooks
 * the pointer events, OnStart reads the starting angles, and each OnDrag adds the movement since
 * the last point, limits the angles and writes the rotation. The same movement feeds a tutorial
 * counter, which raises its event once until ResetLookTutorial clears it.
 */
namespace Calvane;

/// <summary>First-person look by dragging over an area of the screen.</summary>
public sealed class MobileFPSCameraController : Component
{
    public SceneObject? cameraTarget;
    public Image? touchAreaImage;

    /// <summary>Degrees per pixel.</summary>
    public float sensitivityX = 0.2f;
    public float sensitivityY = 0.2f;

    /// <summary>Degrees either way; 0 or less for no limit.</summary>
    public float clampYaw;
    public float clampPitch = 80;

    public bool detectLookTutorial = true;

    /// <summary>Pixels of dragging that complete the look tutorial.</summary>
    public float requiredSwipeAmount = 150;
    public readonly GameEvent onLookTutorialCompleted = new();

    private readonly List<Graphic> raycastResults = [];
    /// <summary>
    /// The view in degrees. Each drag rewrites the target's rotation from these, so a turn made to
    /// the target elsewhere is lost at the next drag.
    /// </summary>
    private float yaw;
    private float pitch;
    private Vector2 lastPointerPosition;
    private bool isDragging;
    private float accumulatedSwipe;
    private bool lookTutorialCompleted;

    public bool IsLookTutorialCompleted() => lookTutorialCompleted;

    public void ResetLookTutorial() => (accumulatedSwipe, lookTutorialCompleted) = (0, false);

    protected override void OnCreate()
    {
        if (cameraTarget == null || touchAreaImage == null)
        {
            Log.Error("MobileFPSCameraController: Missing references.");
            // Returns before any handler is added, so the later use of touchAreaImage in
            // OnPointerDown cannot meet a null.
            Enabled = false;
            return;
        }

        // The press is checked by a raycast over the graphics, which has to be able to hit this
        // image.
        touchAreaImage.RaycastTarget = true;
        var trigger = touchAreaImage.Object.Get<PointerTrigger>() ?? touchAreaImage.Object.Add(new PointerTrigger());
        trigger.Down.Add(OnPointerDown);
        trigger.Drag.Add(OnDrag);
        trigger.Up.Add(_ => isDragging = false);
    }

    protected override void OnStart()
    {
        // An angle of 300 is read as -60, which a limit of 80 leaves alone; unconverted, the first
        // drag would clamp it to 80.
        var angles = cameraTarget?.LocalEuler ?? default;
        (pitch, yaw) = (Signed(angles.X), Signed(angles.Y));

        // The limits lie either side of 0, so a view that starts turned to the left must not read as nearly 360.
        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    private static float Limit(float degrees, float limit) => limit > 0 ? Maths.Clamp(degrees, -limit, limit) : degrees;

    private void OnPointerDown(Vector2 point)
    {
        UiSystem.RaycastAll(point, raycastResults);
        // The area may be anywhere among the hits, not just the first. A press elsewhere leaves
        // isDragging false, and its drags are ignored.
        isDragging = raycastResults.Contains(touchAreaImage!);
        lastPointerPosition = point;
    }

    private void OnDrag(Vector2 point)
    {
        if (!isDragging)
        {
            return;
        }

        var move = point - lastPointerPosition;
        lastPointerPosition = point;
        // At 0.2 degrees per pixel, a drag of 100 pixels turns the view by 20 degrees.
        yaw = Limit(yaw + move.X * sensitivityX, clampYaw);
        pitch = Limit(pitch - move.Y * sensitivityY, clampPitch);
        cameraTarget?.LocalRotation = Rotations.Euler(pitch, yaw, 0);
        // Takes the raw movement, so swiping against a limit still counts.
        CountTowardsTutorial(move);
    }

    private void CountTowardsTutorial(Vector2 move)
    {
        // Movements of 0.1 pixel or less are ignored, as the squared length is compared with 0.01.
        if (!detectLookTutorial || lookTutorialCompleted || move.LengthSquared() <= 0.01f)
        {
            return;
        }

        // Adds up path length, not displacement: 100 pixels right and 50 back make the 150 needed.
        accumulatedSwipe += move.Length();
        if (accumulatedSwipe >= requiredSwipeAmount)
        {
            // Set before the event, so that a handler sees the tutorial as completed and can also
            // reset it.
            lookTutorialCompleted = true;
            Log.Info("Look tutorial completed.");
            onLookTutorialCompleted.Raise();
        }
    }
}
