/// <summary>Shows the stored profile.</summary>
public sealed class PlayerProfileView : Component
{
    public PlayerProfileDatabase? profileDatabase;
    public bool updatePlayerName = true;
    public bool updateAvatarImage = true;
    public bool updateAvatarName;
    public bool updateCountryFlag = true;
    public bool updateCountryName;
    public Text? playerNameText;
    public Image? avatarImage;
    public Text? avatarNameText;
    public Image? countryFlagImage;
    public Text? countryNameText;
    public string emptyPlayerName = "Player";

    public void RefreshProfile()
    {
        // The name comes from the stored preferences alone, so it is shown even when there is no
        // database.
        if (updatePlayerName)
        {
            ShowName(PlayerProfilePrefs.PlayerName);
        }

        // Without a database the avatar and country controls keep whatever they held.
        if (profileDatabase is { } database)
        {
            var avatar = database.GetAvatar(PlayerProfilePrefs.GetAvatarIndex(database.defaultAvatarIndex));
            var country = database.GetCountry(PlayerProfilePrefs.GetCountryIndex(database.defaultCountryIndex));
            // A switch that is off passes null as its target, and Show skips a null target, so
            // that control is left untouched.
            Show(avatar, updateAvatarImage ? avatarImage : null, updateAvatarName ? avatarNameText : null);
            Show(country, updateCountryFlag ? countryFlagImage : null, updateCountryName ? countryNameText : null);
        }
    }

    /// <summary>A name that shows nothing, stored or being typed, shows as <see cref="emptyPlayerName"/>.</summary>
    public void ShowName(string name)
    {
        if (playerNameText != null)
        {
            // The name is outside input: its tags are not markup, and it keeps to one line.
            var shown = Characters.Trim(name);
            playerNameText.Rich = false;
            // The length is tested after trimming, so a name that trims to nothing gives
            // emptyPlayerName, while "Ann\nLee" becomes "Ann Lee".
            playerNameText.Value = shown.Length == 0 ? emptyPlayerName : shown.ReplaceLineEndings(" ");
        }
    }

    /// <summary>
    /// Runs at each enabling, so a choice stored while the view was off appears when it comes back.
    /// </summary>
    protected override void OnEnable() => RefreshProfile();

    private static void Show(IProfileOption? option, Image? picture, Text? title)
    {
        // A missing option is still written, as a null picture and an empty title, so the previous
        // entry does not stay on display.
        picture?.Show(option?.Picture);
        title?.Value = option?.Title ?? "";
    }
}
