namespace Calvane;

public sealed partial class CharacterSelection
{
    /// <summary>Raised when a tab has been opened.</summary>
    public readonly GameEvent<SelectionMode> onModeOpened = new();

    private readonly Dictionary<CosmeticDefinition, SelectionItemButtonUI> buttonMap = [];

    public static bool IsOwned(CosmeticDefinition item) => item.unlockedByDefault || item.Slot.IsOwned(item.StoredId);

    public static bool IsEquipped(CosmeticDefinition item) => item.Slot.EquippedId == item.StoredId;

    public static bool IsTrialEquipped(CosmeticDefinition item) => item.Slot.IsOnTrial && IsEquipped(item);

    public bool IsSelected(CosmeticDefinition item) => Selected?.StoredId == item.StoredId;

    public void OpenCharacterSelection()
    {
        if (!IsOpen(SelectionMode.Character))
        {
            selectedCharacter = GetEquippedCharacter();
            Open(SelectionMode.Character, characters);
        }
    }

    public void OpenAccessorySelection()
    {
        if (!IsOpen(SelectionMode.Accessory))
        {
            selectedAccessory = GetEquippedAccessory();
            Open(SelectionMode.Accessory, accessories);
        }
    }

    public void SelectCharacter(CharacterDefinition character) => Select(character);

    public void SelectAccessory(AccessoryDefinition accessory) => Select(accessory);

    public void ClearButtons()
    {
        buttonMap.Clear();
        buttonsHolder.DestroyChildren();
    }

    public void RefreshCurrentItemButtons()
    {
        foreach (var (item, button) in buttonMap)
        {
            button.SetState(IsWearable(item), IsSelected(item), IsEquipped(item));
        }
    }

    public void RefreshActionButtons()
    {
        var item = Selected;
        var onSale = item is not null && !IsWearable(item);
        buyButton.Object.SetActive(onSale);
        tryButton.Object.SetActive(onSale);
        equipButton.Object.SetActive(item is not null && !onSale);

        // With nothing selected, the name from the other list must not linger.
        selectedNameText?.Value = item?.DisplayName ?? "";
        if (item is not null)
        {
            buyButtonText?.Value = $"BUY {item.price}";
            tryButtonText?.Value = item.Slot.WasTriedWithAd(item.StoredId) ? "UNLOCK WITH AD" : "TRY WITH AD";
            equipButtonText?.Value = IsEquipped(item) ? "EQUIPPED" : "EQUIP";
            equipButton.Interactable = !IsEquipped(item);
        }
    }

    private static bool IsWearable(CosmeticDefinition item) => IsOwned(item) || IsTrialEquipped(item);

    private bool IsOpen(SelectionMode mode) => currentMode == mode && buttonMap.Count > 0;

    private void Open(SelectionMode mode, IEnumerable<CosmeticDefinition> items)
    {
        currentMode = mode;
        Preview(Selected);
        GenerateButtons(items);
        RefreshActionButtons();
        onModeOpened.Raise(mode);
        PlayClick();
    }

    private void GenerateButtons(IEnumerable<CosmeticDefinition> items)
    {
        ClearButtons();
        foreach (var (position, item) in items.Index())
        {
            var button = buttonMap[item] = itemButtonPrefab.Instantiate(buttonsHolder);
            button.Object.Name = $"item{position}";
            button.Init(item.icon, item.DisplayName, item.price, IsWearable(item), IsSelected(item), IsEquipped(item), () => Select(item));
        }
    }

    private void Select(CosmeticDefinition item)
    {
        selectedCharacter = item as CharacterDefinition ?? selectedCharacter;
        selectedAccessory = item as AccessoryDefinition ?? selectedAccessory;
        Show(item);
    }

    private void Show(CosmeticDefinition item)
    {
        Preview(item);
        RefreshCurrentItemButtons();
        RefreshActionButtons();
        PlayClick();
    }
}
