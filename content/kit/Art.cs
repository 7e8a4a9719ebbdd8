using System.Collections.Concurrent;
using Svg.Skia;

namespace SecondLook.Content;

/// <summary>The SVG files under <c>art/</c>. They hold shapes only, because a machine may have no fonts for them.</summary>
public static class Art
{
    private const string Folder = "art/";

    private static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(resource => resource[Folder.Length..].Replace('\\', '/'));

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static IEnumerable<string> Names => Resources.Keys;

    /// <param name="name">The path under <c>art/</c> without its extension, such as "flags/kenya".</param>
    public static Sprite Get(string name) => Sprites.GetOrAdd(name, Open);

    private static Sprite Open(string name)
    {
        var resource = Resources.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no picture {Folder}{name}.svg.");
        return new Sprite(() =>
        {
            using var stream = typeof(Art).Assembly.GetManifestResourceStream(resource)!;
            return new SKSvg().Load(stream) ?? throw new InvalidDataException($"{Folder}{name}.svg cannot be read.");
        });
    }
}
