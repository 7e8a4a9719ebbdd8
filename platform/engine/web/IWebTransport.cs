using System.Threading;

namespace SecondLook.Engine;

/// <summary>Carries GET requests: over real sockets, or inside the process. One among the services takes the place of the host's.</summary>
public interface IWebTransport
{
    /// <summary>Calls <paramref name="answer"/> at most once, on any thread, and never throws.</summary>
    void Send(WebQuery query, Action<WebReply> answer, CancellationToken cancellation);
}

/// <param name="TimeoutSeconds">0 for none.</param>
public sealed record WebQuery(Uri Address, IReadOnlyDictionary<string, string> Headers, int RedirectLimit, float TimeoutSeconds);

/// <param name="Error">Why no whole answer came; null when one did, whatever its status.</param>
public sealed record WebReply(int StatusCode, byte[] Body, string? Error = null)
{
    public static WebReply Failure(string error) => new(0, [], error);
}

public static class WebAddress
{
    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
