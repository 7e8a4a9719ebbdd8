using System.Text.Json;

// The descriptor is outside input: whatever has the wrong type reads as absent.
public sealed partial class InHouseManager
{
    private const string KEY_APPLIST = "AppsList";
    private const string KEY_ANDROID = "-Android";

    public static string GetPlatformSuffix() => KEY_ANDROID;

    /// <exception cref="JsonException">The text is not JSON, or is nested too deeply.</exception>
    public static CrossPromoDescriptor ParseResponse(string json)
    {
        using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
        return new CrossPromoDescriptor([.. Elements(Member(document.RootElement, KEY_APPLIST + GetPlatformSuffix())).Select(ParseItem)]);
    }

    private static AppItem ParseItem(JsonElement node) => new()
    {
        AppTitle = AsText(Member(node, "AppTitle")),
        AppDescription = AsText(Member(node, "AppDescription")),
        IconUrl = [.. Elements(Member(node, "IconUrl")).Select(AsText).OfType<string>()],
        Id = AsText(Member(node, "Id")),
        m_Probability = ParseAdWeight(Member(node, "m_Probability")),
    };

    private static AdWeight ParseAdWeight(JsonElement node) => new()
    {
        m_ChanceWeight = Member(node, "m_ChanceWeight") is { ValueKind: JsonValueKind.Number } number
            && number.TryGetSingle(out var weight) && float.IsFinite(weight) ? weight : 0,
    };

    private static JsonElement Member(JsonElement node, string key) =>
        node.ValueKind == JsonValueKind.Object && node.TryGetProperty(key, out var member) ? member : default;

    private static IEnumerable<JsonElement> Elements(JsonElement node) => node.ValueKind == JsonValueKind.Array ? node.EnumerateArray() : [];

    private static string? AsText(JsonElement node) => node.ValueKind == JsonValueKind.String ? node.GetString() : null;

    public sealed record CrossPromoDescriptor(List<AppItem> Items)
    {
        public int AppsCount => Items.Count;
    }

    public sealed class AppItem
    {
        public string? AppTitle;
        public string? AppDescription;

        /// <summary>The links of the app's promotional pictures.</summary>
        public string[] IconUrl = [];

        /// <summary>The package identifier.</summary>
        public string? Id;

        /// <summary>One slot for each link; null until a picture has arrived.</summary>
        public Sprite?[]? AdImage;

        public AdWeight m_Probability = new();
    }

    public sealed class AdWeight
    {
        public float m_ChanceWeight;

        /// <summary>The app's stretch of the line of all weights, as of the last pick.</summary>
        public float m_ChanceRangeFrom, m_ChanceRangeTo;
    }
}
