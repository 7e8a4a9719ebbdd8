/*
 * Collects the name, age and gender and lets the player continue only when name and age are valid.
 * OnStart fills the fields from the stored profile before it attaches the handlers, then calls
 * UpdateButtonState once. Each later edit leads back to UpdateButtonState, which sets the save
 * button and the hint; the age handler first corrects what was typed. SaveProfileInfo checks both
 * again, stores the values and loads the next scene.
 */
using System.Globalization;

/// <summary>Asks for the player's name, age and gender.</summary>
public sealed class NameSelectionScene : ProfileScreen
{
    public InputField? nameInput;

    /// <summary>Says what a name needs, and why one is refused.</summary>
    public Text? nameHintText;

    /// <summary>
    /// Characters of the trimmed name, counted as the player sees them: an emoji, or a letter with its marks, is one, and
    /// one that shows nothing is none.
    /// </summary>
    public int minimumCharacters = 2;

    public int maximumCharacters = 20;
    public InputField? ageInput;
    public int minimumAge = 5;
    public int maximumAge = 100;
    public Dropdown? genderDropdown;

    /// <summary>
    /// The last age text that was accepted: empty, or digits without leading zeros.
    /// OnAgeValueChanged puts it back when an edit is refused.
    /// </summary>
    private string lastValidAge = "";

    /// <summary>
    /// The test for more than 0 refuses an empty name even if minimumCharacters is set to 0.
    /// </summary>
    public bool IsNameValid => NameLength is > 0 and var length && length >= minimumCharacters && length <= maximumCharacters;

    public bool IsAgeValid => ParseAge(ageInput?.Value) is { } age && age >= minimumAge && age <= maximumAge;

    /// <summary>
    /// Used for counting and for saving alike, so the name that was checked is the one handed to
    /// the store.
    /// </summary>
    private string TypedName => Characters.Trim(nameInput?.Value ?? "");

    private int NameLength => Characters.CountSeen(TypedName);

    /// <summary>It takes no more, though what it holds may be trimmed shorter.</summary>
    private bool IsFieldFull => nameInput is { } input && Characters.Count(input.Value) >= input.CharacterLimit;

    /// <summary>
    /// The first matching case wins. An untouched field has length 0 but skips "Too short", so the
    /// player sees the plain range before typing; a field with only spaces does get "Too short".
    /// </summary>
    private string NameHint => NameLength switch
    {
        var length when length > maximumCharacters => GameText.Of($"Too long: {maximumCharacters} characters at most"),
        var length when length < minimumCharacters && nameInput?.Value.Length > 0 => GameText.Of($"Too short: {minimumCharacters} characters at least"),
        var length when length == maximumCharacters || IsFieldFull => GameText.Of($"{maximumCharacters} characters, the most a name can have"),
        _ => GameText.Of($"{minimumCharacters} to {maximumCharacters} characters"),
    };

    public void SaveProfileInfo()
    {
        if (!IsNameValid || !IsAgeValid)
        {
            return;
        }

        PlayerProfilePrefs.SetPlayerName(TypedName);
        // The fallback to 0 only satisfies the type, because IsAgeValid has already shown that the
        // text parses.
        PlayerProfilePrefs.SetPlayerAge(ParseAge(ageInput?.Value) ?? 0);
        PlayerProfilePrefs.SetGenderIndex(genderDropdown?.Value ?? 0);
        LoadNextScene();
        PlayClick();
    }

    public void UpdateButtonState()
    {
        saveButton.Interactable = IsNameValid && IsAgeValid;
        nameHintText?.Value = NameHint;
    }

    protected override void OnStart()
    {
        nameInput?.CharacterLimit = maximumCharacters;
        nameInput?.Value = PlayerProfilePrefs.PlayerName;
        nameInput?.OnValueChanged.Add(OnValueChanged);

        ageInput?.DigitsOnly = true;
        if (ageInput != null && PlayerProfilePrefs.PlayerAge is > 0 and var age)
        {
            // A stored age outside the limits is pulled in: 3 with a minimum of 5 appears as 5.
            // The same text becomes the fallback for refused edits.
            lastValidAge = ageInput.Value = Math.Clamp(age, minimumAge, maximumAge).ToString(CultureInfo.InvariantCulture);
        }

        ageInput?.OnValueChanged.Add(OnAgeValueChanged);

        if (genderDropdown is { Options.Count: > 0 })
        {
            genderDropdown.SetValueWithoutNotify(PlayerProfilePrefs.GenderIndex);
        }

        genderDropdown?.OnValueChanged.Add(OnGenderChanged);

        saveButton.OnClick.Add(SaveProfileInfo);
        UpdateButtonState();
        Oru_Utility.AnalyticsLog("in name selection");
    }

    protected override void OnDestroy()
    {
        nameInput?.OnValueChanged.Remove(OnValueChanged);
        ageInput?.OnValueChanged.Remove(OnAgeValueChanged);
        genderDropdown?.OnValueChanged.Remove(OnGenderChanged);
        saveButton.OnClick.Remove(SaveProfileInfo);
    }

    /// <summary>
    /// Empty text, anything that is not a whole number and a number too large for an int all give
    /// null.
    /// </summary>
    private static int? ParseAge(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var age) ? age : null;

    private void OnValueChanged(string name) => UpdateButtonState();

    private void OnGenderChanged(int index) => UpdateButtonState();

    /// <summary>The lower bound is not applied while typing: 3 may be on its way to 35.</summary>
    private void OnAgeValueChanged(string text)
    {
        var digits = text.TrimStart('0');
        // After 100, typing another 0 gives 1000, which is above the maximum, so 100 stays. A
        // number too large to parse gives null, and that comparison is false as well. 007 is
        // accepted as 7, and a lone 0 becomes empty.
        if (digits.Length == 0 || ParseAge(digits) <= maximumAge)
        {
            lastValidAge = digits;
        }

        if (text != lastValidAge)
        {
            // Set without notice, so that the correction does not call this handler again.
            ageInput?.SetValueWithoutNotify(lastValidAge);
        }

        UpdateButtonState();
    }
}
