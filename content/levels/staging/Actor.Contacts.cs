namespace SecondLook.Content;

public sealed partial class Actor
{
    /// <summary>Bends a movement so that a part passes exactly through a point at a time, if the limb reaches.</summary>
    /// <param name="tool">Finds the point of something held that should touch in the part's place, such as a racket's middle.</param>
    public Actor Touch(float time, Part part, Side side, Vector3 point, float fade = 0.2f, Func<Pose, Vector3>? tool = null) =>
        Contact(() =>
        {
            var unbent = PoseAt(time);
            var gap = point - (tool?.Invoke(unbent) ?? unbent.Where(part, side));
            return new Layer(time, time, fade, (pose, _) => pose.Touch(part, side, pose.Where(part, side) + gap));
        });

    /// <summary>Keeps a part on a point, which may move, for a while: a hand on the ground, or on a ball.</summary>
    public Actor Keep(float from, float to, Part part, Side side, Func<float, Vector3> point, float fade = 0.15f) =>
        Contact(() => new Layer(from, to, fade, (pose, time) => pose.Touch(part, side, point(time))));

    /// <summary>Follows something with the head. Not for a ball while it is carried by this same actor.</summary>
    public Actor Watch(float from, float to, Func<float, Vector3> point) =>
        Contact(() => new Layer(from, to, 0.25f, (pose, time) => pose.LookAt(point(time))));

    /// <summary>
    /// Goes to wherever they must be, facing a heading, for a part to reach a point at the clip's mark; plays the clip
    /// and makes the contact exact.
    /// </summary>
    /// <inheritdoc cref="Touch"/>
    public Actor Meet(float time, PoseClip clip, Part part, Side side, Vector3 point, float heading, Func<Pose, Vector3>? tool = null)
    {
        var atMark = clip.At(clip.Mark);
        var reach = (tool?.Invoke(atMark) ?? atMark.Where(part, side)).Turned(heading);
        return At(time, point - reach).Face(time, heading).Play(time, clip).Touch(time, part, side, point, tool: tool);
    }

    private Actor Contact(Func<Layer> plan) => Change(() => contactPlans.Add(plan));
}
