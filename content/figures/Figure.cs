namespace SecondLook.Content;

/// <summary>The names of a figure's attachment points.</summary>
public static class Sockets
{
    /// <summary>The middle of the head, y up and z forward. Short hair reaches 0.15 m above it and 0.13 m to the sides.</summary>
    public const string Head = "Head";

    /// <summary>On the bridge of the nose.</summary>
    public const string Face = "Face";

    /// <summary>On the breastbone. The neck is 0.15 m above it and 0.12 m behind.</summary>
    public const string Chest = "Chest";

    /// <summary>In the grip: z along the fingers, y out of the back of the hand, so that a bar lies along x.</summary>
    public const string LeftHand = "LeftHand", RightHand = "RightHand";
}

/// <summary>The jointed person who plays everyone: 1.8 m tall, standing on its object's origin and facing along z.</summary>
public sealed class Figure : Component
{
    private readonly MeshRenderer pelvis;
    private readonly MeshRenderer torso;
    private readonly MeshRenderer head;
    private readonly Limbs left;
    private readonly Limbs right;
    private readonly FigureMeshes meshes;

    private Figure(SceneObject root, Look look)
    {
        Look = look;
        meshes = FigureMeshes.Of(look);
        pelvis = Piece(root, "Pelvis", meshes.Pelvis);
        torso = Piece(root, "Torso", meshes.Torso);
        head = Piece(root, Sockets.Head, meshes.Head(0));
        (left, right) = (new Limbs(root, Side.Left, meshes), new Limbs(root, Side.Right, meshes));
        head.Object.Child(Sockets.Face, new Vector3(0, 0.015f, 0.12f));
        torso.Object.Child(Sockets.Chest, new Vector3(0, 0.32f, 0.12f));
        Show(Pose.Standing);
    }

    public Look Look { get; }

    public Pose Pose { get; private set; }

    /// <summary>Makes a figure as a new child.</summary>
    public static Figure Build(SceneObject parent, Look look, string name = "Figure") => On(parent.Child(name), look);

    /// <summary>Makes an existing object a figure, as a template does with its root.</summary>
    public static Figure On(SceneObject root, Look look) => root.Add(new Figure(root, look));

    /// <summary>Where to hang something that the hand holds.</summary>
    public SceneObject Grip(Side side) => (side == Side.Left ? left : right).Grip;

    public void Show(in Pose pose)
    {
        Pose = pose;
        Place(pelvis, meshes.Pelvis, Skeleton.Pelvis(pose));
        Place(torso, meshes.Torso, Skeleton.Chest(pose));
        Place(head, meshes.Head(pose.Mood), Skeleton.Head(pose));
        left.Show(pose, meshes);
        right.Show(pose, meshes);
    }

    /// <summary>Adds an animator with the everyday clips as "Idle", "Walk", "Run", "Jump", "Cheer" and "Wave".</summary>
    public Animator Animate() => Object.Add(new Animator
    {
        DefaultState = "Idle",
        States =
        {
            ["Idle"] = State(Clips.Stand),
            ["Walk"] = State(Clips.Walk),
            ["Run"] = State(Clips.Run),
            ["Jump"] = State(Clips.Jump),
            ["Cheer"] = State(Clips.Cheer),
            ["Wave"] = State(Clips.Wave),
        },
    });

    /// <summary>A clip as a state for an animator.</summary>
    public AnimationClip State(PoseClip clip) => new(clip.Length, clip.Loop, fraction => Show(clip.At(fraction * clip.Length)));

    private static MeshRenderer Piece(SceneObject root, string name, Mesh mesh) => root.Model(name, mesh, castsShadow: true);

    private static void Place(MeshRenderer piece, Mesh mesh, Joint joint) =>
        (piece.Mesh, piece.Object.LocalPosition, piece.Object.LocalRotation) = (mesh, joint.Position, joint.Rotation);

    private sealed class Limbs
    {
        private readonly Side side;
        private readonly MeshRenderer upperArm, forearm, hand, thigh, shin, shoe;

        public Limbs(SceneObject root, Side side, FigureMeshes meshes)
        {
            this.side = side;
            upperArm = Piece(root, $"{side}UpperArm", meshes.UpperArm);
            forearm = Piece(root, $"{side}Forearm", meshes.Forearm);
            hand = Piece(root, $"{side}Wrist", meshes.Hand(side, 0));
            thigh = Piece(root, $"{side}Thigh", meshes.Thigh);
            shin = Piece(root, $"{side}Shin", meshes.Shin);
            shoe = Piece(root, $"{side}Shoe", meshes.Shoe);
            Grip = hand.Object.Child(side == Side.Left ? Sockets.LeftHand : Sockets.RightHand, Skeleton.Palm);
        }

        public SceneObject Grip { get; }

        public void Show(in Pose pose, FigureMeshes meshes)
        {
            var (arm, leg) = (Skeleton.Arm(pose, side), Skeleton.Leg(pose, side));
            Place(upperArm, meshes.UpperArm, arm.Upper);
            Place(forearm, meshes.Forearm, arm.Lower);
            Place(hand, meshes.Hand(side, pose.HandOn(side).Fist), arm.End);
            Place(thigh, meshes.Thigh, leg.Upper);
            Place(shin, meshes.Shin, leg.Lower);
            Place(shoe, meshes.Shoe, leg.End);
        }
    }
}
