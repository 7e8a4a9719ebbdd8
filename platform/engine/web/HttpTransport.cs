/*
 * Fetches a query on the thread pool and hands the outcome to the caller's callback there. Send
 * starts the task, and Fetch follows redirects itself, so that each new address is checked for its
 * scheme, counted against the limit and matched to the client with or without a proxy. One
 * deadline covers the whole chain. Time-outs and network errors come back as replies with an
 * Error, not as exceptions.
 */
using System.Net.Http;
using System.Threading;

namespace SecondLook.Engine;

/// <summary>Real HTTP, off the main thread.</summary>
/// <param name="blocking">Answer before returning, so that a stepped clock stands still while the network works.</param>
public sealed class HttpTransport(bool blocking = false) : IWebTransport
{
    /// <summary>Ends a request that has no time-out of its own, so that a silent server cannot hold it for ever.</summary>
    private const float LongestSeconds = 60;

    private static readonly Lazy<HttpClient> Remote = new(() => CreateClient(useProxy: true));

    /// <summary>A proxy could not reach a server on this machine.</summary>
    private static readonly Lazy<HttpClient> Local = new(() => CreateClient(useProxy: false));

    public void Send(WebQuery query, Action<WebReply> answer, CancellationToken cancellation)
    {
        // The token goes to Fetch alone: given to Task.Run, a token cancelled early would keep the
        // task from starting, and no answer would come.
        var exchange = Task.Run(async () => answer(await Fetch(query, cancellation)), CancellationToken.None);
        if (blocking)
        {
            exchange.Wait(CancellationToken.None);
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            // A longer body makes the send throw an HttpRequestException, which Fetch turns into a
            // failure.
            MaxResponseContentBufferSize = WebRequest.MaxBodyBytes,
        };

    private static async Task<WebReply> Fetch(WebQuery query, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(TimeSpan.FromSeconds(query.TimeoutSeconds > 0 ? query.TimeoutSeconds : LongestSeconds));
        try
        {
            var address = query.Address;
            for (var redirects = 0; ; redirects++)
            {
                // A request message can be sent only once, so each hop builds its own.
                using var request = new HttpRequestMessage(HttpMethod.Get, address);
                foreach (var (name, value) in query.Headers)
                {
                    request.Headers.TryAddWithoutValidation(name, value);
                }

                using var response = await (address.IsLoopback ? Local : Remote).Value.SendAsync(request, deadline.Token);
                var status = (int)response.StatusCode;
                // A 3xx without a Location counts as final, as does a 404: both are whole answers
                // with no Error.
                if (status is < 300 or >= 400 || response.Headers.Location is not { } location)
                {
                    return new WebReply(status, await response.Content.ReadAsByteArrayAsync(deadline.Token));
                }

                // With a limit of 16, sixteen redirects are followed and the seventeenth fails;
                // with 0, the first one does.
                if (redirects >= query.RedirectLimit)
                {
                    return new WebReply(status, [], "Redirect limit exceeded");
                }

                // Location may be relative, so it is resolved against the address that sent it.
                address = WebAddress.Parse(new Uri(address, location).AbsoluteUri)
                    ?? throw new HttpRequestException("Redirected to something other than http or https");
            }
        }
        catch (OperationCanceledException)
        {
            // The caller's own cancellation ends here too. WebRequest settles its reply before it
            // cancels, so this message does not replace "Request aborted".
            return WebReply.Failure("Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or UriFormatException)
        {
            return WebReply.Failure(exception.Message);
        }
    }
}
