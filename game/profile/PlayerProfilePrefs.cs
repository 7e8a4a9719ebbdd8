/// <summary>The stored profile. Every write saves the store.</summary>
public static class PlayerProfilePrefs
{
    /// <summary>
    /// These keys find values that are already stored. Renaming one makes the old value
    /// unreachable, and the getter falls back to its default.
    /// </summary>
    public const string PlayerNameKey = "PLAYER_PROFILE_NAME";
    public const string PlayerAgeKey = "PLAYER_PROFILE_AGE";
    public const string GenderIndexKey = "PLAYER_PROFILE_GENDER";
    public const string AvatarIndexKey = "PLAYER_PROFILE_AVATAR";
    public const string CountryIndexKey = "PLAYER_PROFILE_COUNTRY";

    /// <summary>Once this holds 1, the splash skips the profile screens.</summary>
    public const string ProfileSetKey = "PlayerProfileSet";

    public static string PlayerName => Prefs.GetString(PlayerNameKey);

    public static int PlayerAge => Prefs.GetInt(PlayerAgeKey);

    public static int GenderIndex => Prefs.GetInt(GenderIndexKey);

    /// <summary>
    /// The default is passed in because it belongs to the database. It applies only while the key
    /// is absent, not when 0 is stored.
    /// </summary>
    public static int GetAvatarIndex(int defaultIndex) => Prefs.GetInt(AvatarIndexKey, defaultIndex);

    public static int GetCountryIndex(int defaultIndex) => Prefs.GetInt(CountryIndexKey, defaultIndex);

    /// <summary>
    /// A null name is stored as an empty string, and outer white space is removed here even if the
    /// caller has not done so.
    /// </summary>
    public static void SetPlayerName(string? name)
    {
        Prefs.SetString(PlayerNameKey, name?.Trim() ?? "");
        Prefs.Save();
    }

    public static void SetPlayerAge(int age) => SaveNonNegative(PlayerAgeKey, age);

    public static void SetGenderIndex(int index) => SaveNonNegative(GenderIndexKey, index);

    public static void SetAvatarIndex(int index) => SaveNonNegative(AvatarIndexKey, index);

    public static void SetCountryIndex(int index) => SaveNonNegative(CountryIndexKey, index);

    /// <summary>Leaves <see cref="ProfileSetKey"/> as it is.</summary>
    public static void ResetProfile()
    {
        // A key added to the profile has to be added to this list too, or its value survives a
        // reset. The store is saved once, after the last deletion.
        foreach (var key in new[] { PlayerNameKey, PlayerAgeKey, GenderIndexKey, AvatarIndexKey, CountryIndexKey })
        {
            Prefs.Delete(key);
        }

        Prefs.Save();
    }

    /// <summary>
    /// Raises a negative value to 0, so -1 is stored as the first index. For an age, 0 is what
    /// NameSelectionScene treats as not given.
    /// </summary>
    private static void SaveNonNegative(string key, int value)
    {
        Prefs.SetInt(key, Math.Max(value, 0));
        Prefs.Save();
    }
}
