using System.Threading;

namespace SecondLook.Sandbox;

/// <summary>The served files without a socket, for the stepped clock. No other server exists.</summary>
public sealed class InProcessTransport(ServedFiles files) : IWebTransport
{
    public static Uri Address { get; } = new("http://services.invalid/");

    public void Send(WebQuery query, Action<WebReply> answer, CancellationToken cancellation) => answer(Address.IsBaseOf(query.Address)
        ? files.Get(Uri.UnescapeDataString(query.Address.AbsolutePath))
        : WebReply.Failure($"Cannot connect to {query.Address.Authority}"));
}
