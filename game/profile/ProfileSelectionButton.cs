/// <summary>One avatar or country to choose.</summary>
public sealed class ProfileSelectionButton : Component
{
    public required Button button;
    public Image? icon;
    public Text? titleText;
    public SceneObject? selectedIndicator;

    private Action<int>? onSelected;

    public int OptionIndex { get; private set; }

    public void Setup(int index, Sprite? image, string title, Action<int>? callback)
    {
        (OptionIndex, onSelected) = (index, callback);
        icon?.Show(image);
        titleText?.Value = title;
        // Assigning replaces a listener added by an earlier Setup, so one click reports one
        // choice.
        Oru_Utility.AssignButtonFunctionality(button, Select);
    }

    /// <summary>
    /// Only reports the index. The look changes when the callback's owner answers through
    /// SetSelected, which lets it unmark the other buttons too.
    /// </summary>
    public void Select() => onSelected?.Invoke(OptionIndex);

    public void SetSelected(bool selected)
    {
        selectedIndicator?.SetActive(selected);
        button.IsChosen = selected;
    }
}
