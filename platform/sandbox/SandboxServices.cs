namespace SecondLook.Sandbox;

/// <summary>
/// Local stand-ins for every outside service of one run. They keep their own state on the main thread and on the
/// game's clock, and step onto another thread only to call back, where the real service would.
/// </summary>
public sealed class SandboxServices : IDevice, IDisposable
{
    private readonly Worker callbacks = new("Sandbox callbacks");
    private readonly bool stepped;

    private SandboxServices(SandboxFaults faults, bool stepped) => (Faults, this.stepped) = (faults, stepped);

    /// <summary>This run's.</summary>
    public static SandboxServices Current => Services.Get<SandboxServices>();

    public SandboxFaults Faults { get; }

    public Journal Journal { get; } = new(Application.DataPath);

    /// <summary>The test ads that the player can see now.</summary>
    public IReadOnlyList<TestAd> OnScreen => Showing;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    internal List<TestAd> Showing { get; } = [];

    /// <summary>Provides the services to the run that is about to start.</summary>
    /// <param name="stepped">The frame waits for each callback on the other thread, so that a run repeats exactly.</param>
    public static SandboxServices Provide(SandboxFaults faults, bool stepped)
    {
        var sandbox = new SandboxServices(faults, stepped);
        Services.Provide(sandbox);
        Services.Provide<IDevice>(sandbox);
        Services.Provide<IWebTransport>(new FaultyTransport(Runtime.Current.Host.Web, faults));
        Services.Provide<IMobileAds>(new SandboxMobileAds(new TestNetwork(Network.A, sandbox)));
        Services.Provide<ILevelPlay>(new SandboxLevelPlay(new TestNetwork(Network.I, sandbox)));
        Services.Provide<IMaxSdk>(new SandboxMax(new TestNetwork(Network.M, sandbox)));
        Services.Provide<IConsent>(new SandboxConsent(sandbox));
        Services.Provide<IFirebase>(new SandboxFirebase(sandbox));
        Services.Provide<ISolarEngine>(new SandboxSolarEngine(sandbox));
        return sandbox;
    }

    public bool IsInstalled(string? packageId) => packageId is not null && Faults.InstalledApps.Contains(packageId);

    public void Dispose()
    {
        callbacks.Dispose();
        Journal.Dispose();
    }

    internal void OnOtherThread(Action callback)
    {
        callbacks.Post(callback);
        if (stepped)
        {
            callbacks.Drain();
        }
    }
}
