using static Calvane.CosmeticInventory;

namespace Calvane;

/// <summary>The stored state of one half of the costume: what is owned, what is worn, and a running ad trial.</summary>
public sealed class CosmeticSlot
{
    public static readonly CosmeticSlot Character =
        new(CharacterOwnedPrefix, EquippedCharacterKey, TrialCharacterActiveKey, TrialPreviousCharacterKey, TriedCharacterWithAdPrefix);

    public static readonly CosmeticSlot Accessory =
        new(AccessoryOwnedPrefix, EquippedAccessoryKey, TrialAccessoryActiveKey, TrialPreviousAccessoryKey, TriedAccessoryWithAdPrefix);

    private readonly string ownedPrefix, equippedKey, trialKey, previousKey, triedPrefix;

    private CosmeticSlot(string ownedPrefix, string equippedKey, string trialKey, string previousKey, string triedPrefix) =>
        (this.ownedPrefix, this.equippedKey, this.trialKey, this.previousKey, this.triedPrefix) =
        (ownedPrefix, equippedKey, trialKey, previousKey, triedPrefix);

    /// <summary>Empty for none.</summary>
    public string EquippedId => Prefs.GetString(equippedKey);

    public bool IsOnTrial => Prefs.GetInt(trialKey) == 1;

    /// <summary>Ends the trials of both halves, puts back what was worn before them, and logs the message if there was one.</summary>
    public static void RestoreTrials(string message)
    {
        if (Character.Restore() | Accessory.Restore())
        {
            Prefs.Save();
            Log.Info(message);
        }
    }

    public bool IsOwned(string? id) => !string.IsNullOrEmpty(id) && Prefs.GetInt(ownedPrefix + id) == 1;

    public bool WasTriedWithAd(string id) => Prefs.GetInt(triedPrefix + id) == 1;

    /// <summary>Null when nothing is equipped, or nothing in the list has the stored id.</summary>
    public T? FindEquipped<T>(List<T> catalogue) where T : CosmeticDefinition =>
        EquippedId is { Length: > 0 } id ? catalogue.Find(item => item.StoredId == id) : null;

    public void SetOwned(string? id, bool owned)
    {
        if (!string.IsNullOrEmpty(id))
        {
            Prefs.SetInt(ownedPrefix + id, owned ? 1 : 0);
        }
    }

    /// <summary>Ends a running trial without going back.</summary>
    public void Equip(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            Prefs.SetString(equippedKey, id);
            ClearTrial();
            Prefs.Save();
        }
    }

    public void Unequip()
    {
        Prefs.Delete(equippedKey);
        ClearTrial();
        Prefs.Save();
    }

    public void Unlock(string? id, bool equip)
    {
        SetOwned(id, true);
        if (equip)
        {
            Equip(id);
        }

        Prefs.Save();
    }

    /// <param name="spender">Takes the price and answers true, or takes nothing and answers false.</param>
    public bool TryBuy(CosmeticDefinition? item, Func<int, bool>? spender, bool equipAfterBuy)
    {
        if (item is null || IsOwned(item.StoredId) || spender is null)
        {
            return false;
        }

        if (spender(item.price))
        {
            Unlock(item.StoredId, equipAfterBuy);
            return true;
        }

        if (this == Accessory)
        {
            Log.Info("Not enough coins.");
        }

        return false;
    }

    /// <summary>A second trial during the first still goes back to what was worn before the first.</summary>
    public void BeginTrial(string id)
    {
        if (!IsOnTrial)
        {
            Prefs.SetString(previousKey, EquippedId);
        }

        Prefs.SetInt(trialKey, 1);
        Prefs.SetInt(triedPrefix + id, 1);
        Prefs.SetString(equippedKey, id);
        Prefs.Save();
    }

    public void ClearTrial()
    {
        Prefs.SetInt(trialKey, 0);
        Prefs.Delete(previousKey);
    }

    private bool Restore()
    {
        if (!IsOnTrial)
        {
            return false;
        }

        if (Prefs.GetString(previousKey) is { Length: > 0 } previous)
        {
            Prefs.SetString(equippedKey, previous);
        }
        else if (this == Accessory)
        {
            // The player can go without an accessory, but not without a character.
            Prefs.Delete(equippedKey);
        }

        ClearTrial();
        return true;
    }
}
