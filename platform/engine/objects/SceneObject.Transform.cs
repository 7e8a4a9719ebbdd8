/*
 * Places a scene object in the tree: local position, rotation and scale are stored, and world
 * values are derived from them and the parent chain. Each local setter goes through Move, which
 * marks this object and its descendants as moved. WorldMatrix is rebuilt only when next read, so
 * many changes between reads cost one rebuild.
 */
namespace SecondLook.Engine;

// Left-handed: x right, y up, z forward.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees, each from 0 up to 360 when read.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // A parent matrix with no inverse, such as one with zero scale, gives local zero.
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        // For a unit quaternion the conjugate is the inverse, so this undoes the parent's turn.
        set => LocalRotation = parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation are combined, so neither alters the position.
                local.Translation = LocalPosition;
                worldMatrix = parent is null ? local : local * parent.WorldMatrix;
                moved = false;
            }

            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    private void Move<T>(ref T slot, T value)
    {
        slot = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A moved object has no up-to-date descendant, since reading a child's matrix first
        // refreshes those above it, so the walk can stop here.
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
