/*
 * Stages a shot that strikes Red's forearm, which makes it a penalty. Red is posed first, the
 * point of contact is read from that pose, and Blue's shot is aimed at it, so a change to Red's
 * stance takes the ball and the close camera with it. The rebound is launched last, at the time
 * the shot arrives.
 */
namespace SecondLook.Content;

public static partial class Football
{
    private static Level BlockedShot => new()
    {
        Title = "Charged down",
        Description = "Blue lets fly from the edge of the area, and Red is in the way.",
        Question = "It is a penalty if the ball strikes a defender's arm or hand. The chest, head and legs are allowed. What is the call?",
        Verdicts = ["Play on", "Corner kick", "Penalty"],
        Reasons = ["It struck Red's chest", "It struck Red's arm", "It struck Red's head", "It struck Red's thigh"],
        Answer = (2, 1),
        Length = 5.2f,
        Moment = 2.55f,
        Slowdown = 26,
        Script = replay =>
        {
            // Blocked has the same value as Moment above, so change the two together.
            const float Shot = 2.2f, Blocked = 2.55f;
            var attack = new Attack(replay, blue: 0, red: 2);
            // The block is held from 2.3 to 2.7, so Red is in it at 2.55, when the forearm is
            // read.
            attack.Red.At(0, -2.4f, 15.6f).Stay(1.9f, 3.4f, 0.9f, 14.6f).Stance(0.45f).Face(0, 140).Face(1.7f, 180)
                .Hold(Shot + 0.1f, Blocked + 0.15f, FootballMoves.Block).Play(3.3f, Clips.Appeal);
            // Puts the ball's middle 0.11 + 0.035 = 0.145 m from the forearm, on the side of lower
            // z, where the shot comes from.
            var contact = attack.Red.Where(Blocked, Part.Forearm) - Vector3.UnitZ * (attack.Ball.Kind.Radius + 0.035f);

            attack.Blue.At(0, 0.2f, 1.6f);
            attack.Rolling(0.3f, 2.9f, new(0, 0, 3.4f)).Push(0.85f, heading: 0, speed: 4.6f).Shoot(Shot, Blocked, contact).Watch(3.2f);
            attack.Ball.Launch(Blocked, new(-2.4f, 1, -1.2f));
            attack.Blue.Face(0, 0).Play(3.1f, Clips.ArmUp);
            replay.Official.Stand(-3, 13.6f, heading: 140);

            replay.Camera.Shot(0, new(0.3f, 0.8f, 4), span: 4.6f, heading: -60)
                .Hold(1.8f, 2.22f, new(0.4f, 0.8f, 11.2f), span: 4.8f, heading: -42)
                .Hold(2.5f, 2.62f, contact + new Vector3(0.25f, -0.12f, 0), span: 1.5f, heading: 28)
                .Hold(3.5f, 5.2f, new(-0.6f, 0.9f, 13.2f), span: 4.4f, heading: 10);
        },
    };
}
