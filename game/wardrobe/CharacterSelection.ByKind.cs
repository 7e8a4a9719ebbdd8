namespace Calvane;

// Characters and accessories follow the same rules; these are the entries for a caller that knows which it has.
public sealed partial class CharacterSelection
{
    public static bool IsCharacterOwned(CharacterDefinition character) => IsOwned(character);

    public static bool IsEquippedCharacter(CharacterDefinition character) => IsEquipped(character);

    public static bool IsTrialEquippedCharacter(CharacterDefinition character) => IsTrialEquipped(character);

    public static bool HasCharacterBeenTriedWithAd(CharacterDefinition character) => character.Slot.WasTriedWithAd(character.StoredId);

    public bool IsSelectedCharacter(CharacterDefinition character) => selectedCharacter?.StoredId == character.StoredId;

    public void GenerateCharacterButtons() => GenerateButtons(characters);

    public void TrySelectedCharacterWithAd() => ShowRewardedAd(GrantTrial, selectedCharacter);

    public void UnlockSelectedCharacterWithAd() => ShowRewardedAd(GrantUnlock, selectedCharacter);

    public static bool IsAccessoryOwned(AccessoryDefinition accessory) => IsOwned(accessory);

    public static bool IsEquippedAccessory(AccessoryDefinition accessory) => IsEquipped(accessory);

    public static bool IsTrialEquippedAccessory(AccessoryDefinition accessory) => IsTrialEquipped(accessory);

    public static bool HasAccessoryBeenTriedWithAd(AccessoryDefinition accessory) => accessory.Slot.WasTriedWithAd(accessory.StoredId);

    public bool IsSelectedAccessory(AccessoryDefinition accessory) => selectedAccessory?.StoredId == accessory.StoredId;

    public void GenerateAccessoryButtons() => GenerateButtons(accessories);

    public void TrySelectedAccessoryWithAd() => ShowRewardedAd(GrantTrial, selectedAccessory);

    public void UnlockSelectedAccessoryWithAd() => ShowRewardedAd(GrantUnlock, selectedAccessory);
}
