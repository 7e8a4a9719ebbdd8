/*
 * Stages a fall with no contact, so the answer is a dive. Lane and Where fix the spot, and both
 * players are placed from them, which keeps the gap between Red's boot and Blue the same if the
 * spot moves. The pushes give Blue's run and the ball's path up to 1.85, and the fall begins at
 * Past.
 */
namespace SecondLook.Content;

public static partial class Football
{
    private static Level DownInTheBox => new()
    {
        Title = "Down in the box",
        Description = "Blue goes past Red, goes to ground, and wants a penalty.",
        Question = "It is a penalty if the defender touches the attacker, and a dive if the attacker falls untouched. What is the call?",
        Verdicts = ["Penalty", "Dive", "Fair tackle"],
        Reasons = ["Red never touched Blue", "Red's boot caught Blue's leg", "Red pulled Blue's shirt", "Red won the ball"],
        Answer = (1, 0),
        Length = 5.3f,
        Moment = 2.5f,
        Slowdown = 12,
        Script = replay =>
        {
            // Past has the same value as Moment above, so change the two together.
            const float Past = 2.5f, Lane = -2, Where = 13.6f;
            var attack = new Attack(replay, blue: 7, red: 9);
            attack.Blue.At(0, Lane, 2.7f);
            // The last push turns 16 degrees towards lower x, away from where Red waits at Lane +
            // 1.05.
            attack.Rolling(Lane + 0.1f, 4, new(0, 0, 3.6f)).Push(0.8f, heading: 0, speed: 5.6f).Push(1.85f, heading: -16, speed: 8).Watch(2.2f);
            attack.Blue.At(Past, Lane, Where + 0.25f).At(Past + 0.5f, Lane - 0.1f, Where + 2.3f).At(Past + 0.9f, Lane - 0.1f, Where + 2.8f)
                .Face(0, 0).Play(Past, FootballMoves.Fall);

            // From 2.42 to 2.6 the right toe is kept 0.36 m to the side of Lane, while Blue at
            // Past is on Lane and 0.25 m further on. Bringing the toe nearer could turn the dive
            // into a foul.
            attack.Red.At(0, 2.2f, 16).Stay(2.1f, 5.3f, Lane + 1.05f, Where).Stance(0.4f).Face(0, -130).Face(2, -105).Face(3, -105).Face(3.6f, -170)
                .Hold(Past - 0.1f, Past + 0.1f, Pose.Standing.Crouch(0.1f, 0.04f).Lean(8).Hands(new(0.5f, 0.95f, -0.1f)))
                .Keep(Past - 0.08f, Past + 0.1f, Part.Toe, Side.Right, _ => new(Lane + 0.36f, 0.14f, Where), fade: 0.22f)
                .Play(3.3f, Clips.Appeal);
            replay.Official.Stand(1.6f, 11.4f, heading: -150);

            // The close hold looks along z, so the sideways gap between boot and leg is seen
            // across the picture.
            replay.Camera.Shot(0, new(Lane, 0.8f, 4.6f), span: 4.4f, heading: -120)
                .Shot(1.7f, new(Lane + 0.6f, 0.8f, 11), span: 4, heading: -165)
                .Hold(2.38f, 2.58f, new(Lane + 0.4f, 0.72f, Where), span: 2.1f, heading: -180)
                .Hold(3.5f, 5.3f, new(Lane + 1, 0.7f, Where + 1.2f), span: 4.4f, heading: -235);
        },
    };
}
