/*
 * Checks each level's replay against its official answer and its camera work. The first test has
 * the incident of the same title measure the footage, then compares the finding and projects its
 * evidence to the screen. The second seeks the same instants in two orders and compares camera and
 * mesh matrices. Both open the level by title, so titles must be unique.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class LevelTests
{
    private const float LeastPixels = 5;

    public static TheoryData<string> Titles => [.. Levels.All.Select(level => level.Title)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void The_footage_bears_out_the_answer_and_shows_it_to_the_opening_camera(string title)
    {
        using var footage = Open(title);
        var level = footage.Level;

        var finding = Incidents.All.Single(incident => incident.Title == title).Measure(footage);

        Assert.Equal((level.Verdicts[level.Answer.Verdict], level.Reasons[level.Answer.Reason]), (finding.Verdict, finding.Reason));
        AssertInView(footage.At(level.Moment), finding.Evidence, "The evidence");
        // The length on screen of one upright metre at the evidence. At 200 pixels a metre, a
        // margin of 0.03 m is 6 pixels and passes, while 0.02 m is 4 and fails.
        var pixelsPerMetre = Vector2.Distance(footage.OnScreen(finding.Evidence), footage.OnScreen(finding.Evidence + Vector3.UnitY));
        Assert.InRange(finding.Margin * pixelsPerMetre, LeastPixels, float.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_replay_shows_the_same_however_it_is_sought_and_ends_with_the_official_in_view(string title)
    {
        using var footage = Open(title);
        // Both ends are included: a length of 6 s gives every half second from 0 to 6, and then
        // the Moment.
        float[] times = [.. Enumerable.Range(0, 13).Select(step => footage.Level.Length * step / 12), footage.Level.Moment];

        var forwards = times.Select(Picture).ToArray();
        // The first Reverse seeks from last to first; the second puts the pictures back in order
        // for the comparison, which allows no tolerance.
        var backwards = times.Reverse().Select(Picture).Reverse().ToArray();

        Assert.Equal(forwards, backwards);
        Assert.InRange(footage.Stage.Director.Duration, 5, 9);
        var official = footage.At(footage.Level.Length - 0.5f).Stage.OfficialHolder.GetInChildren<Figure>(includeHidden: true)!;
        AssertInView(footage, official.Pose.Where(Part.Chest), "The official");

        Matrix4x4[] Picture(float time) =>
        [
            footage.At(time).Stage.Camera.View * footage.Stage.Camera.Projection(1),
            .. footage.Stage.Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Object.WorldMatrix),
        ];
    }

    private static Footage Open(string title) => new(Levels.All.Index().Single(level => level.Item.Title == title).Index);

    private static void AssertInView(Footage footage, Vector3 point, string what)
    {
        // Clamp leaves a pixel unchanged only if it lies within the area, borders included.
        var (pixel, (min, max)) = (footage.OnScreen(point), ReplayStage.ClearArea);
        Assert.True(pixel == Vector2.Clamp(pixel, min, max), $"{what} is at {pixel}, outside the area that the panels leave clear.");
    }
}
