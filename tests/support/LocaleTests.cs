using System.Globalization;

namespace SecondLook.Tests;

/// <summary>The suite also runs under another locale, which proves nothing if the runtime quietly stays invariant.</summary>
public sealed class LocaleTests
{
    [Fact]
    public void The_runtime_takes_up_the_locale_that_the_environment_names()
    {
        var named = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var language = named?.Split('.', '@')[0];

        if (language is not (null or "C" or "POSIX"))
        {
            Assert.Equal(language.Replace('_', '-'), CultureInfo.CurrentCulture.Name);
        }
    }
}
