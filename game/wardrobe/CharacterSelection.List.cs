/*
 * Runs the two tabs of the wardrobe and keeps their buttons in step with the item state. Opening a
 * tab selects the equipped item, previews it and builds the buttons; pressing one goes through
 * Select to Show, which refreshes preview, list and action buttons. currentMode decides which
 * button map is read, and GenerateButtons empties both maps before filling one. State is read
 * afresh from the item's Slot, so a change there needs a refresh to become visible.
 */
namespace Calvane;

public sealed partial class CharacterSelection
{
    /// <summary>Raised when a tab has been opened.</summary>
    public readonly GameEvent<SelectionMode> onModeOpened = new();

    private readonly Dictionary<CharacterDefinition, SelectionItemButtonUI> characterButtonMap = [];
    private readonly Dictionary<AccessoryDefinition, SelectionItemButtonUI> accessoryButtonMap = [];

    /// <summary>
    /// An item unlocked by default counts as owned even if its slot has no record of it.
    /// </summary>
    public static bool IsOwned(CosmeticDefinition item) => item.unlockedByDefault || item.Slot.IsOwned(item.StoredId);

    public static bool IsEquipped(CosmeticDefinition item) => item.Slot.EquippedId == item.StoredId;

    /// <summary>
    /// The trial flag belongs to the slot, not the item, so the item must also be the one equipped
    /// there.
    /// </summary>
    public static bool IsTrialEquipped(CosmeticDefinition item) => item.Slot.IsOnTrial && IsEquipped(item);

    public bool IsSelected(CosmeticDefinition item) => Selected?.StoredId == item.StoredId;

    public void OpenCharacterSelection()
    {
        // Opening the tab already shown keeps the player's selection. Coming from the other tab
        // resets it to the equipped item.
        if (!IsOpen(SelectionMode.Character))
        {
            selectedCharacter = GetEquippedCharacter();
            Open(SelectionMode.Character, GenerateCharacterButtons);
        }
    }

    public void OpenAccessorySelection()
    {
        if (!IsOpen(SelectionMode.Accessory))
        {
            selectedAccessory = GetEquippedAccessory();
            Open(SelectionMode.Accessory, GenerateAccessoryButtons);
        }
    }

    public void SelectCharacter(CharacterDefinition character) => Select(character);

    public void SelectAccessory(AccessoryDefinition accessory) => Select(accessory);

    public void ClearButtons()
    {
        // Both maps are emptied along with the holder, or a later refresh would reach destroyed
        // buttons.
        characterButtonMap.Clear();
        accessoryButtonMap.Clear();
        buttonsHolder.DestroyChildren();
    }

    public void RefreshCurrentItemButtons()
    {
        foreach (var (item, button) in CurrentButtons)
        {
            button.SetState(IsWearable(item), IsSelected(item), IsEquipped(item));
        }
    }

    public void RefreshActionButtons()
    {
        var item = Selected;
        // An item that cannot be worn offers buy and try; a wearable one offers only equip. At a
        // price of 300 the first reads BUY 300, and once on trial the item shows a disabled
        // EQUIPPED instead. With nothing selected, all three are hidden.
        var onSale = item is not null && !IsWearable(item);
        buyButton.Object.SetActive(onSale);
        tryButton.Object.SetActive(onSale);
        equipButton.Object.SetActive(item is not null && !onSale);

        // With nothing selected, the name from the other list must not linger.
        selectedNameText?.Value = item?.DisplayName ?? "";
        if (item is not null)
        {
            buyButtonText?.Value = GameText.Of($"BUY {item.price}");
            tryButtonText?.Value = item.Slot.WasTriedWithAd(item.StoredId) ? "UNLOCK WITH AD" : "TRY WITH AD";
            equipButtonText?.Value = IsEquipped(item) ? "EQUIPPED" : "EQUIP";
            equipButton.Interactable = !IsEquipped(item);
        }
    }

    private static bool IsWearable(CosmeticDefinition item) => IsOwned(item) || IsTrialEquipped(item);

    /// <summary>Only the list shown has buttons.</summary>
    private IEnumerable<(CosmeticDefinition Item, SelectionItemButtonUI Button)> CurrentButtons => currentMode == SelectionMode.Character
        ? characterButtonMap.Select(pair => ((CosmeticDefinition)pair.Key, pair.Value))
        : accessoryButtonMap.Select(pair => ((CosmeticDefinition)pair.Key, pair.Value));

    /// <summary>
    /// The mode alone is not enough, because it has a value even before any buttons are built.
    /// </summary>
    private bool IsOpen(SelectionMode mode) => currentMode == mode && CurrentButtons.Any();

    private void Open(SelectionMode mode, Action generateButtons)
    {
        // Set first, because the button list read later depends on it.
        currentMode = mode;
        Preview(Selected);
        generateButtons();
        RefreshActionButtons();
        onModeOpened.Raise(mode);
        PlayClick();
    }

    private void GenerateButtons<T>(List<T> items, Dictionary<T, SelectionItemButtonUI> buttonMap) where T : CosmeticDefinition
    {
        ClearButtons();
        foreach (var (position, item) in items.Index())
        {
            // Kept by item, so that a refresh can update this button without rebuilding the list.
            var button = buttonMap[item] = itemButtonPrefab.Instantiate(buttonsHolder);
            button.Object.Name = $"item{position}";
            button.Init(item.icon, item.DisplayName, item.price, IsWearable(item), IsSelected(item), IsEquipped(item), () => Select(item));
        }
    }

    private void Select(CosmeticDefinition item)
    {
        // The cast gives null for the other kind, so selecting an accessory leaves the chosen
        // character as it was, and the reverse.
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
