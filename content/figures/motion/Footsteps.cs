namespace SecondLook.Content;

/// <summary>Plans where and when each foot comes down along a route, so that a planted foot never has to move.</summary>
internal sealed class Footsteps(Route route, Curve<float> facing, float length)
{
    private const float Tick = 0.005f;

    /// <summary>Seconds planned before the start and after the end, so that a replay can open in mid-stride.</summary>
    private const float Margin = 1.2f;

    /// <summary>Metres that the body travels over a planted foot, and the most by which it leaves one behind.</summary>
    private const float Sweep = 0.8f, Trail = 0.56f;

    private const float ShortestSwing = 0.16f;

    private static readonly Curve<float> StepBySpeed = new Curve<float>()
        .Key(0, 0.34f).Key(1.3f, 0.46f).Key(2.6f, 0.34f).Key(5, 0.3f).Key(9, 0.235f);

    /// <summary>From one foot's landing to the other's.</summary>
    public static float StepSeconds(float speed) => StepBySpeed.At(speed);

    public static float ContactSeconds(float speed) => Math.Min(1.2f * StepSeconds(speed), Sweep / Math.Max(speed, 0.01f));

    public Footprint[] Plan(Side side)
    {
        var pins = route.Pinned.Where(pin => pin.Side == side).ToList();
        var landings = Beats().Where(beat => beat.Side == side).Select(beat => beat.Time)
            .Where(time => !route.Jumps.Any(jump => time > jump.TakeOff - 0.08f && time < jump.Landing + 0.3f))
            .Concat(route.Jumps.Select(jump => jump.Landing))
            .Where(time => !pins.Any(pin => time > pin.Lands - 0.3f && time < pin.Lifts + ShortestSwing));

        List<Footprint> prints = [];
        foreach (var next in landings.Select(time => Natural(side, time)).Concat(pins).OrderBy(print => print.Lands))
        {
            if (prints.Count == 0)
            {
                prints.Add(next);
            }
            else if (pins.Contains(next) || IsWorthAStep(prints[^1], next))
            {
                prints[^1] = prints[^1] with { Lifts = LiftTime(prints[^1], next, pins.Contains(prints[^1])) };
                prints.Add(next);
            }
        }

        prints[^1] = prints[^1] with { Lifts = float.MaxValue };
        return [.. prints];
    }

    /// <summary>Left and right in turn at the rate that suits the speed, stretched a little so as to meet each pinned step.</summary>
    private IEnumerable<(Side Side, float Time)> Beats()
    {
        var (from, side) = (-Margin, (Side?)null);
        foreach (var pin in route.Pinned.OrderBy(pin => pin.Lands).Append(new Footprint(Side.Left, length + Margin, 0, default, 0)))
        {
            var phases = Phases(from, pin.Lands);
            var exact = side is null || pin.Lands > length;
            var odd = side == pin.Side ? 0 : 1;
            var steps = exact ? phases[^1] : Math.Max(2 - odd, 2 * MathF.Round((phases[^1] - odd) / 2) + odd);

            // The first stretch is counted back from its pin, and every other onwards from the pin before.
            for (var step = 1; step < steps - 0.01f; step++)
            {
                var phase = side is null ? steps - step : step / steps * phases[^1];
                var anchor = side ?? pin.Side;
                yield return (step % 2 == 0 ? anchor : (Side)(-(int)anchor), from + Tick * phases.FindIndex(value => value >= phase));
            }

            (from, side) = (pin.Lands, pin.Side);
        }
    }

    /// <summary>The steps taken so far, at every tick.</summary>
    private List<float> Phases(float from, float to)
    {
        List<float> phases = [0];
        for (var tick = 0; from + tick * Tick < to; tick++)
        {
            phases.Add(phases[^1] + Tick / StepSeconds(route.Effort(from + tick * Tick)));
        }

        return phases;
    }

    /// <summary>Under the body as it will be part of the way through the contact. A runner's feet fall nearly in one line.</summary>
    private Footprint Natural(Side side, float time)
    {
        var speed = route.Velocity(time).Length();
        var middle = time + 0.42f * ContactSeconds(speed);
        var heading = facing.At(middle);
        var ahead = MathF.Abs(route.Velocity(middle).Turned(-heading).Z);
        var width = float.Lerp(route.Stance / 2, 0.08f, Maths.Clamp01(ahead / 2.5f));
        var place = route.Places.At(middle) + new Vector3(width * (int)side, 0, 0).Turned(heading);
        return new Footprint(side, time, time, place, heading + (int)side * width * 55);
    }

    private bool IsWorthAStep(Footprint from, Footprint to) =>
        Vector3.Distance(from.At, to.At) > 0.07f || MathF.Abs(from.Heading - to.Heading) > 18
        || route.Jumps.Any(jump => jump.Landing > from.Lands && jump.TakeOff < to.Lands);

    private float LiftTime(Footprint print, Footprint next, bool pinned)
    {
        var speed = route.Effort(next.Lands - 0.25f);
        var latest = next.Lands
            - Math.Min(2 * StepSeconds(speed) - ContactSeconds(speed), ShortestSwing + Vector3.Distance(print.At, next.At) / 4);
        foreach (var (takeOff, landing) in route.Jumps)
        {
            if (landing > print.Lands && takeOff < next.Lands)
            {
                latest = takeOff;
            }
        }

        // A foot also leaves once the body has gone too far past it.
        var time = Math.Min(pinned ? Math.Max(print.Lifts, print.Lands + 0.05f) : print.Lands + 0.05f, next.Lands - Tick);
        while (time < latest && Vector3.Dot(route.Places.At(time) - print.At, route.Velocity(time).Unit()) < Trail)
        {
            time += Tick;
        }

        return time;
    }
}
