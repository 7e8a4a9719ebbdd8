/*
 * Compares the device's memory with a chosen minimum, and collects garbage on request. GetRam
 * fills both figures that HaveMemory compares; until it has run both are 0 and the test passes.
 */
using SecondLook.Sdk;

namespace AdsMediation;

public sealed partial class AdsManager
{
    public Ram Memory = Ram.RAM_1024;

    // Megabytes.
    private int deviceMem, deviceMemNeeded;

    private Routine? memoryCleanupCoroutine;

    public enum Ram { None, RAM_1024, RAM_2048, RAM_3072 }

    public bool HaveMemory() => deviceMem >= deviceMemNeeded;

    /// <summary>Assets that nothing refers to are ordinary garbage in this engine, so a collection unloads them too.</summary>
    public void ClearMemory() => GC.Collect();

    public void RequestMemoryCleanup() => HandleLowMemory();

    private void GetRam()
    {
        deviceMem = Services.Find<IDevice>()?.MemoryMegabytes ?? 0;
        // A 2000 MB device passes RAM_1024 but fails RAM_2048. None needs 0, so it passes even
        // when the device's memory is unknown and counts as 0.
        deviceMemNeeded = Memory switch { Ram.RAM_1024 => 1500, Ram.RAM_2048 => 2500, Ram.RAM_3072 => 3500, _ => 0 };
    }

    private void HandleLowMemory()
    {
        // Requests made while a clean-up is pending are merged into it, so a burst causes one
        // collection.
        if (IsActiveAndEnabled && memoryCleanupCoroutine is not { IsDone: false })
        {
            memoryCleanupCoroutine = Run(CleanUpMemory());
        }
    }

    private IEnumerator<Wait> CleanUpMemory()
    {
        yield return Wait.Frame;
        ClearMemory();
    }
}
