using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace SecondLook.Tests;

/// <summary>The machine's language and region, which decide how the game writes the numbers that it shows.</summary>
internal static class Locale
{
    /// <summary>Runs as on a machine set to another language and region, such as "de-DE".</summary>
    public static T In<T>(string name, Func<T> run)
    {
        var (formats, words) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return run();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formats, words);
        }
    }
}

/// <summary>Runs a test as on a machine set to this language and region, whatever the one that runs it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InLocaleAttribute(string name) : BeforeAfterTestAttribute
{
    private (CultureInfo Formats, CultureInfo Words) saved;

    public override void Before(MethodInfo methodUnderTest)
    {
        saved = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
    }

    public override void After(MethodInfo methodUnderTest) => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = saved;
}
