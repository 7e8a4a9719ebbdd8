namespace SecondLook.Engine;

/// <summary>The run's random numbers, seeded by the host.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From 0 up to, but not including, <paramref name="count"/>; 0 when that is 0.</summary>
    public static int Below(int count) => Runtime.Current.Random.Next(count);

    public static float Between(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
