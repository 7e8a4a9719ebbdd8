namespace SecondLook.Sdk;

/// <summary>Where the game's own web content is served: the embedded host, or any server with the same files.</summary>
public sealed class ServiceAddresses(Uri baseAddress)
{
    private readonly Uri root = new(baseAddress.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");

    public string AdConfiguration => Resolve("ads.json");

    /// <summary>Answers 200 with the body "OK".</summary>
    public string PrimaryProbe => Resolve("ping.txt");

    /// <summary>Answers 204.</summary>
    public string BackupProbe => Resolve("generate_204");

    public string PrivacyPage => Resolve("privacy.html");

    public string StorePage(string? packageId) => Resolve("store.html?id=" + Uri.EscapeDataString(packageId ?? ""));

    /// <summary>
    /// Served documents link to each other by relative paths, so that they work under any address. A link that names its
    /// own scheme stays as it is, and so does a blank one.
    /// </summary>
    public string Resolve(string? link) =>
        string.IsNullOrWhiteSpace(link) ? "" : Uri.TryCreate(root, link.Trim(), out var address) ? address.AbsoluteUri : link;
}
