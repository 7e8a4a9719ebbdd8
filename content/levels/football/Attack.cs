namespace SecondLook.Content;

/// <summary>A move on Red's goal: the pitch, Blue's striker, Red's defender and goalkeeper, and the ball.</summary>
public sealed class Attack
{
    private readonly Replay replay;

    /// <param name="blue">Which athlete plays; see <see cref="Look.Athlete"/>.</param>
    public Attack(Replay replay, int blue, int red)
    {
        this.replay = replay;
        ShowGoal = FootballPitch.Build(replay.Venue);
        Ball = replay.Ball(FootballPitch.Ball);
        Blue = replay.Actor("Blue", Kit(Teams.Blue, blue));
        Red = replay.Actor("Red", Kit(Teams.Red, red));
        Keeper = replay.Actor("Keeper", Kit(Teams.Yellow, red + 2) with { Sleeves = Sleeves.Long, Gloves = Color.White, Shorts = Theme.Navy })
            .Stance(0.55f).Stand(0, FootballPitch.GoalLine - 1.5f, heading: 180).Hold(0, replay.Length, Clips.Ready);
    }

    public Actor Blue { get; }

    public Actor Red { get; }

    public Actor Keeper { get; }

    public Ball Ball { get; }

    /// <inheritdoc cref="FootballPitch.Build"/>
    public Action<float> ShowGoal { get; }

    /// <summary>Opens with the ball rolling.</summary>
    public Attack Rolling(float x, float z, Vector3 velocity)
    {
        Ball.Rest(0, new(x, Ball.Kind.Radius, z)).Launch(0, velocity);
        return this;
    }

    /// <summary>Blue catches the ball up and pushes it on.</summary>
    public Attack Push(float time, float heading, float speed)
    {
        Kick(time, heading, swing: 0.3f);
        Ball.Launch(time, (Vector3.UnitZ * speed).Turned(heading));
        return this;
    }

    /// <summary>Blue shoots, so that the middle of the ball is on a point at a time.</summary>
    public Attack Shoot(float time, float arrives, Vector3 target)
    {
        var (ball, heading) = (Ball.At(time).Flat(), (target - Ball.At(time)).Heading());
        Kick(time, heading, swing: 0.62f).Play(time, FootballMoves.Shoot)
            .Plant(time - 0.13f, Side.Left, ball + new Vector3(-0.27f, 0, -0.05f).Turned(heading), heading, until: time + 0.12f)
            .At(time + 0.6f, ball + (Vector3.UnitZ * 0.6f).Turned(heading));
        Ball.Fly(time, arrives, target);
        return this;
    }

    /// <summary>Everyone follows the ball with their eyes.</summary>
    public void Watch(float until)
    {
        foreach (var person in (ReadOnlySpan<Actor>)[Blue, Red, Keeper, replay.Official])
        {
            person.Watch(0, until, Ball.At);
        }
    }

    private static Look Kit(Color team, int person) => Look.Athlete(team, person) with { Socks = team, LongSocks = true };

    /// <summary>Swings Blue's right foot through the back of the ball, on an arc of so many metres either way.</summary>
    private Actor Kick(float time, float heading, float swing)
    {
        var forward = Vector3.UnitZ.Turned(heading);
        var laces = Ball.At(time) - forward * Ball.Kind.Radius + Vector3.UnitY * 0.03f;
        var half = 0.2f * swing;
        return Blue.At(time, laces + new Vector3(-0.11f, 0, -0.26f).Turned(heading))
            .Adjust(time - half, time + half, (pose, _) => pose with { RightFoot = pose.RightFoot with { Pitch = 70 * swing } }, fade: 0.12f)
            .Keep(time - half, time + half, Part.Instep, Side.Right, now =>
            {
                var phase = Math.Clamp((now - time) / half, -1.2f, 1.2f);
                return laces + swing * (forward * 1.3f * phase + Vector3.UnitY * 0.6f * phase * phase);
            }, fade: 0.12f);
    }
}
