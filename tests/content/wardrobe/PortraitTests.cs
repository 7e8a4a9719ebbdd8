using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class PortraitTests
{
    public static TheoryData<string> Accessories => [.. Costumes.Accessories.Select(accessory => accessory.accessoryName)];

    /// <summary>The official wears the accessory in its picture, so the head must be whole: nothing may touch the top edge.</summary>
    [Theory]
    [MemberData(nameof(Accessories))]
    public void An_accessory_picture_shows_the_whole_head(string name)
    {
        var accessory = Costumes.Accessories.Single(found => found.accessoryName == name);
        const int Side = 96;

        using var pixels = accessory.icon!.Raster(Side, Side).PeekPixels();

        var drawn = Enumerable.Range(0, Side).Select(row => Enumerable.Range(0, Side).Count(column => pixels.GetPixelColor(column, row).Alpha > 0))
            .ToArray();
        Assert.True(drawn[0] == 0, $"The top edge of the {name} picture cuts {drawn[0]} pixels off.");
    }
}
