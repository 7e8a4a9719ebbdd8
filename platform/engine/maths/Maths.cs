namespace SecondLook.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, takes limits in the wrong order: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Where the value lies from one end (0) to the other (1), clamped.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out, clamped.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - Clamp01(t), 3);

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float current, float target, float maxStep) => current + Clamp(target - current, -maxStep, maxStep);

    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = Math.Max(smoothTime, 0.0001f);
        var rate = 2 / smoothTime;
        var offset = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var drift = velocity + rate * offset;
        var decay = MathF.Exp(-rate * deltaTime);
        var next = current - offset + (offset + drift * deltaTime) * decay;
        velocity = (velocity - rate * drift * deltaTime) * decay;
        if ((target - current) * (target - next) < 0)
        {
            velocity = 0;
            return target;
        }

        return next;
    }
}
