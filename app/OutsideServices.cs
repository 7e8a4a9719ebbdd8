using SecondLook.Sandbox;
using SecondLook.Sdk;

namespace SecondLook.App;

/// <summary>What the game talks to beyond the engine, as the options choose it: its web content and the sandbox.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly SandboxFaults faults;
    private readonly bool stepped;
    private readonly EmbeddedHost? host;
    private readonly Uri address;

    /// <param name="stepped">For the stepped clock: nothing may race it.</param>
    /// <param name="faults">In place of the options' sandbox file.</param>
    /// <exception cref="StartupException">The sandbox file cannot be used.</exception>
    public OutsideServices(GameOptions options, bool stepped, SandboxFaults? faults = null)
    {
        this.stepped = stepped;
        this.faults = faults ?? (options.SandboxFile is { } file ? FaultFile.Read(file) : new SandboxFaults());

        // Whoever asks for one scene wants that scene, and no form in front of it.
        this.faults.Consent ??= options.Scene is null ? ConsentMode.Required : ConsentMode.NotRequired;

        var inProcess = stepped && options.Services is null;
        host = stepped || options.Services is not null ? null : new EmbeddedHost(ServedFiles.Bundled);
        address = options.Services ?? host?.Address ?? InProcessTransport.Address;
        Web = inProcess ? new InProcessTransport(ServedFiles.Bundled) : new HttpTransport(blocking: stepped);
    }

    /// <summary>For the engine's host.</summary>
    public IWebTransport Web { get; }

    /// <summary>Gives them to the run that is about to start.</summary>
    public void Provide(bool withSandbox = true)
    {
        Services.Provide(new ServiceAddresses(address));
        if (withSandbox)
        {
            SandboxServices.Provide(faults, stepped);
        }
    }

    public void Dispose() => host?.Dispose();
}
