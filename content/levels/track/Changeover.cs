/*
 * Stages a relay change that happens just after the end of the zone. Giver and taker run on either
 * side of one line, and each has a palm brought to the baton's meeting point at the moment of the
 * pass. The baton follows the giver's hand until then and the taker's afterwards.
 */
using static SecondLook.Content.SprintStraight;

namespace SecondLook.Content;

public static partial class Track
{
    private const float ZoneLength = 20;

    /// <summary>
    /// The zone ends at z = 0, so a pass is late once the baton is at a positive z.
    /// </summary>
    private static readonly Mesh Zone = new MeshBuilder()
        .Patch(new(-HalfWidth, -ZoneLength), new(HalfWidth, 0), Color.Rgb(0xE6B93A), Markings.Surface + 1).Build();

    private static readonly Mesh Baton = new MeshBuilder().Cylinder(new(0, 0, -0.18f), new(0, 0, 0.18f), 0.027f, Color.Rgb(0x2CF0E0)).Build();

    private static Level Changeover => new()
    {
        Title = "Changeover",
        Description = "Blue's second runner sets off at a fearful pace.",
        Question = "The relay baton must change hands while it is above the yellow zone, and must not be dropped. Is Blue's change legal?",
        Verdicts = ["Disqualified", "Legal change", "Run it again"],
        Reasons = ["It was passed inside the zone", "It was passed before the zone", "It was passed after the zone", "The baton was dropped"],
        Answer = (0, 2),
        Length = 5.2f,
        Moment = 2.7f,
        Slowdown = 14,
        Script = replay =>
        {
            // The baton's middle is at 0.95 and its half-length is 0.18, so even its rear end, at
            // 0.77, is past the zone. That gives verdict 0 and reason 2.
            const float Pass = 2.7f, Where = 0.95f;
            var x = MiddleOf(4);
            Build(replay.Venue);
            replay.Venue.Model("Zone", Zone);
            var giver = Sprinter(replay, "Giver", Teams.Blue, 0).Sprint(x - 0.2f, Pass, Where - 0.86f, speed: 7.8f, easesUp: Pass + 0.05f)
                .Adjust(Pass - 0.3f, Pass + 0.08f, (pose, _) => SprintMoves.Stretch(pose, Side.Right, ahead: 1, fist: true));
            // The taker covers 4.68 in the 0.6 seconds after the pass, which is the giver's speed
            // of 7.8. The left hand reaches back open and closes 0.02 seconds before the pass.
            var taker = Sprinter(replay, "Taker", Teams.Blue, 6).Stay(-1, 0.3f, x + 0.2f, -9.6f).At(1.3f, x + 0.2f, -6.3f)
                .At(Pass - 0.3f, x + 0.2f, Where - 1.2f)
                .At(Pass, x + 0.2f, Where + 0.52f).At(Pass + 0.6f, x + 0.2f, Where + 5.2f).At(5.2f, x, Where + 20)
                .Hold(-1, 0.1f, Clips.Ready)
                .Adjust(1.7f, Pass + 0.04f, (pose, time) => SprintMoves.Stretch(pose, Side.Left, ahead: -1, fist: time >= Pass - 0.02f));
            var meeting = new Vector3(x, 1.22f, Where);
            // The palms meet the baton 0.13 behind and ahead of its middle, within its half-length
            // of 0.18.
            giver.Touch(Pass, Part.Palm, Side.Right, meeting - Vector3.UnitZ * 0.13f).Play(3.7f, Clips.ArmUp);
            taker.Touch(Pass, Part.Palm, Side.Left, meeting + Vector3.UnitZ * 0.13f);

            var baton = replay.Venue.Model("Baton", Baton, castsShadow: true).Object;
            // Both branches undo those same offsets, so at Pass they give the same point and the
            // baton changes hands without a jump. Changing 0.13 in one place alone would make it
            // leap.
            replay.Track(time => baton.LocalPosition = time < Pass
                ? giver.Where(time, Part.Palm) + Vector3.UnitZ * 0.13f
                : taker.Where(time, Part.Palm, Side.Left) - Vector3.UnitZ * 0.13f);
            replay.Official.Stand(-4.8f, 6, heading: 110);

            replay.Camera.Shot(0, new(x, 0.9f, -14.6f), span: 7, heading: -115).Shot(1.7f, new(x, 0.9f, -5.2f), span: 4.2f, heading: -100)
                .Hold(2.6f, 2.8f, new(x, 0.85f, 0.55f), span: 2.4f, heading: -90)
                .Shot(3.8f, new(0, 0.9f, 8), span: 6, heading: -72).Shot(5.2f, new(0, 0.9f, 9.5f), span: 7, heading: -66);
        },
    };
}
