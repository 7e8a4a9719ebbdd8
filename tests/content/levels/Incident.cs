namespace SecondLook.Tests;

/// <summary>
/// How to judge one level from its footage alone. Each sport lists its own in a static property of <see cref="Incidents"/>.
/// </summary>
public sealed record Incident(string Title, Func<Footage, Finding> Measure);

/// <param name="Evidence">The point that a player must be able to see at the deciding moment.</param>
/// <param name="Margin">Metres by which the call is decided.</param>
public sealed record Finding(string Verdict, string Reason, Vector3 Evidence, float Margin);

public static partial class Incidents
{
    public static IEnumerable<Incident> All => typeof(Incidents).GetProperties()
        .Where(property => property.PropertyType == typeof(Incident[]))
        .SelectMany(property => (Incident[])property.GetValue(null)!);
}
