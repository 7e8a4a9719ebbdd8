namespace SecondLook.Engine;

/// <summary>The machine under the engine: a desktop window, or a stepped clock without one.</summary>
public interface IHost
{
    /// <summary>The folder for preferences and reports.</summary>
    string DataPath { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int Seed { get; }

    TimeProvider Calendar { get; }

    IWebTransport Web { get; }

    bool HasNetwork { get; }

    string Clipboard { get; set; }

    /// <summary>The address is already known to be http or https.</summary>
    void OpenInBrowser(Uri address);

    void Notify(string title, string text);

    void Vibrate();

    /// <summary>May be called from any thread.</summary>
    void Write(LogEntry entry);

    /// <summary>May be called from any thread.</summary>
    void Record(Fault fault);
}

/// <summary>The game cannot start, for a reason that the player can act on. The message is one line for them.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
