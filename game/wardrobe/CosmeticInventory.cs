/*
 * Names the Prefs keys of the wardrobe and offers each operation for characters and for
 * accessories. The calls go on to the matching CosmeticSlot, which is built from these same keys
 * and does the reading and writing. Overloads that take a definition first turn it into its stored
 * id, with null becoming the empty id. Players' progress is filed under these strings, so changing
 * one cuts off what was stored before.
 */
namespace Calvane;

/// <summary>The wardrobe's keys, and its operations by kind. The rules are in <see cref="CosmeticSlot"/>.</summary>
public static class CosmeticInventory
{
    public const string EquippedCharacterKey = "EquippedCharacter";
    public const string EquippedAccessoryKey = "EquippedAccessory";
    /// <summary>
    /// 1 while a trial runs; CosmeticSlot.ClearTrial sets it back to 0.
    /// </summary>
    public const string TrialCharacterActiveKey = "TrialCharacterActive";
    /// <summary>
    /// What was worn before the trial, empty if nothing was. It is deleted when the trial ends.
    /// </summary>
    public const string TrialPreviousCharacterKey = "TrialPreviousCharacter";
    public const string TrialAccessoryActiveKey = "TrialAccessoryActive";
    public const string TrialPreviousAccessoryKey = "TrialPreviousAccessory";
    /// <summary>
    /// The stored id is appended: id "knight" gives "CharacterOwned_knight", and the value 1 there
    /// means owned.
    /// </summary>
    public const string CharacterOwnedPrefix = "CharacterOwned_";
    public const string AccessoryOwnedPrefix = "AccessoryOwned_";
    /// <summary>
    /// Set per id when a trial begins and left alone when it ends, so it outlasts the trial.
    /// </summary>
    public const string TriedCharacterWithAdPrefix = "TriedCharacterWithAd_";
    public const string TriedAccessoryWithAdPrefix = "TriedAccessoryWithAd_";

    /// <summary>
    /// The empty id is harmless further on: it counts as not owned, and setting or equipping it
    /// changes nothing.
    /// </summary>
    public static string GetCharacterId(CharacterDefinition? character) => character?.StoredId ?? "";

    public static bool IsCharacterOwned(string? id) => CosmeticSlot.Character.IsOwned(id);

    public static bool IsCharacterOwned(CharacterDefinition? character) => IsCharacterOwned(GetCharacterId(character));

    /// <summary>
    /// Does not call Prefs.Save, unlike equipping and unlocking, so the caller has to.
    /// </summary>
    public static void SetCharacterOwned(string? id, bool owned) => CosmeticSlot.Character.SetOwned(id, owned);

    public static void SetCharacterOwned(CharacterDefinition? character, bool owned) => SetCharacterOwned(GetCharacterId(character), owned);

    /// <summary>
    /// Does not check ownership. It also ends a running trial, so the earlier character will not
    /// come back.
    /// </summary>
    public static void EquipCharacter(string? id) => CosmeticSlot.Character.Equip(id);

    public static void EquipCharacter(CharacterDefinition? character) => EquipCharacter(GetCharacterId(character));

    public static void UnlockCharacter(string? id, bool equip) => CosmeticSlot.Character.Unlock(id, equip);

    public static void UnlockCharacter(CharacterDefinition? character, bool equip) => UnlockCharacter(GetCharacterId(character), equip);

    /// <summary>
    /// A null or already owned character, or a null spender, gives false before any coins are asked
    /// for. With price 100, spender(100) must answer true before the character is unlocked.
    /// </summary>
    public static bool TryBuyCharacter(CharacterDefinition? character, Func<int, bool>? spender, bool equipAfterBuy) =>
        CosmeticSlot.Character.TryBuy(character, spender, equipAfterBuy);

    /// <summary>
    /// Forgets the trial but leaves the tried character worn, and does not save.
    /// </summary>
    public static void ClearCharacterTrial() => CosmeticSlot.Character.ClearTrial();

    public static string GetAccessoryId(AccessoryDefinition? accessory) => accessory?.StoredId ?? "";

    public static bool IsAccessoryOwned(string? id) => CosmeticSlot.Accessory.IsOwned(id);

    public static bool IsAccessoryOwned(AccessoryDefinition? accessory) => IsAccessoryOwned(GetAccessoryId(accessory));

    public static void SetAccessoryOwned(string? id, bool owned) => CosmeticSlot.Accessory.SetOwned(id, owned);

    public static void SetAccessoryOwned(AccessoryDefinition? accessory, bool owned) => SetAccessoryOwned(GetAccessoryId(accessory), owned);

    public static void EquipAccessory(string? id) => CosmeticSlot.Accessory.Equip(id);

    public static void EquipAccessory(AccessoryDefinition? accessory) => EquipAccessory(GetAccessoryId(accessory));

    public static void UnlockAccessory(string? id, bool equip) => CosmeticSlot.Accessory.Unlock(id, equip);

    public static void UnlockAccessory(AccessoryDefinition? accessory, bool equip) => UnlockAccessory(GetAccessoryId(accessory), equip);

    public static bool TryBuyAccessory(AccessoryDefinition? accessory, Func<int, bool>? spender, bool equipAfterBuy) =>
        CosmeticSlot.Accessory.TryBuy(accessory, spender, equipAfterBuy);

    public static void ClearAccessoryTrial() => CosmeticSlot.Accessory.ClearTrial();

    /// <summary>
    /// Deletes the worn id, ends a running trial and saves; ownership stays.
    /// </summary>
    public static void UnequipAccessory() => CosmeticSlot.Accessory.Unequip();
}
