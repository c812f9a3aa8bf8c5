namespace Fennox.Playtest.Durability;

/// <summary>What the player has and has paid for at one moment, read from the running game.</summary>
internal sealed record Books(int Level, Books.OfLevel Here, Books.OfPlayer Everywhere)
{
    /// <summary>Says what is wrong if the step from the frame before pays for nothing, or gets something unpaid.</summary>
    /// <remarks>A save may fall on any frame, so both halves of a purchase have to happen in the same one.</remarks>
    public string? FindTornPurchase(Books before)
    {
        var moneyChange = Here.Money + Here.PaidIntoSlots - before.Here.Money - before.Here.PaidIntoSlots;
        var hasBought = Here.Upgrades > before.Here.Upgrades || Here.AreaCount > before.Here.AreaCount;
        if (hasBought != moneyChange < 0)
        {
            return hasBought ? "something is had unpaid" : "money is gone for nothing";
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

    /// <param name="Logs">Those in the depot and on the player's back.</param>
    internal sealed record OfLevel(int Money, int PaidIntoSlots, int Upgrades, int AreaCount, int Logs);

    internal sealed record OfPlayer(int Gems, int Outfits);
}
