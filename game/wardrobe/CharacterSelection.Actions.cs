/*
 * Carries out the buy, equip and ad buttons for the selected item. The item's Slot changes
 * ownership, equipment or trial, and Show then redraws the preview and buttons from that new
 * state. Ad offers go through the methods for each kind and end in GrantTrial or GrantUnlock.
 * Coins change in SpendCoins and GrantAdCoins, which also refresh the coin display.
 */
namespace Calvane;

// Every reward here is granted at the press, before its ad is requested.
public sealed partial class CharacterSelection
{
    /// <summary>
    /// Takes the whole amount or nothing: with 100 coins a price of 100 succeeds and 101 returns
    /// false. BuySelectedItem hands this to TryBuy as the means of payment.
    /// </summary>
    public static bool SpendCoins(int amount)
    {
        var enough = Oru_Utility.GetCoins() >= amount;
        if (enough)
        {
            Oru_Utility.AddCoins(-amount);
            UpdateCoinsUI();
        }

        return enough;
    }

    public void BuySelectedItem()
    {
        if (Selected is not { } item)
        {
            return;
        }

        if (item.Slot.TryBuy(item, SpendCoins, equipAfterBuy: true))
        {
            LogForCharacter("bought", item);
            Show(item);
        }
        else if (item is CharacterDefinition && Oru_Utility.GetCoins() < item.price)
        {
            // A failed TryBuy gives no reason, so the balance is compared again. An accessory that
            // cannot be bought opens no panel.
            notEnoughCoinsPanel.SetActive(true);
        }
    }

    public void EquipSelectedItem()
    {
        // Ownership is tested because the equip button is also shown for an item that is only on
        // trial.
        if (Selected is { } item && IsOwned(item))
        {
            item.Slot.Equip(item.StoredId);
            Show(item);
        }
    }

    /// <summary>The first ad lends the item for one play scene, and the second gives it for good.</summary>
    public void AdButtonPressed()
    {
        if (Selected is not { } item || IsOwned(item))
        {
            return;
        }

        // The offer depends on the kind and on whether a trial was already used: an untried
        // character gets a trial, a tried accessory an unlock. It is chosen before anything is
        // granted, since a grant may change that answer.
        Action offer = (item, item.Slot.WasTriedWithAd(item.StoredId)) switch
        {
            (CharacterDefinition, true) => UnlockSelectedCharacterWithAd,
            (CharacterDefinition, false) => TrySelectedCharacterWithAd,
            (_, true) => UnlockSelectedAccessoryWithAd,
            _ => TrySelectedAccessoryWithAd,
        };
        offer();
        // Logged for trials and unlocks alike; a character's trial also logs "tried" when granted.
        LogForCharacter("adUnlock", item);
    }

    public void CoinsWithAD(int amount) => Oru_Utility.ShowRewardedAd(() => GrantAdCoins(amount));

    /// <summary>The reward is granted at once, and the ad requested after it.</summary>
    public static void ShowRewardedAd(Action? reward) => Oru_Utility.ShowRewardedAd(() => RelayReward(reward));

    private static void RelayReward(Action? reward) => reward?.Invoke();

    /// <summary>Accessories send no events.</summary>
    private static void LogForCharacter(string deed, CosmeticDefinition item)
    {
        if (item is CharacterDefinition)
        {
            Oru_Utility.AnalyticsLog($"{deed} {item.id}");
        }
    }

    private void GrantTrial(CosmeticDefinition? item)
    {
        if (item is not null)
        {
            item.Slot.BeginTrial(item.StoredId);
            // Follows the slot change, because the buttons read their state from the slot.
            Show(item);
            LogForCharacter("tried", item);
        }
    }

    private void GrantUnlock(CosmeticDefinition? item)
    {
        if (item is not null)
        {
            item.Slot.Unlock(item.StoredId, equip: true);
            Show(item);
        }
    }

    private void GrantAdCoins(int amount)
    {
        Oru_Utility.AddCoins(amount);
        UpdateCoinsUI();
        notEnoughCoinsPanel.SetActive(false);
    }
}
