using System.Reflection;
using System.Text;
using Xunit.Sdk;

namespace SecondLook.Tests;

/// <summary>
/// Fails a test during which an exception escaped a callback of the game. The engine carries on after one, so the
/// test might not notice; the hosts write them to standard error, which is what this watches.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnFaultsAttribute : BeforeAfterTestAttribute
{
    private readonly StringBuilder errors = new();

    public override void Before(MethodInfo methodUnderTest) => Console.SetError(new StringWriter(errors.Clear()));

    public override void After(MethodInfo methodUnderTest)
    {
        Runtime.EndCurrent();
        if (errors.Length > 0 && methodUnderTest.GetCustomAttribute<ExpectsFaultsAttribute>() is null)
        {
            Assert.Fail($"Exceptions escaped the game's callbacks:\n{errors}");
        }
    }
}

[AttributeUsage(AttributeTargets.Method)]
public sealed class ExpectsFaultsAttribute : Attribute;
