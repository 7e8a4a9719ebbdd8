namespace SecondLook.Content;

public static class Vectors
{
    /// <summary>Of length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 AtMost(this Vector3 vector, float length) => vector.Length() > length ? vector.Unit() * length : vector;

    /// <summary>The point on the ground below.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Degrees to the right of z.</summary>
    public static float Heading(this Vector3 vector) => MathF.Atan2(vector.X, vector.Z) / Maths.DegreesToRadians;

    public static Vector3 Turned(this Vector3 vector, float heading) => Rotations.Euler(0, heading, 0).Apply(vector);

    /// <summary>The shortest turn that takes one unit vector to another.</summary>
    public static Quaternion TurnTo(this Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() > 1e-10f ? Quaternion.Normalize(turn) : Rotations.Euler(180, 0, 0);
    }
}
