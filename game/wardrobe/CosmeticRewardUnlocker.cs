/*
 * Hands out costume items as rewards, from ids set in the fields or passed by the caller. Each
 * path ends in CosmeticSlot.Unlock, which stores ownership, equips on request and saves. Ids are
 * not looked up in a catalogue, so a misspelt one is stored as owned without a warning.
 */
namespace Calvane;

/// <summary>Rewards that a scene can wire to an event: one item, or a package of them.</summary>
public sealed class CosmeticRewardUnlocker : Component
{
    public string characterId = "";
    public bool equipCharacterAfterUnlock = true;
    public string accessoryId = "";
    public bool equipAccessoryAfterUnlock = true;
    public List<string> packageCharacterIds = [];
    public List<string> packageAccessoryIds = [];
    public bool equipFirstCharacterInPackage;
    public bool equipFirstAccessoryInPackage;

    public void UnlockCharacterReward() =>
        Reward(CosmeticSlot.Character, characterId, equipCharacterAfterUnlock, "Character ID is empty.", "Unlocked character: ");

    public void UnlockAccessoryReward() =>
        Reward(CosmeticSlot.Accessory, accessoryId, equipAccessoryAfterUnlock, "Accessory ID is empty.", "Unlocked accessory: ");

    /// <summary>
    /// Characters go first, then accessories. The message is logged even when both lists are empty.
    /// </summary>
    public void UnlockPackageReward()
    {
        UnlockAll(CosmeticSlot.Character, packageCharacterIds, equipFirstCharacterInPackage);
        UnlockAll(CosmeticSlot.Accessory, packageAccessoryIds, equipFirstAccessoryInPackage);
        Prefs.Save();
        Log.Info("Package reward unlocked.");
    }

    /// <summary>
    /// Unlike the rewards set in the fields, an empty id here gives no warning and unlocks nothing.
    /// </summary>
    public void UnlockCharacterById(string id) => CosmeticInventory.UnlockCharacter(id, equip: true);

    public void UnlockAccessoryById(string id) => CosmeticInventory.UnlockAccessory(id, equip: true);

    public void UnlockCharacterByIdWithoutEquip(string id) => CosmeticInventory.UnlockCharacter(id, equip: false);

    public void UnlockAccessoryByIdWithoutEquip(string id) => CosmeticInventory.UnlockAccessory(id, equip: false);

    private static void Reward(CosmeticSlot slot, string id, bool equip, string emptyWarning, string unlockedPrefix)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Warning(emptyWarning);
            return;
        }

        slot.Unlock(id, equip);
        Log.Info(unlockedPrefix + id);
    }

    private static void UnlockAll(CosmeticSlot slot, List<string> ids, bool equipFirst)
    {
        // Just position 0 can be equipped. With ["", "knight"] and equipFirst, knight becomes
        // owned but is not put on, because the empty first id equips nothing.
        foreach (var (position, id) in ids.Index())
        {
            slot.Unlock(id, equipFirst && position == 0);
        }
    }
}
