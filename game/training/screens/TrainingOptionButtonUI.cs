namespace Calvane;

/// <summary>An entry of the exercise list or the weight list.</summary>
public sealed class TrainingOptionButtonUI : Component
{
    /// <summary>Left out, it is the button on this object.</summary>
    public Button? button;

    public Text? titleText;
    public Text? infoText;
    public Text? lockedText;
    public Image? iconImage;
    public SceneObject? lockedOverlay;

    /// <summary>A locked entry stays clickable, so that the controller can say why it does not open.</summary>
    public void Setup(string title, string info, Sprite? icon, bool unlocked, string lockedMessage, Action? onClick)
    {
        titleText?.Value = title;
        infoText?.Value = info;
        lockedText?.Value = unlocked ? "" : lockedMessage;
        iconImage?.Sprite = icon;
        iconImage?.Enabled = icon is not null;
        lockedOverlay?.SetActive(!unlocked);
        button ??= Object.Get<Button>();
        if (button != null)
        {
            Oru_Utility.AssignButtonFunctionality(button, () => onClick?.Invoke());
            button.Interactable = true;
        }
    }
}
