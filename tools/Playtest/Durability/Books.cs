namespace Fennox.Playtest.Durability;

/// <summary>What the player has and has paid for at one moment, read from the running game.</summary>
internal sealed record Books(int Level, Books.OfLevel Here, Books.OfPlayer Everywhere)
{
    /// <summary>Says what is wrong if the step from the frame before pays for nothing, or gets something unpaid.</summary>
    /// <remarks>A save may fall on any frame, so both halves of a purchase have to happen in the same one.</remarks>
    public string? FindTornPurchase(Books before)
    {
        var moneyChange = Here.Money + Here.PaidIntoSlots - before.Here.Money - before.Here.PaidIntoSlots;
        var hasBought =
            Here.Upgrades > before.Here.Upgrades
            || Here.AreaCount > before.Here.AreaCount
            || Here.Hires > before.Here.Hires
            || Everywhere.TownUpgrades > before.Everywhere.TownUpgrades;
        if (hasBought != moneyChange < 0)
        {
            return hasBought ? "something is had unpaid" : "money is gone for nothing";
        }

        if (Here.Hires < before.Here.Hires || Everywhere.TownUpgrades < before.Everywhere.TownUpgrades)
        {
            return "something paid for is gone";
        }

        if (HasClaimedSince(before) && !HasGainedSince(before))
        {
            return "a reward is claimed, and nothing came of it in the same frame";
        }

        if (
            Everywhere.TownBuilt < before.Everywhere.TownBuilt
            || Everywhere.Claims < before.Everywhere.Claims
            || Here.QuestsClaimed < before.Here.QuestsClaimed
        )
        {
            return "a building or a claim is undone";
        }

        var hasSpentGems = Everywhere.Gems < before.Everywhere.Gems;
        var hasNewOutfit = Everywhere.Outfits > before.Everywhere.Outfits;
        if (hasNewOutfit && !hasSpentGems)
        {
            return "an outfit is had unpaid";
        }

        return hasSpentGems && !hasNewOutfit && moneyChange <= 0 ? "gems are gone for nothing" : null;
    }

    public bool HasSpentSince(Books before) =>
        Level == before.Level && (Here.Money < before.Here.Money || Everywhere.Gems < before.Everywhere.Gems);

    public bool HasClaimedSince(Books before) =>
        Level == before.Level
        && (Everywhere.Claims > before.Everywhere.Claims || Here.QuestsClaimed > before.Here.QuestsClaimed);

    /// <summary>A reward paid in a later frame than its claim could be had twice, by a save that falls between.</summary>
    private bool HasGainedSince(Books before) =>
        Here.Money > before.Here.Money
        || Everywhere.Gems > before.Everywhere.Gems
        || Everywhere.Outfits > before.Everywhere.Outfits
        || Everywhere.Stars > before.Everywhere.Stars
        || (Everywhere.PlayerLevel, Everywhere.Experience).CompareTo(
            (before.Everywhere.PlayerLevel, before.Everywhere.Experience)
        ) > 0;

    /// <param name="Logs">Those in the depot and on the player's back.</param>
    /// <param name="Hires">Assistants hired with their one-time button.</param>
    /// <param name="QuestsClaimed">How far the quest chain has been claimed.</param>
    /// <param name="TreesFelled">As the level's save holds them, so the ones that come back by design are left out.</param>
    internal sealed record OfLevel(
        int Money,
        int PaidIntoSlots,
        int Upgrades,
        int AreaCount,
        int Logs,
        int Hires,
        int QuestsClaimed,
        int TreesFelled
    );

    /// <param name="TownBuilt">Buildings of the meta map that stand.</param>
    /// <param name="TownUpgrades">Purchases on the upgrade lines of the meta map's buildings.</param>
    /// <param name="Claims">Rewards of the pass, the login bonus and the daily quests that have been taken.</param>
    internal sealed record OfPlayer(
        int Gems,
        int Outfits,
        int TownBuilt,
        int TownUpgrades,
        int Claims,
        int Stars,
        int PlayerLevel,
        int Experience
    );
}
