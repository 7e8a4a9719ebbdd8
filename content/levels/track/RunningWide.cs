/*
 * Sends Yellow towards a lane line and back without touching it, so the right answer is a clean
 * run. The script lays out a straight sprint, bends it sideways around the time Closest, and fixes
 * the right shoe beside the line. LeaveSpikeMarks then samples the finished movement to show where
 * the shoes fell, so it has to run after Yellow's path is complete.
 */
using static SecondLook.Content.SprintStraight;

namespace SecondLook.Content;

public static partial class Track
{
    /// <summary>
    /// Reaches from z = -0.26 to 0, so a mark placed at the toe lies back under the shoe.
    /// </summary>
    private static readonly Mesh SpikeMark = new MeshBuilder().Patch(new(-0.04f, -0.26f), new(0.04f, 0), Color.Rgb(0x6E2E22), Markings.Marks).Build();

    private static Level RunningWide => new()
    {
        Title = "Running wide",
        Description = "Yellow wanders across the lane in the last few strides.",
        Question = "A runner is out if either shoe touches a white lane line. Did Yellow run a clean race?",
        Verdicts = ["Disqualified", "Clean run", "Run it again"],
        Reasons = ["Every step missed the line", "A shoe landed on the line", "A shoe landed in the next lane"],
        Answer = (1, 0),
        Length = 5.2f,
        Moment = 2.53f,
        Slowdown = 14,
        Script = replay =>
        {
            const float Closest = 2.5f, Speed = 7.6f;
            // The lane's middle is x = -0.61 and the line's near edge is 1.15 / 2 = 0.575 further
            // on, at -0.035. The planted shoe is centred 0.1 short of that.
            var (middle, edge) = (MiddleOf(2), MiddleOf(2) + (LaneWidth - LineWidth) / 2);
            Build(replay.Venue);
            // At 1.4 s the even run would be at (1.4 - 2.5) * 7.6 = -1.1 * Speed. This extra key
            // therefore leaves the pace alone and only holds x at the middle until the drift
            // begins; -1.1 must follow any change to Closest.
            var yellow = Sprinter(replay, "Yellow", Teams.Yellow, 8).Sprint(middle, Closest, 0, Speed, easesUp: 3.3f)
                .At(1.4f, middle, -1.1f * Speed).At(Closest, edge - 0.2f, 0)
                .Plant(Closest, Side.Right, new(edge - 0.1f, 0, 0.45f), heading: 0).Play(4, Clips.Cheer);
            Sprinter(replay, "Green", Teams.Green, 7).Sprint(MiddleOf(4), Closest, -2.4f, speed: 7.3f, easesUp: 3.4f).Play(4.2f, Clips.Point);
            LeaveSpikeMarks(replay, yellow);
            replay.Official.Stand(-4.8f, 11, heading: 120);

            replay.Camera.Shot(0, new(0, 0.9f, -19), span: 4.6f, heading: -150).Shot(1.8f, new(edge - 0.3f, 0.7f, -5.2f), span: 3.2f, heading: -180)
                .Hold(2.46f, 2.62f, new(edge - 0.1f, 0.3f, 0.3f), span: 1.3f, heading: -180)
                .Shot(3.1f, new(edge - 0.3f, 0.6f, 3.6f), span: 3.4f, heading: -180).Shot(4, new(-0.8f, 0.9f, 10.4f), span: 5, heading: -150)
                .Shot(5.2f, new(-0.8f, 0.9f, 12.4f), span: 5, heading: -140);
        },
    };

    /// <summary>Finds where the runner's toes come down, and shows a mark at each from then on.</summary>
    private static void LeaveSpikeMarks(Replay replay, Actor runner)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            // The lowest float lets the first landing of each foot pass the distance test.
            var last = new Vector3(0, 0, float.MinValue);
            for (var step = 0; step < 160; step++)
            {
                // Samples run from 0 to 3.18 s. Declared inside the loop, so each mark's callback
                // keeps its own time.
                var lands = step * 0.02f;
                // A toe under 2 mm counts as down. The half metre of progress stops a resting shoe
                // from leaving a mark at every sample.
                if (runner.Where(lands, Part.Toe, side) is { Y: < 0.002f } toe && toe.Z > last.Z + 0.5f)
                {
                    var mark = replay.Venue.Model("SpikeMark", SpikeMark).Object;
                    mark.LocalPosition = last = toe.Flat();
                    replay.Track(time => mark.SetActive(time >= lands));
                }
            }
        }
    }
}
