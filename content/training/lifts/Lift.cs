namespace SecondLook.Content;

/// <summary>In the order of <see cref="Workouts.Weights"/>.</summary>
public enum Load { None, Light, Heavy }

/// <summary>How an exercise looks. Everything is in the figure's space: x to its right, y up from the floor, z ahead.</summary>
public abstract class Lift
{
    /// <summary>The sides that each carry a piece of the load; a single piece counts as the right.</summary>
    public virtual Side[] Carriers => [Side.Right];

    /// <param name="level">The bar: 0 is the starting position, and 1 the far end of a repetition.</param>
    public abstract Pose PoseAt(float level, Load load);

    /// <summary>One piece of the load, about the point at which it is held.</summary>
    public abstract void DrawLoad(MeshBuilder mesh, Load load);

    public abstract Joint Hold(in Pose pose, Side side);

    /// <summary>The equipment that stands at the station.</summary>
    public virtual void DrawFixtures(MeshBuilder mesh) { }
}
