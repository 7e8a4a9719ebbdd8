/// <summary>What the attribution bridge waits on. The ad plugin's configuration loader is the component that implements it.</summary>
public interface IAttributionConfiguration
{
    bool IsConfigurationReady { get; }

    /// <summary>Null when the loader has no record.</summary>
    string? SolarEngineID { get; }

    /// <summary>Starts the load; later calls do nothing.</summary>
    void BeginConfigurationLoad();
}
