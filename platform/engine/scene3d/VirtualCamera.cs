namespace SecondLook.Engine;

/// <summary>A rig that places a camera by a target to follow and a target to look at.</summary>
public sealed class VirtualCamera : Component
{
    public required Camera Camera { get; init; }

    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Without one the camera stays where it is.</summary>
    public Transposer? Transposer { get; set; }

    /// <summary>Without one the camera keeps its direction.</summary>
    public Composer? Composer { get; set; }

    protected override void OnLateUpdate()
    {
        if (Follow != null && Transposer is not null)
        {
            Camera.Object.Position = Follow.Position + Transposer.FollowOffset;
        }

        if (LookAt != null && Composer is not null)
        {
            Camera.Object.LookAt(LookAt.Position + Composer.TrackedObjectOffset);
        }
    }
}

public sealed class Transposer
{
    /// <summary>From the followed object to the camera, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }
}

public sealed class Composer
{
    /// <summary>From the watched object to the point aimed at, in world axes.</summary>
    public Vector3 TrackedObjectOffset { get; set; }
}
