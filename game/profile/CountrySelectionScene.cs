/// <summary>The step that completes the profile.</summary>
public sealed class CountrySelectionScene : ProfileChoiceScreen
{
    public Image? selectedFlagPreview;

    protected override IReadOnlyList<IProfileOption?> Options => profileDatabase?.countries ?? [];

    protected override Image? Preview => selectedFlagPreview;

    protected override string MissingDatabaseError => "CountrySelectionScene requires a Profile Database with countries.";

    protected override string OpenedEvent => "in country selection";

    public void SelectCountry(int index) => Select(index);

    public void SaveCountry()
    {
        PlayerProfilePrefs.SetCountryIndex(SelectedIndex);
        LoadNextScene();
        PlayClick();
        // Written only when this choice is saved, so a player who leaves earlier is led through
        // the profile screens again at the next start.
        Prefs.SetInt(PlayerProfilePrefs.ProfileSetKey, 1);
    }

    /// <summary>
    /// The database's default counts only while no country is stored. A stored 0 is a real choice
    /// and wins over it.
    /// </summary>
    protected override int StoredIndex(PlayerProfileDatabase database) => PlayerProfilePrefs.GetCountryIndex(database.defaultCountryIndex);

    protected override void Save() => SaveCountry();
}
