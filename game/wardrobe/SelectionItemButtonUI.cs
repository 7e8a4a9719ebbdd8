/*
 * Shows one wardrobe item and passes its clicks to the callback given to Init. Init fills in the
 * fixed parts and then calls RefreshState, which writes the price and leaves the flags to
 * SetState. Unassigned parts are skipped.
 */
namespace Calvane;

/// <summary>One item in the wardrobe's list.</summary>
public sealed class SelectionItemButtonUI : Component
{
    public Button? button;
    public Image? iconImage;
    public Text? nameText;
    public SceneObject? priceBox;
    public Text? priceText;
    public SceneObject? selectedOutline;
    public SceneObject? equippedObject;
    public SceneObject? lockedObject;

    public void Init(Sprite? icon, string name, int price, bool owned, bool selected, bool equipped, Action? onClick)
    {
        // A button assigned beforehand wins; otherwise one is looked for on this object.
        button ??= Object.Get<Button>();
        iconImage?.Object.SetActive(true);
        iconImage?.Sprite = icon;
        nameText?.Value = name;
        if (button != null)
        {
            Oru_Utility.AssignButtonFunctionality(button, () => onClick?.Invoke());
        }

        RefreshState(owned, selected, equipped, price);
    }

    public void RefreshState(bool owned, bool selected, bool equipped, int price)
    {
        priceText?.Value = GameText.Of($"{price}");
        SetState(owned, selected, equipped);
    }

    /// <summary>
    /// Leaves the price text as it is. Price box and lock show together, while the item is not
    /// owned.
    /// </summary>
    public void SetState(bool owned, bool selected, bool equipped)
    {
        priceBox?.SetActive(!owned);
        lockedObject?.SetActive(!owned);
        selectedOutline?.SetActive(selected);
        equippedObject?.SetActive(equipped);
    }
}
