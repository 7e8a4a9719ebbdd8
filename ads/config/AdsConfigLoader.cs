/*
 * Readies the ad identifiers in two stages, bundled text first and an optional remote document
 * over it. BeginConfigurationLoad fills both records through LoadIds and SetField, then takes the
 * download link from the Android record. Without a link it completes at once. With one, the
 * Download routine applies the answer, or settles for the bundled values when the request or the
 * document fails. Either way Complete announces the outcome.
 */
using System.Globalization;

namespace AdsMediation;

public enum AdsConfigurationState
{
    NotStarted, LoadingBundledConfiguration, DownloadingRemoteConfiguration, ReadyFromRemote, ReadyFromBundled,
}

/// <summary>Fills the configuration records from the two bundled text files, then lays the remote document over them.</summary>
public sealed partial class AdsConfigLoader : Component, IAttributionConfiguration
{
    public const string KEY_IOS = "iOS";
    public const string KEY_ANDROID = "Android";

    private const string Separator = "X:X";

    public AdsConfigIOS? adsConfigIOS;
    public AdsConfigAndroid? adsConfigAndroid;

    /// <summary>The text of the bundled files: a field's name, the separator and its value on each line.</summary>
    public string? iOSIdsTextFile, androidIdsTextFile;

    /// <summary>Seconds.</summary>
    public int remoteConfigurationTimeout = 10;

    private string AdIdsJson = "";

    public event Action<AdsConfigurationState>? OnConfigurationReady;

    public static AdsConfigLoader? Instance => World.Instance<AdsConfigLoader>();

    public AdsConfigurationState ConfigurationState { get; private set; }

    public bool IsConfigurationReady =>
        ConfigurationState is AdsConfigurationState.ReadyFromRemote or AdsConfigurationState.ReadyFromBundled;

    string? IAttributionConfiguration.SolarEngineID => adsConfigAndroid?.SolarEngineID;

    /// <summary>Everyone who waits for the configuration may call it; only the first call counts.</summary>
    public void BeginConfigurationLoad()
    {
        // Any other state means that the load has begun, so OnStart does nothing when someone has
        // asked sooner.
        if (ConfigurationState != AdsConfigurationState.NotStarted)
        {
            return;
        }

        ConfigurationState = AdsConfigurationState.LoadingBundledConfiguration;
        LoadIds();
        // The Android record supplies the link on every platform. Without that record the link is
        // blank, and the bundled values are final.
        AdIdsJson = adsConfigAndroid?.JsonLink ?? "";
        if (string.IsNullOrWhiteSpace(AdIdsJson))
        {
            Complete(AdsConfigurationState.ReadyFromBundled);
        }
        else
        {
            ConfigurationState = AdsConfigurationState.DownloadingRemoteConfiguration;
            Run(Download());
        }
    }

    public void LoadIds()
    {
        LoadIdsFromTextFile(iOSIdsTextFile, adsConfigIOS);
        LoadIdsFromTextFile(androidIdsTextFile, adsConfigAndroid);
    }

    /// <summary>An unknown name, or a value that the field cannot hold, changes nothing.</summary>
    public static void SetField(AdsConfig record, string fieldName, string value)
    {
        // Reflection finds only public fields here, and by exact case, so renaming a field
        // silently drops its line from the text. An int field must not be a constant, and its text
        // must parse: "12" sets 12, while "12a" leaves the old number.
        var target = record.GetType().GetField(fieldName);
        if (target?.FieldType == typeof(string))
        {
            target.SetValue(record, value);
        }
        else if (target is { IsLiteral: false } && target.FieldType == typeof(int) && ParseInt(value) is { } number)
        {
            target.SetValue(record, number);
        }
    }

    public void ApplyAdBlockSettings()
    {
        if (adsConfigAndroid is { } config)
        {
            AdsManager.Instance?.ConfigureAdBlockCheck(config.UseAdBlock == 1, config.AdBlockCount);
        }
    }

    protected override void OnCreate() => World.Claim(this);

    protected override void OnStart() => BeginConfigurationLoad();

    private static int? ParseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void LoadIdsFromTextFile(string? file, AdsConfig? record)
    {
        if (file is null || record is null)
        {
            return;
        }

        foreach (var line in file.Split('\n'))
        {
            // Only a line with exactly two parts counts. "UseAdBlock X:X 1" gives "UseAdBlock" and
            // "1", and trimming also removes a trailing carriage return. A blank line has one part
            // and a second separator makes three, so both are skipped.
            if (line.Split(Separator, StringSplitOptions.TrimEntries) is [var name, var value])
            {
                SetField(record, name, value);
            }
        }
    }

    private IEnumerator<Wait> Download()
    {
        using var request = new WebRequest(ServiceLinks.Resolve(AdIdsJson)) { TimeoutSeconds = remoteConfigurationTimeout };
        yield return Wait.For(request.Send());
        // A document that throws may already have changed some fields, so LoadIds writes the
        // bundled values over them again. A failed request has changed nothing and skips that.
        var applied = request.Result == WebResult.Success && Faults.Drop(() => ApplyDocument(request.Text), onFailure: _ => LoadIds());
        Complete(applied ? AdsConfigurationState.ReadyFromRemote : AdsConfigurationState.ReadyFromBundled);
    }

    private void Complete(AdsConfigurationState state)
    {
        // Set before the event, so that a listener already finds IsConfigurationReady true. One
        // that subscribes later has to read the property, as the event is not repeated for it.
        ConfigurationState = state;
        OnConfigurationReady?.Invoke(state);
    }
}
