/*
 * Listens to the rep bar and answers each rise with a note and a jolt, remembering the last level
 * to tell rises from falls.
 */
namespace SecondLook.Content;

/// <summary>Answers each tap that counts with a jolt, and with a note that climbs with the bar.</summary>
public sealed class TapFeedback : Component
{
    private static readonly AudioClip[] Scale = [.. "D4 E4 F#4 A4 B4 D5 E5 F#5 A5".Split(' ').Select(Note)];

    private float level;

    public required Slider Bar { get; init; }

    public required AudioSource Speaker { get; init; }

    public required Punch[] Punches { get; init; }

    protected override void OnCreate() => Bar.OnValueChanged.Add(OnBarMoved);

    private static AudioClip Note(string name) =>
        new Score(480, 0.25f, () => [Line.Tune(Instrument.Marimba, $"{name} . . .")]) { Peak = 0.3f, Tail = 0.15f }.ToClip($"Tap {name}");

    private void OnBarMoved(float value)
    {
        if (value > level)
        {
            // Nine notes share the range below 1, so 0.5 plays Scale[4], B4. A full bar would
            // index past the end and has its own sound.
            Speaker.PlayOneShot(value < 1 ? Scale[(int)(value * Scale.Length)] : Sounds.Play);
            Array.ForEach(Punches, punch => punch.Hit());
        }

        level = value;
    }
}
