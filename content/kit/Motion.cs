namespace SecondLook.Content;

/// <summary>A small animation, written as a function of the seconds of game time since its object was shown.</summary>
public sealed class Motion(Action<float> show) : Component
{
    private float elapsed;

    /// <summary>Turns a picture clockwise.</summary>
    public static void Spin(SceneObject target, float degreesPerSecond) =>
        target.Add(new Motion(time => target.LocalRotation = Rotations.Euler(0, 0, -time * degreesPerSecond)));

    /// <summary>Fades an object gently out and in, to draw the eye.</summary>
    public static void Pulse(SceneObject target, float faintest = 0.45f)
    {
        var group = target.Add(new CanvasGroup());
        target.Add(new Motion(time => group.Alpha = float.Lerp(faintest, 1, 0.5f + 0.5f * MathF.Cos(time * 5))));
    }

    /// <summary>Lands a picture like a stamp: large at first, and then at its size.</summary>
    public static void Stamp(SceneObject target, float from = 1.6f) =>
        target.Add(new Motion(time => target.LocalScale = new Vector3(float.Lerp(from, 1, Maths.EaseOut(time / 0.28f)))));

    protected override void OnEnable() => show(elapsed = 0);

    protected override void OnUpdate() => show(elapsed += Time.Delta);
}
