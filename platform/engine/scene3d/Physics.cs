namespace SecondLook.Engine;

/// <summary>A box that rays can hit, on its object's layer.</summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Null on a miss, and for a ray that starts inside.</summary>
    internal float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var start = Object.ToLocal(origin);
        var step = Object.ToLocal(origin + direction) - start;
        var (a, b) = ((Center - Size / 2 - start) / step, (Center + Size / 2 - start) / step);
        var (entries, exits) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }

    protected override void OnEnable() => Runtime.Current.RenderList.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.RenderList.Colliders.Remove(this);
}

/// <summary>Falls until it lies on the ground.</summary>
public sealed class RigidBody : Component
{
    private float speed;

    /// <summary>Stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>When false, the ground does not stop it.</summary>
    public bool DetectCollisions { get; set; } = true;

    protected override void OnUpdate()
    {
        var ground = DetectCollisions ? Runtime.Current.RenderList.Daylight?.GroundHeight ?? 0 : float.NegativeInfinity;
        var height = Object.Position.Y - ground;
        speed = !IsKinematic && height > 0 ? speed + Physics.Gravity * Time.Delta : 0;
        if (speed > 0)
        {
            Object.Position -= Vector3.UnitY * Math.Min(height, speed * Time.Delta);
        }
    }
}

public readonly record struct RaycastHit(Collider Collider, float Distance);

public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>The nearest hit on the layers whose bits are set in <paramref name="layerMask"/>.</summary>
    public static RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = ~0)
    {
        RaycastHit? nearest = null;
        foreach (var collider in Runtime.Current.RenderList.Colliders)
        {
            if ((layerMask >> collider.Object.Layer & 1) != 0
                && collider.DistanceAlong(origin, Vector3.Normalize(direction)) is { } distance
                && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new RaycastHit(collider, distance);
            }
        }

        return nearest;
    }
}
