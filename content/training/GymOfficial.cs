namespace SecondLook.Content;

/// <summary>
/// The player's official in the gym. It poses whichever figure is below it, so the figure can be exchanged at any time.
/// </summary>
public sealed class GymOfficial : Component
{
    private Figure? figure;

    public Animator Animator { get; } = new();

    public static GymOfficial Build(SceneObject gym)
    {
        var root = gym.Child("Official");
        Costumes.Wear(gym, root);

        var official = root.Add(new GymOfficial());
        root.Add(official.Animator).States["Idle"] = new AnimationClip(Clips.Stand.Length, Loop: true, fraction =>
            official.Show(Gait.Breathing(Clips.HandsOnHips, fraction * Clips.Stand.Length)));
        return official;
    }

    public void Show(in Pose pose)
    {
        figure = figure.Alive() ?? Object.GetInChildren<Figure>(includeHidden: true);
        figure?.Show(pose);
    }
}
