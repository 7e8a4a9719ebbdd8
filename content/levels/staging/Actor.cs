namespace SecondLook.Content;

/// <summary>
/// A person's part in a replay. A pose is made in three passes: the gait along the route, the clips laid over it in the
/// order written, and last the contacts, which put a hand or a foot exactly on its mark.
/// </summary>
public sealed partial class Actor(float length, Figure? figure)
{
    private readonly Route route = new();
    private readonly List<Layer> clips = [];
    private readonly List<Func<Layer>> contactPlans = [];
    private readonly List<Layer> contacts = [];
    private Gait? gait;

    /// <summary>Where to hang something that they hold throughout.</summary>
    public SceneObject Grip(Side side) => (figure ?? throw new InvalidOperationException("The official carries nothing.")).Grip(side);

    /// <summary>
    /// They pass this point at this time, and stand before the first and after the last. To open in mid-run, start at -1.
    /// </summary>
    public Actor At(float time, float x, float z) => At(time, new Vector3(x, 0, z));

    public Actor At(float time, Vector3 place) => Change(() => route.Places.Key(time, place.Flat()));

    /// <summary>They stand on this point for a while.</summary>
    public Actor Stay(float from, float to, float x, float z) => At(from, x, z).At(to, x, z);

    /// <summary>They stand on one spot throughout.</summary>
    public Actor Stand(float x, float z, float heading) => At(0, x, z).Face(0, heading);

    /// <summary>
    /// Degrees to the right of z, not wrapped: from 170 to 190 is a small turn. Without any they face where they go.
    /// </summary>
    public Actor Face(float time, float heading) => Change(() => route.Headings.Key(time, heading));

    /// <summary>Metres between their feet when they are not running.</summary>
    public Actor Stance(float width) => Change(() => route.Stance = width);

    /// <summary>A foot lands at this time with the tip of its toe on this point. The route should pass within 0.5 m.</summary>
    /// <param name="until">The foot stays down at least so long.</param>
    public Actor Plant(float time, Side side, Vector3 toe, float heading, float until = 0) => Change(() =>
        route.Pinned.Add(new Footprint(side, time, Math.Max(time, until),
            toe - (Vector3.UnitZ * Skeleton.ToeLength).Turned(heading), heading)));

    /// <summary>They leave the ground on a true arc: 0.5 s in the air rises 0.31 m, 0.7 s 0.6 m and 0.85 s 0.89 m.</summary>
    public Actor Jump(float takeOff, float landing) => Change(() => route.Jumps.Add((takeOff, landing)));

    /// <summary>Plays a clip so that its mark falls on the time.</summary>
    public Actor Play(float time, PoseClip clip, float speed = 1, float fade = 0.15f)
    {
        var start = time - clip.Mark / speed;
        return Adjust(start + fade, start + clip.Length / speed - fade, (pose, now) => clip.Over(pose, (now - start) * speed), fade);
    }

    /// <summary>Keeps an attitude for a while, easing in before and out after.</summary>
    public Actor Hold(float from, float to, Pose pose, Takes takes = Takes.Body, float fade = 0.25f)
    {
        var held = new PoseClip(3.6f, time => Gait.Breathing(pose, time)) { Loop = true, Takes = takes };
        return Adjust(from, to, (under, now) => held.Over(under, now), fade);
    }

    /// <summary>Changes the pose in any way for a while, easing in before and out after.</summary>
    public Actor Adjust(float from, float to, Func<Pose, float, Pose> change, float fade = 0.2f) =>
        Change(() => clips.Add(new Layer(from, to, fade, change)));

    public Pose PoseAt(float time)
    {
        if (gait is null)
        {
            gait = new Gait(route, length);
            contacts.Clear();
            contactPlans.ForEach(plan => contacts.Add(plan()));
        }

        return Apply(contacts, gait.Settle(Apply(clips, gait.At(time), time), time), time);
    }

    /// <summary>Where a part is at a time, by what has been written so far.</summary>
    public Vector3 Where(float time, Part part, Side side = Side.Right) => PoseAt(time).Where(part, side);

    private static Pose Apply(List<Layer> layers, Pose pose, float time)
    {
        foreach (var layer in layers)
        {
            var weight = Maths.SmoothStep(1 - Math.Max(layer.From - time, time - layer.To) / Math.Max(layer.Fade, 1e-4f));
            if (weight > 0)
            {
                pose = Pose.Blend(pose, layer.Change(pose, time), weight);
            }
        }

        return pose;
    }

    private Actor Change(Action change)
    {
        change();
        gait = null;
        return this;
    }

    /// <summary>In full force between its two times, and fading outside them.</summary>
    private sealed record Layer(float From, float To, float Fade, Func<Pose, float, Pose> Change);
}
