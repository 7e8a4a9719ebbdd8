/*
 * Runs the wardrobe screen: it gives the first-visit coins, sees to it that a character is worn,
 * and previews the stored costume. OnStart does this in a set order, and the two exits differ in
 * what they do with a running ad trial. Ownership, wearing and trials are kept in Prefs through
 * CosmeticSlot, while the selection is held in this object, one for each mode. The play scenes'
 * spawner reads the same stored state, so the choice needs no direct handover.
 */
namespace Calvane;

/// <summary>The wardrobe: a list of characters or of accessories, a live preview, and what can be done with the selected item.</summary>
public sealed partial class CharacterSelection : CostumeDisplay
{
    private const string StartingCoinsKey = "startingCoinsGiven";

    public required SceneObject rootCharacterVisual;
    public required SceneObject buttonsHolder;
    public required SelectionItemButtonUI itemButtonPrefab;
    public required SceneObject notEnoughCoinsPanel;
    public required Button characterSelectionButton, accessorySelectionButton;
    public required Button buyButton, equipButton, nextButton, backButton, tryButton;
    public Text? buyButtonText, equipButtonText, tryButtonText, selectedNameText;

    /// <summary>Given on the first visit.</summary>
    public int startingCoins = 500;
    public required LoadingScript loading;

    private CharacterDefinition? selectedCharacter;
    private AccessoryDefinition? selectedAccessory;

    public enum SelectionMode { Character, Accessory }

    public static CharacterSelection? Instance => World.Stored<CharacterSelection>();

    /// <summary>The list shown.</summary>
    public SelectionMode currentMode { get; private set; }

    protected override SceneObject Holder => rootCharacterVisual;

    /// <summary>
    /// Null while nothing is selected in the current mode, even if the other mode has a selection.
    /// </summary>
    private CosmeticDefinition? Selected => currentMode == SelectionMode.Character ? selectedCharacter : selectedAccessory;

    public static void UpdateCoinsUI()
    {
        foreach (var holder in World.Objects.Where(found => found.ActiveInHierarchy))
        {
            holder.Get<PlayerCashBox>()?.RefreshCoins();
        }
    }

    public void UnlockDefaultItems()
    {
        // Grants but never takes away, and runs on each visit, so an item that becomes a default
        // later is owned from the next visit on.
        foreach (var item in characters.Concat<CosmeticDefinition>(accessories).Where(item => item.unlockedByDefault))
        {
            item.Slot.SetOwned(item.StoredId, true);
        }

        // Tests that the key exists, not that its id is still in the list. The first character
        // becomes owned and worn even when it is not unlockedByDefault; an empty list skips the
        // step.
        if (!Prefs.Has(CosmeticInventory.EquippedCharacterKey) && characters is [var first, ..])
        {
            SetCharacterOwned(first, true);
            Prefs.SetString(CosmeticInventory.EquippedCharacterKey, first.StoredId);
        }

        Prefs.Save();
    }

    /// <summary>A running trial stays in force, for the next play scene.</summary>
    public void OnNextButton() => Leave("ModeSelection");

    public void OnBackButton()
    {
        RestorePreviousTrialItemsIfSelectionOpened();
        Leave("MainMenu");
    }

    protected override void OnCreate()
    {
        if (!World.Claim(this))
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        // The flag keeps later visits from paying out again. It is set before UnlockDefaultItems,
        // whose closing Prefs.Save comes after it.
        if (Prefs.GetInt(StartingCoinsKey) != 1)
        {
            Oru_Utility.AddCoins(startingCoins);
            Prefs.SetInt(StartingCoinsKey, 1);
        }

        characterSelectionButton.OnClick.Add(OpenCharacterSelection);
        accessorySelectionButton.OnClick.Add(OpenAccessorySelection);
        buyButton.OnClick.Add(BuySelectedItem);
        equipButton.OnClick.Add(EquipSelectedItem);
        tryButton.OnClick.Add(AdButtonPressed);
        Oru_Utility.AssignButtonFunctionality(nextButton, OnNextButton);
        Oru_Utility.AssignButtonFunctionality(backButton, OnBackButton);

        UnlockDefaultItems();
        // Must come before the visual is loaded, or the preview would show the tried item instead
        // of the one put back.
        RestorePreviousTrialItemsIfSelectionOpened();
        LoadCurrentEquippedVisual();
        OpenCharacterSelection();
        UpdateCoinsUI();
    }

    private static void RestorePreviousTrialItemsIfSelectionOpened() =>
        CosmeticSlot.RestoreTrials("Selection opened again. Trial item removed and previous equipped item restored.");

    private static void PlayClick() => Faults.Drop(static () => BGM_Controller.Instance?.PlayButtonClick());

    private void Leave(string sceneName)
    {
        loading.StartLoading(sceneName, playAd: true);
        PlayClick();
    }
}
