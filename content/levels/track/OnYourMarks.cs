/*
 * Stages a sprint start for three runners and asks whether one of them left too soon. The script
 * builds the straight, then has Starter put each runner in the blocks and time every move from one
 * number, goes. The lamp and the departures are all set against the constant Green, so that value
 * ties the verdict together. The lamp's colour is worked out from the replay time alone and keeps
 * no state.
 */
using static SecondLook.Content.SprintStraight;

namespace SecondLook.Content;

public static partial class Track
{
    private static readonly Mesh StartPost = new MeshBuilder()
        .Cylinder(default, new(0, 0.05f, 0), 0.22f, Theme.Navy).Cylinder(default, new(0, 0.6f, 0), 0.03f, Theme.Navy, sides: 6)
        .Box(new(0, 0.75f, 0), new(0.12f, 0.48f, 0.48f), Theme.Navy).Build();

    private static readonly Mesh StartLamp = new MeshBuilder().Sphere(new(0, 0.75f, 0), 0.19f, Color.White, 16).Build();

    private static Level OnYourMarks => new()
    {
        Title = "On your marks",
        Description = "Three sprinters, one lamp, and a lot of nerves.",
        Question = "A runner who leaves the blocks before the lamp turns from red to green is out. Was this start fair?",
        Verdicts = ["Fair start", "Yellow is out", "Blue is out"],
        Reasons = ["Nobody left on red", "Left while the lamp was red", "Had a hand over the line"],
        Answer = (1, 1),
        Length = 5.2f,
        Moment = 2.56f,
        Slowdown = 10,
        Script = replay =>
        {
            // A time in seconds, not the runner of that name. Yellow goes at 2.62 - 0.22 = 2.40,
            // so at the Moment of 2.56 Yellow has left and the lamp is still red; Blue goes at
            // 2.75. If this moves, Moment and the camera's hold from 1.9 to 2.9 must move with it.
            const float Green = 2.62f;
            Build(replay.Venue);
            replay.Venue.Model("StartLine", CrossLine);
            Starter(replay, "Blue", Teams.Blue, person: 2, lane: 1, goes: Green + 0.13f);
            Starter(replay, "Yellow", Teams.Yellow, person: 6, lane: 3, goes: Green - 0.22f);
            Starter(replay, "Green", Teams.Green, person: 4, lane: 5, goes: Green + 0.16f);

            var post = replay.Venue.Model("StartPost", StartPost, castsShadow: true).Object;
            post.LocalPosition = new Vector3(-HalfWidth - 0.2f, 0, -0.6f);
            var lamp = post.Model("Lamp", StartLamp);
            var (red, green) = (new Material { Color = Teams.Red, Unlit = true }, new Material { Color = Color.Rgb(0x2CF06A), Unlit = true });
            replay.Track(time => lamp.Material = time < Green ? red : green);
            replay.Official.Stand(-5.2f, 3.2f, heading: 120);

            replay.Camera.Shot(0, new(0.2f, 0.6f, -0.4f), span: 4.6f, heading: -150)
                .Hold(1.9f, 2.9f, new(0.1f, 0.55f, -0.4f), span: 3.3f, heading: -122)
                .Hold(3.8f, 5.2f, new(-0.6f, 0.8f, 6), span: 7, heading: -110);
        },
    };

    private static void Starter(Replay replay, string name, Color team, int person, int lane, float goes)
    {
        // The line begins at z = 0, so a set runner waits at z = -0.62. The clip puts the hands
        // 0.52 ahead of that, at -0.1, which keeps them behind the line.
        var (x, z) = (MiddleOf(lane), -SprintMoves.SetBack);
        replay.Venue.Model("Blocks", SprintMoves.Blocks).Object.LocalPosition = new Vector3(x, 0, z);
        // The feet are planted 0.17 ahead of the matching pedals in SprintMoves.Blocks, so the two
        // sets of offsets must change together. The right foot lets go first, at goes + 0.06, and
        // the left at goes + 0.26.
        Sprinter(replay, name, team, person).Stay(-1, goes, x, z).At(goes + 0.2f, x, z + 0.4f).At(goes + 0.6f, x, z + 2).At(goes + 1.3f, x, z + 6)
            .At(goes + 2.8f, x, z + 10.5f)
            .Plant(-1, Side.Left, new(x - 0.13f, 0, z + 0.02f), heading: 0, until: goes + 0.26f)
            .Plant(-1, Side.Right, new(x + 0.13f, 0, z - 0.3f), heading: 0, until: goes + 0.06f)
            .Adjust(-1, goes, (pose, _) => pose with { LeftFoot = pose.LeftFoot with { Pitch = 48 }, RightFoot = pose.RightFoot with { Pitch = 52 } })
            .Play(goes, SprintMoves.Start)
            .Keep(goes, goes + 0.2f, Part.Toe, Side.Left, _ => new(x - 0.13f, 0, z + 0.02f), fade: 0.08f);
    }
}
