namespace SecondLook.Content;

/// <param name="Focus">The point of the venue in the middle of the clear area.</param>
/// <param name="Span">Metres that the clear area's 460 pixels of height cover there; it is twice as wide.</param>
/// <param name="Heading">The way the camera looks across the venue: 0 along z, 90 along x.</param>
public readonly record struct Shot(Vector3 Focus, float Span, float Heading);

/// <summary>The broadcast operator, who pans, zooms and swings smoothly from each shot to the next.</summary>
public sealed class CameraWork
{
    private readonly Curve<Shot> shots = new();

    /// <inheritdoc cref="Content.Shot"/>
    public CameraWork Shot(float time, Vector3 focus, float span, float heading)
    {
        shots.Key(time, new Shot(focus, span, heading));
        return this;
    }

    /// <summary>Keeps to one shot for a while.</summary>
    public CameraWork Hold(float from, float to, Vector3 focus, float span, float heading) =>
        Shot(from, focus, span, heading).Shot(to, focus, span, heading);

    public Shot At(float time) => shots.At(time);
}
