/*
 * Turns the downloaded JSON text into values of the Android configuration and switches of the
 * AdsManager. ApplyDocument has ReadEntries turn each entry into an AdIdsData, checks that both
 * targets exist, and then has AssignIds copy the values over. Fields are matched to keys by
 * reflection, so renaming a field changes which key is read.
 */
using System.Text.Json;

namespace AdsMediation;

// The remote document. Any failure here is an exception, which sends the loader back to the bundled values.
public sealed partial class AdsConfigLoader
{
    private static AdIdsData parseIDs(JsonElement entry)
    {
        var data = new AdIdsData();
        // GetFields also returns the inherited public fields, so the ids of RemoteAdIds are read
        // in the same pass.
        foreach (var member in typeof(AdIdsData).GetFields())
        {
            // A name in code cannot begin with a digit, as two of the keys do.
            member.SetValue(data, entry.TryGetProperty(member.Name.TrimStart('_'), out var value) ? AsText(value) : null);
        }

        return data;
    }

    /// <summary>
    /// A number or boolean keeps its JSON spelling, so 1 and "1" read alike. GetString gives null
    /// for a JSON null and throws for an object or array, which rejects the document.
    /// </summary>
    private static string? AsText(JsonElement value) =>
        value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False ? value.GetRawText() : value.GetString();

    /// <summary>
    /// One whole item must equal the version: "1.0, 1.2;1.3" matches 1.2 but not 1.
    /// </summary>
    private static bool VersionMatches(string current, string? versions) =>
        versions?.Split([',', ';', '|'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Contains(current) == true;

    private static int SafeParseInt(string? text) => ParseInt(text) ?? 0;

    /// <summary>
    /// Zero, negative and unreadable numbers give the fallback, so an AdBlockCount of "0" becomes
    /// 6.
    /// </summary>
    private static int SafeParsePositiveInt(string? text, int fallback) => ParseInt(text) is > 0 and var number ? number : fallback;

    private static void TakeBannersAway(AdsManager manager)
    {
        // CanStartBannerRequest reads this flag, so no new banner request starts while it is
        // false.
        NativeAdsManager.Instance?.CanShowBanner = false;
        foreach (var adapter in manager.Adapters("AIM"))
        {
            adapter.HideRightBanner();
            adapter.HideLeftBanner();
        }
    }

    /// <summary>The whole document is read and checked before any of it is applied, so a rejected one leaves no trace.</summary>
    private void ApplyDocument(string json)
    {
        var entries = ReadEntries(json);
        if (adsConfigAndroid is null || AdsManager.Instance is null)
        {
            throw new InvalidOperationException("There is no record or AdsManager to configure.");
        }

        // Each entry overwrites the ids and settings of the one before, so those of the last entry
        // stand.
        foreach (var entry in entries)
        {
            AssignIds(entry);
        }
    }

    private static List<AdIdsData> ReadEntries(string json)
    {
        // The parser does not accept a leading byte order mark, so it is removed first.
        using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("Downloaded JSON could not be parsed.");
        }

        if (!document.RootElement.TryGetProperty(KEY_ANDROID, out var entries)
            || entries.ValueKind != JsonValueKind.Array || entries.GetArrayLength() == 0)
        {
            throw new JsonException("No configuration entries found for " + KEY_ANDROID);
        }

        // The list is filled before the document is disposed, because its elements cannot be read
        // afterwards.
        return [.. entries.EnumerateArray().Select(parseIDs)];
    }

    private void AssignIds(AdIdsData data)
    {
        var config = adsConfigAndroid!;
        // Both objects derive from RemoteAdIds, so one field serves to read and to write. Null is
        // copied too and replaces the bundled id.
        foreach (var id in typeof(RemoteAdIds).GetFields())
        {
            id.SetValue(config, id.GetValue(data));
        }

        config.UseAdBlock = SafeParseInt(data.UseAdBlock);
        config.AdBlockCount = SafeParsePositiveInt(data.AdBlockCount, AdsConfig.DefaultAdBlockCount);

        var manager = AdsManager.Instance!;
        manager.InterstitalAdsOrder = data.InterstitialOrder;
        manager.RewardedAdsOrder = data.RewardedOrder;
        manager.BannerAdsOrder = data.BannerOrder;
        manager.NativeAdsOrder = data.MRECOrder;

        var version = Application.Version;
        // This key holds a single version, compared whole, unlike the version lists below.
        manager.Disable = data.DisableAdsVersion == version;
        if (manager.Disable)
        {
            // Applying cannot fail halfway.
            Faults.Drop(() => TakeBannersAway(manager));
        }

        manager.DisableInhouse = SafeParseInt(data.DisableInHouse) == 1;
        // Reads Disable, so it must come after that has been set from the same entry.
        manager.ShowAds50Percent = !manager.Disable
            && (SafeParseInt(data._50PercentAds) == 1 || VersionMatches(version, data._50PercentAdsVersion));
        manager.FirstMissAd = SafeParseInt(data.FirstAdMiss) == 1 || VersionMatches(version, data.FirstAdMissVersions);
    }

    /// <summary>One entry of the remote document. Each field is read from the key of its name.</summary>
    private sealed class AdIdsData : RemoteAdIds
    {
        public string? DisableAdsVersion = "", DisableInHouse = "";
        public string? BannerOrder = "", InterstitialOrder = "", RewardedOrder = "", MRECOrder = "";
        public string? _50PercentAds = "", _50PercentAdsVersion = "";
        public string? FirstAdMiss = "", FirstAdMissVersions = "";
        public string? UseAdBlock = "", AdBlockCount = "";
    }
}
