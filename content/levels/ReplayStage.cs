using Calvane;

namespace SecondLook.Content;

/// <summary>
/// Where replays are shown: the director, the orbit camera with its focus points, the light and the player's official.
/// </summary>
public sealed class ReplayStage : Component
{
    /// <summary>Metres from the camera to the focus point as a replay opens, and the limits of the player's zoom.</summary>
    public const float Distance = 20, MinDistance = 7, MaxDistance = 30;

    /// <summary>Keeps the camera above the ground.</summary>
    public const float MinPitch = 3;

    /// <summary>The part of a 1280×720 picture that the panels leave clear, in pixels from its top left.</summary>
    public static readonly (Vector2 Min, Vector2 Max) ClearArea = (new(0, 100), new(900, 560));

    private static readonly Vector2 Picture = new(1280, 720);

    /// <summary>High and from behind the camera's left shoulder, so that a shadow lies close under what casts it.</summary>
    private static readonly Vector3 Sunlight = Vector3.Normalize(new Vector3(0.3f, -1, 0.36f));

    public required Camera Camera { get; init; }

    public required CameraRelativeFocusController Orbit { get; init; }

    public required TimelineDirector Director { get; init; }

    /// <summary>One for each level, which its timeline moves.</summary>
    public required SceneObject[] FocusPoints { get; init; }

    /// <summary>The first figure under this object plays the official in every replay.</summary>
    public required SceneObject OfficialHolder { get; init; }

    private Daylight Daylight { get; } = new()
    {
        ShadowStrength = 0.36f,
        Ambient = new(0.66f, 0.67f, 0.7f),
        Bounce = new(0.66f, 0.65f, 0.63f),
        Sun = new(0.42f, 0.41f, 0.37f),
    };

    public static ReplayStage Build(SceneObject parent, Camera camera)
    {
        var root = parent.Child("ReplayStage");
        var middle = (ClearArea.Min + ClearArea.Max) / Picture;
        (camera.LensShift, camera.Near) = (new Vector2(middle.X - 1, 1 - middle.Y), 1);
        var stage = root.Add(new ReplayStage
        {
            Camera = camera,
            Orbit = root.Add(new CameraRelativeFocusController
            {
                cameraTransform = camera.Object,
                distance = Distance,
                minDistance = MinDistance,
                maxDistance = MaxDistance,
                minPitch = MinPitch,
            }),
            Director = root.Child("Director").Add(new TimelineDirector()),
            FocusPoints = [.. Levels.All.Select((_, index) => root.Child($"Focus{index}"))],
            OfficialHolder = root.Child("Official"),
        });
        root.Add(stage.Daylight);
        return stage;
    }

    /// <summary>A level as a timeline for the director of a stage.</summary>
    public static Timeline TimelineOf(Level level, int index) => new(level.Pace.Duration, set =>
    {
        var (stage, replay, pace) = (set.GetInParents<ReplayStage>()!, new Replay(set, level), level.Pace);
        level.Script(replay);
        var sunlight = Sunlight.Turned(replay.Camera.At(level.Moment).Heading);
        return position =>
        {
            var time = pace.ActionAt(position);
            replay.Show(time);
            stage.Show(set, replay.Camera.At(time), stage.FocusPoints[index], sunlight);
            stage.ShowOfficial(replay.Official.PoseAt(time));
        };
    });

    /// <summary>The orbit's angle is the player's to change, so a shot gets its own by turning the venue, sun and all.</summary>
    private void Show(SceneObject set, Shot shot, SceneObject focus, Vector3 sunlight)
    {
        set.LocalRotation = OfficialHolder.LocalRotation = Rotations.Euler(0, -shot.Heading, 0);
        Daylight.Direction = set.Rotation.Apply(sunlight);
        focus.Position = set.ToWorld(shot.Focus);
        var height = shot.Span * Picture.Y / (ClearArea.Max.Y - ClearArea.Min.Y);
        Camera.FieldOfView = 2 * MathF.Atan(height / 2 / Distance) / Maths.DegreesToRadians;
    }

    private void ShowOfficial(in Pose pose) => OfficialHolder.GetInChildren<Figure>(includeHidden: true)?.Show(pose);
}
