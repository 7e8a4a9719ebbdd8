namespace SecondLook.Engine;

/// <summary>The player's stored progress and settings. A key read as the wrong type gives the default.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Get(key) is not null;

    /// <summary>The stored int, float or string, or null.</summary>
    public static object? Get(string key) => Store[key];

    public static int GetInt(string key, int fallback = 0) => Store.Get<int>(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get<float>(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get<string>(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Everything set so far is on disk by the end of this frame.</summary>
    public static void Save() => Store.RequestSave();

    /// <summary>Why progress cannot be saved at the moment, in words for the player; null while saves succeed.</summary>
    public static string? SaveProblem => Store.SaveProblem;

    /// <summary>Why progress is saved without a backup at the moment, in words for the player; null while the backup is kept.</summary>
    public static string? BackupProblem => Store.BackupProblem;

    /// <summary>What became of a preferences file that could not be read at all at the start; null when there was none such.</summary>
    public static PreferenceRecovery? Recovery => Store.Recovery;
}
