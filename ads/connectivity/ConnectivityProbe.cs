using System.Globalization;

namespace AdsMediation;

/// <summary>One request of a connectivity check, sent as it is made. Disposing it aborts the request.</summary>
internal abstract class ConnectivityProbe : IDisposable
{
    private readonly string name;
    private readonly int timeout;
    private readonly Deadline deadline;
    private WebRequest? request;
    private string startError = "";

    /// <param name="address">Blank for a probe that is not configured; it never starts, and has no error.</param>
    protected ConnectivityProbe(string name, string? address, int timeout)
    {
        (this.name, this.timeout, deadline) = (name, timeout, Deadline.In(timeout));
        if (!string.IsNullOrWhiteSpace(address))
        {
            Faults.Drop(
                () => request = CreateConnectivityProbeRequest(ServiceLinks.Resolve(address.Trim())!, timeout).Send(),
                exception => startError = $"{name} probe could not start: {exception.Message}");
        }
    }

    public bool IsStarted => request is not null;

    public bool IsFinished => request is not { IsDone: false };

    public bool IsSuccessful => request is { IsDone: true } && Accepts(request);

    /// <summary>Why it was not successful.</summary>
    public string Error => request switch
    {
        null => startError,
        _ when !request.IsDone || (request.StatusCode == 0 && deadline.HasPassed) => $"{name} probe timed out after {timeout} seconds.",
        { Result: not WebResult.Success } => $"{name}: {request.Error ?? "request failed."}",
        _ => Objection(request),
    };

    public void Dispose() => request?.Dispose();

    protected abstract bool Accepts(WebRequest answered);

    /// <summary>What is wrong with an answer that arrived but was not accepted.</summary>
    protected abstract string Objection(WebRequest answered);

    /// <summary>The time in the query keeps any cache from answering.</summary>
    private static WebRequest CreateConnectivityProbeRequest(string address, int timeout) => WebAddress.Parse(address) is null
        ? throw new UriFormatException("Not an http or https address")
        : new WebRequest(string.Create(CultureInfo.InvariantCulture, $"{address}{(address.Contains('?') ? '&' : '?')}t={Time.UtcDate.Ticks}"))
        {
            TimeoutSeconds = timeout,
            RedirectLimit = 2,
            Headers = { ["Cache-Control"] = "no-cache, no-store" },
        };
}

/// <summary>Wants an exact body, because a captive portal also answers 200.</summary>
internal sealed class PrimaryProbe(string? address, int timeout) : ConnectivityProbe("Primary", address, timeout)
{
    private string? body;

    protected override bool Accepts(WebRequest answered) =>
        answered is { Result: WebResult.Success, StatusCode: 200 } && Body(answered) == "OK";

    protected override string Objection(WebRequest answered) => answered.StatusCode == 200
        ? $"Primary returned unexpected response '{Body(answered)}'."
        : $"Primary returned HTTP {answered.StatusCode}.";

    private string Body(WebRequest answered) => body ??= answered.Text.Trim('\uFEFF', ' ', '\t', '\r', '\n');
}

internal sealed class BackupProbe(string? address, int timeout, int expectedStatus) : ConnectivityProbe("Backup", address, timeout)
{
    protected override bool Accepts(WebRequest answered) => answered.StatusCode == expectedStatus;

    protected override string Objection(WebRequest answered) =>
        $"Backup returned HTTP {answered.StatusCode} instead of expected HTTP {expectedStatus}.";
}
