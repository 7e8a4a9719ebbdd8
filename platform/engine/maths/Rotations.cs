namespace SecondLook.Engine;

/// <summary>Rotations in degrees. Positive pitch looks down, and positive yaw turns right.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));

        static float Degrees(float angle) => MathF.Abs(angle) < 1e-6f ? 0 : Maths.Repeat(angle / Maths.DegreesToRadians, 360);
    }

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> (the sky by default) as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up ?? Vector3.UnitY, z);
        x = Vector3.Normalize(x.LengthSquared() > 1e-10f ? x : Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? -Vector3.UnitZ : Vector3.UnitY, z));
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
