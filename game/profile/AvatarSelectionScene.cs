/// <summary>
/// Lets the player pick one of the database's avatars and stores its index; the ProfileChoiceScreen
/// base takes the options, preview, messages and stored index from the overrides, and saving
/// arrives through Save.
/// </summary>
public sealed class AvatarSelectionScene : ProfileChoiceScreen
{
    public Image? selectedAvatarPreview;

    /// <summary>
    /// A missing database and a missing array both give an empty list, not null.
    /// </summary>
    protected override IReadOnlyList<IProfileOption?> Options => profileDatabase?.avatars ?? [];

    protected override Image? Preview => selectedAvatarPreview;

    protected override string MissingDatabaseError => "AvatarSelectionScene requires a Profile Database with avatars.";

    protected override string OpenedEvent => "in avatar selection";

    public void SelectAvatar(int index) => Select(index);

    public void SaveAvatar()
    {
        PlayerProfilePrefs.SetAvatarIndex(SelectedIndex);
        LoadNextScene();
        PlayClick();
    }

    protected override int StoredIndex(PlayerProfileDatabase database) => PlayerProfilePrefs.GetAvatarIndex(database.defaultAvatarIndex);

    protected override void Save() => SaveAvatar();
}
