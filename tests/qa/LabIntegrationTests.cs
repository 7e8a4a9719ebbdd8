/*
 * Checks the reading of non-public fields by name, using small private classes as targets. Each
 * name goes through both the string and the bool reader, and a reader that finds no field of its
 * type gives null or false instead of throwing.
 */
using AdsMediation;

namespace SecondLook.Tests;

public sealed class LabIntegrationTests
{
    /// <summary>
    /// A value is not converted: count holds 3 but reads as null and false. Static fields are found
    /// as well as instance ones.
    /// </summary>
    [Theory]
    [InlineData("appId", "configured", false)]
    [InlineData("isSdkInitialized", null, true)]
    [InlineData("region", "shared", false)]
    [InlineData("isShared", null, true)]
    [InlineData("isInherited", null, true)]
    [InlineData("count", null, false)]
    [InlineData("missing", null, false)]
    [InlineData(" ", null, false)]
    [InlineData("", null, false)]
    public void The_status_lines_read_any_member_that_is_not_public_by_its_name(string name, string? text, bool flag) =>
        Assert.Equal((text, flag), (AdsV3OptionalIntegrations.GetPrivateFieldString(new Bridge(), name),
            AdsV3OptionalIntegrations.GetPrivateFieldBool(new Bridge(), name)));

    [Fact]
    public void Nothing_is_read_without_a_target() =>
        Assert.Equal((null, false), (AdsV3OptionalIntegrations.GetPrivateFieldString(null, "appId"),
            AdsV3OptionalIntegrations.GetPrivateFieldBool(null, "isSdkInitialized")));

#pragma warning disable CS0414 // Read by name only.
    /// <summary>
    /// Reflection on a derived type does not return a base class's private fields, so isInherited
    /// is found only if the reader climbs to the base type.
    /// </summary>
    private class Base
    {
        private readonly bool isInherited = true;
    }

    private sealed class Bridge : Base
    {
        private static readonly string region = "shared";
        private static readonly bool isShared = true;
        private readonly string appId = "configured";
        private readonly bool isSdkInitialized = true;
        private readonly int count = 3;
    }
#pragma warning restore CS0414
}
