/// <summary>A profile step that picks one entry of the database from a set of generated buttons.</summary>
public abstract class ProfileChoiceScreen : ProfileScreen
{
    public PlayerProfileDatabase? profileDatabase;
    public required SceneObject buttonContainer;
    public required ProfileSelectionButton buttonPrefab;

    private readonly List<ProfileSelectionButton> buttons = [];
    private int selectedIndex;

    public IReadOnlyList<ProfileSelectionButton> Buttons => buttons;

    /// <summary>A position in the database's array, where empty entries count too.</summary>
    public int SelectedIndex => selectedIndex;

    /// <summary>Empty without a database.</summary>
    protected abstract IReadOnlyList<IProfileOption?> Options { get; }

    protected abstract Image? Preview { get; }

    protected abstract string MissingDatabaseError { get; }

    protected abstract string OpenedEvent { get; }

    protected abstract int StoredIndex(PlayerProfileDatabase database);

    protected abstract void Save();

    /// <summary>
    /// Serves both as the callback of the generated buttons and as the opening selection made by
    /// OnStart, so the click sound plays at opening too.
    /// </summary>
    protected void Select(int index)
    {
        if (!ValidateDatabase())
        {
            return;
        }

        // The check above must come first: with no options the upper bound would be -1, below the
        // lower one, and Math.Clamp would throw. A stored index of 9 among 4 options becomes 3.
        selectedIndex = Math.Clamp(index, 0, Options.Count - 1);
        Preview?.Show(Options[selectedIndex]?.Picture);
        foreach (var button in buttons)
        {
            // Compares database positions, not places in the button list, because empty entries
            // get no button: options A, null, B give buttons 0 and 2.
            button.SetSelected(button.OptionIndex == selectedIndex);
        }

        PlayClick();
    }

    protected override void OnStart()
    {
        if (!ValidateDatabase())
        {
            return;
        }

        // The buttons must exist before Select runs, since it marks the chosen one among them.
        GenerateButtons();
        // Options is empty without a database, so passing the check above means that this
        // reference is set.
        Select(StoredIndex(profileDatabase!));
        saveButton.OnClick.Add(Save);
        Oru_Utility.AnalyticsLog(OpenedEvent);
    }

    protected override void OnDestroy() => saveButton.OnClick.Remove(Save);

    private bool ValidateDatabase()
    {
        if (Options.Count == 0)
        {
            Log.Error(MissingDatabaseError);
        }

        return Options.Count > 0;
    }

    private void GenerateButtons()
    {
        // Clearing first keeps a second generation from doubling the buttons. It empties the whole
        // container, whatever else was placed in it.
        ClearButtons();
        foreach (var (index, option) in Options.Index())
        {
            if (option is not null)
            {
                var button = buttonPrefab.Instantiate(buttonContainer);
                button.Object.Name = $"option{index}";
                button.Setup(index, option.Picture, option.Title, Select);
                buttons.Add(button);
            }
        }
    }

    private void ClearButtons()
    {
        buttonContainer.DestroyChildren();
        buttons.Clear();
    }
}
