namespace SecondLook.Sandbox;

/// <summary>A folder as a static web site. Paths are looked up in its listing, so none can lead out of it.</summary>
public sealed class ServedFiles(string folder)
{
    private readonly Lazy<Dictionary<string, string>> files = new(() => !Directory.Exists(folder) ? [] : Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => "/" + Path.GetRelativePath(folder, file).Replace('\\', '/')));

    /// <summary>The copy of <c>content/services</c> beside the executable.</summary>
    public static ServedFiles Bundled { get; } = new(Path.Combine(AppContext.BaseDirectory, "services"));

    public static string ContentTypeOf(string path) => Path.GetExtension(path) switch
    {
        ".json" => "application/json",
        ".html" => "text/html; charset=utf-8",
        ".css" => "text/css",
        ".txt" => "text/plain; charset=utf-8",
        ".png" => "image/png",
        ".webp" => "image/webp",
        _ => "application/octet-stream",
    };

    /// <summary>An empty file answers 204.</summary>
    public WebReply Get(string path)
    {
        if (!files.Value.TryGetValue(path, out var file))
        {
            return new WebReply(404, []);
        }

        var body = File.ReadAllBytes(file);
        return new WebReply(body.Length > 0 ? 200 : 204, body);
    }
}
