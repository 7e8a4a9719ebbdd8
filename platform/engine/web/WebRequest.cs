using System.Text;
using System.Threading;

namespace SecondLook.Engine;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError }

/// <summary>A GET that a routine polls: <c>yield return Wait.For(request.Send())</c>.</summary>
public sealed class WebRequest(string? url) : IOperation, IDisposable
{
    public const int MaxBodyBytes = 8 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private WebReply? reply;

    /// <summary>Seconds of real time for the whole request; 0 for no limit.</summary>
    public float TimeoutSeconds { get; init; }

    public int RedirectLimit { get; init; } = 16;

    public Dictionary<string, string> Headers { get; } = [];

    public bool IsDone => Volatile.Read(ref reply) is not null;

    public WebResult Result => reply switch
    {
        null => WebResult.InProgress,
        { Error: not null } => WebResult.ConnectionError,
        { StatusCode: >= 400 } => WebResult.ProtocolError,
        _ => WebResult.Success,
    };

    /// <summary>0 until an answer has come.</summary>
    public int StatusCode => reply?.StatusCode ?? 0;

    public string? Error => Result == WebResult.ProtocolError ? $"HTTP {StatusCode}" : reply?.Error;

    /// <summary>The body as UTF-8, with its byte-order mark if it has one.</summary>
    public string Text => Encoding.UTF8.GetString(reply?.Body ?? []);

    public WebRequest Send()
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            Fail("Not an http or https address");
        }
        else if (!Application.HasNetwork)
        {
            Fail("No network");
        }
        else
        {
            if (TimeoutSeconds > 0)
            {
                MainThread.After(TimeoutSeconds, () => Fail("Request timeout"));
            }

            var transport = Services.Find<IWebTransport>() ?? Runtime.Current.Host.Web;
            transport.Send(new WebQuery(address, Headers, RedirectLimit, TimeoutSeconds), Settle, cancellation.Token);
        }

        return this;
    }

    /// <summary>The body as a picture; null when the request failed or the picture is corrupt or too large.</summary>
    public Sprite? DecodeImage() => Result == WebResult.Success ? Sprite.Decode(reply!.Body) : null;

    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    private void Fail(string error)
    {
        Settle(WebReply.Failure(error));
        cancellation.Cancel();
    }

    private void Settle(WebReply first) => Interlocked.CompareExchange(ref reply, first, null);
}
