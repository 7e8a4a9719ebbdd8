/*
 * Gives characters and accessories their own typed methods, which pass the work to shared ones
 * taking a CosmeticDefinition. The Grant methods act on selectedCharacter or selectedAccessory
 * directly rather than on Selected, so each kind keeps to its own selection. The static ownership
 * and trial methods change stored state only and redraw nothing.
 */
namespace Calvane;

// Characters and accessories follow the same rules; these are the entries for a caller that knows which it has.
public sealed partial class CharacterSelection
{
    public static bool IsCharacterOwned(CharacterDefinition character) => IsOwned(character);

    public static bool IsEquippedCharacter(CharacterDefinition character) => IsEquipped(character);

    public static bool IsTrialEquippedCharacter(CharacterDefinition character) => IsTrialEquipped(character);

    public static bool HasCharacterBeenTriedWithAd(CharacterDefinition character) => character.Slot.WasTriedWithAd(character.StoredId);

    /// <summary>
    /// Compares stored ids, so another definition object with the same id also counts as selected.
    /// </summary>
    public bool IsSelectedCharacter(CharacterDefinition character) => selectedCharacter?.StoredId == character.StoredId;

    /// <summary>
    /// Replaces the buttons of both kinds, since the holder shows one list at a time.
    /// </summary>
    public void GenerateCharacterButtons() => GenerateButtons(characters, characterButtonMap);

    /// <summary>
    /// The grant reads selectedCharacter when it runs, not when this method is called.
    /// </summary>
    public void TrySelectedCharacterWithAd() => ShowRewardedAd(GrantCharacterTrial);

    public void UnlockSelectedCharacterWithAd() => ShowRewardedAd(GrantCharacterUnlock);

    /// <summary>
    /// Does nothing while no character is selected.
    /// </summary>
    public void GrantCharacterTrial() => GrantTrial(selectedCharacter);

    public void GrantCharacterUnlock() => GrantUnlock(selectedCharacter);

    /// <summary>Saved at once.</summary>
    public static void SetCharacterOwned(CharacterDefinition character, bool owned)
    {
        CosmeticInventory.SetCharacterOwned(character, owned);
        // Comes after the change, so that the save includes it. A list on screen still has to be
        // refreshed by the caller.
        Prefs.Save();
    }

    /// <summary>
    /// Unlike SetCharacterOwned, this does not call Prefs.Save itself.
    /// </summary>
    public static void ClearCharacterTrial() => CosmeticInventory.ClearCharacterTrial();

    public static bool IsAccessoryOwned(AccessoryDefinition accessory) => IsOwned(accessory);

    public static bool IsEquippedAccessory(AccessoryDefinition accessory) => IsEquipped(accessory);

    public static bool IsTrialEquippedAccessory(AccessoryDefinition accessory) => IsTrialEquipped(accessory);

    public static bool HasAccessoryBeenTriedWithAd(AccessoryDefinition accessory) => accessory.Slot.WasTriedWithAd(accessory.StoredId);

    public bool IsSelectedAccessory(AccessoryDefinition accessory) => selectedAccessory?.StoredId == accessory.StoredId;

    /// <summary>
    /// Discards any character buttons as well, so call it only when the accessory list is to be
    /// shown.
    /// </summary>
    public void GenerateAccessoryButtons() => GenerateButtons(accessories, accessoryButtonMap);

    public void TrySelectedAccessoryWithAd() => ShowRewardedAd(GrantAccessoryTrial);

    public void UnlockSelectedAccessoryWithAd() => ShowRewardedAd(GrantAccessoryUnlock);

    public void GrantAccessoryTrial() => GrantTrial(selectedAccessory);

    /// <summary>
    /// Equips the accessory as well as unlocking it, and does nothing when none is selected.
    /// </summary>
    public void GrantAccessoryUnlock() => GrantUnlock(selectedAccessory);

    /// <summary>Saved at once.</summary>
    public static void SetAccessoryOwned(AccessoryDefinition accessory, bool owned)
    {
        CosmeticInventory.SetAccessoryOwned(accessory, owned);
        Prefs.Save();
    }

    public static void ClearAccessoryTrial() => CosmeticInventory.ClearAccessoryTrial();
}
