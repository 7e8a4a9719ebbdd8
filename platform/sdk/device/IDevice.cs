namespace SecondLook.Sdk;

/// <summary>What the ad plugin asks about the device, beyond its screen.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>The device can launch this package.</summary>
    bool IsInstalled(string? packageId);
}
