/*
 * Answers which tiers are owned and unlocks rows by index. BattlePassManager swaps in the saved
 * Data on waking; the unlocked state is kept by the items themselves.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>A reward pass: its rows in order, and the tiers that the player owns.</summary>
public sealed class BattlePass_ConfigSO : DataAsset
{
    [Authored]
    public List<BattlePassSet> ItemsList { get; set; } = [];

    public BattlePassData Data { get; set; } = new();

    public bool IsBought(BattlePassItemType tier) =>
        tier switch
        {
            BattlePassItemType.Free => Data.FreeBought,
            BattlePassItemType.Manager => Data.ManagerBought,
            BattlePassItemType.CEO => Data.CeoBought,
            _ => false,
        };

    public void BuyTier(BattlePassItemType tier)
    {
        // Or-ing sets the flag of the given tier and leaves the others as they were, so a purchase
        // cannot take a tier away.
        Data.FreeBought |= tier == BattlePassItemType.Free;
        Data.ManagerBought |= tier == BattlePassItemType.Manager;
        Data.CeoBought |= tier == BattlePassItemType.CEO;
    }

    public void UnlockItems(int index)
    {
        // The index must lie within the list. Paid items are unlocked even if their tier is not
        // owned; IsClaimable tests ownership separately.
        var row = ItemsList[index];
        row.FreeItem.Unlock();
        row.ManagerItem.Unlock();
        row.CeoItem.Unlock();
    }
}
