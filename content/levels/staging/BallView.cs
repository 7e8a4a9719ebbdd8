/*
 * Shows a ball and, for kinds with a streak colour, a tapering chain of links along the path it
 * has just flown. The scene objects are made once, and Show moves them to any time by asking the
 * ball where it was. The ball needs at least one instruction before Show is called.
 */
namespace SecondLook.Content;

/// <summary>
/// Draws a ball and its streak. Like a camera's blur, the streak shortens in slow motion and leaves the call clear.
/// </summary>
internal sealed class BallView
{
    /// <summary>
    /// Each link is fainter by 0.09, from 0.5 down to 0.14, so more links need a smaller step.
    /// </summary>
    private const int Links = 5;
    private const float LinkSeconds = 0.018f;

    /// <summary>
    /// Narrows to 0.82 over its length, the same factor as in Show, so that links join without a
    /// step.
    /// </summary>
    private static readonly Mesh Link = new MeshBuilder()
        .At(default, rod => rod.Lathe([new(1, 0), new(0.82f, 1)], Color.White, 6), Rotations.Euler(90, 0, 0)).Build();

    private readonly Ball ball;
    private readonly SceneObject model;
    private readonly SceneObject[] streak = [];

    public BallView(SceneObject venue, Ball ball)
    {
        this.ball = ball;
        model = venue.Model("Ball", ball.Kind.Mesh, castsShadow: true).Object;
        if (ball.Kind.Streak is { } color)
        {
            streak = [.. Enumerable.Range(0, Links).Select(link =>
                venue.Model("Streak", Link, new Material { Color = color.WithAlpha(0.5f - 0.09f * link), Unlit = true }).Object)];
        }
    }

    public void Show(float time, float slowness)
    {
        var (head, radius) = (ball.At(time), ball.Kind.Radius * 0.8f);
        (model.LocalPosition, model.LocalRotation) = (head, ball.Rotation(time));
        for (var link = 0; link < streak.Length; link++)
        {
            // At normal speed five links reach back 0.09 s; at a slowness of 18, only 0.005 s.
            var tail = ball.At(Math.Max(0, time - (link + 1) * LinkSeconds / slowness));
            streak[link].LocalPosition = head;
            streak[link].LocalRotation = Rotations.Look(tail - head);
            // A ball at rest gives no distance, so a tiny length keeps the scale above zero.
            streak[link].LocalScale = new Vector3(radius, radius, Math.Max(1e-4f, Vector3.Distance(head, tail)));
            (head, radius) = (tail, radius * 0.82f);
        }
    }
}
