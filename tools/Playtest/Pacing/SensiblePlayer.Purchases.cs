/*
 * Chooses at most one purchase a turn. Each candidate is a Purchase, a price paired with the
 * action that makes it, so choosing spends nothing until TryBuy has compared the price with the
 * money in hand. Wood comes first, then what the quest asks for, then a cheap upgrade.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Playtest.Moves;
using Fennox.Progression;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Playtest.Pacing;

internal sealed partial class SensiblePlayer
{
    /// <summary>An upgrade is worth having at once if it costs no more than this share of the cheapest building left.</summary>
    private const float ImpulseShare = 0.2f;

    /// <summary>With fewer trees than this in reach, the forest comes before everything else.</summary>
    private const int FewTrees = 70;

    private bool Buy()
    {
        // A need for wood shuts out the other purchases even while it is too dear: TryBuy then
        // returns false, the turn moves on to work, and the money is saved up.
        if (NeedForWood() is { } need)
        {
            return TryBuy(need);
        }

        return (QuestPurchase() is { } asked && TryBuy(asked))
            || (Bargain() is { } bargain && TryBuy(bargain));
    }

    private bool TryBuy(Purchase purchase)
    {
        if (purchase.Price > bot.Money)
        {
            return false;
        }

        purchase.Make();
        return true;
    }

    private Purchase? NeedForWood()
    {
        if (
            !UnlockableManager.IsObjectUnlocked(UnlockIds.Workshop)
            || bot.InReach(GameLayers.Choppable).Count >= FewTrees
        )
        {
            return null;
        }

        if (bot.IsBehindSawGate)
        {
            return NextLevelOf(bot.UpgradeLine(UpgradeGroupType.Tools, Upgrades.SawId));
        }

        // The gym is paid for first if its slot is open; without such a slot Building returns null
        // and the next rope level is chosen.
        if (bot.IsRopeShort)
        {
            return Building(UnlockIds.Gym) ?? MoreRope();
        }

        return bot.NextArea is { } area ? new(area.Price, bot.BuyNextArea) : null;
    }

    private Purchase MoreRope()
    {
        var rope = NextLevelOf(bot.UpgradeLine(UpgradeGroupType.Player, Upgrades.RopeId));
        // Combined delegates run in order, so the tractor reaches the end of the rope before the
        // upgrade is bought.
        return rope with { Make = bot.DriveToEndOfRope + rope.Make };
    }

    private Purchase? QuestPurchase() =>
        (Goal, QuestSystem.CurrentQuest) switch
        {
            (_, null) => null,
            (_, var quest) when quest.IsCompleted() => null,
            (ChainGoal.Build build, _) => Building(build.Id),
            (ChainGoal.Spend, _) => CheapestUpgrade(),
            (_, Quest_UpgradeStat quest) => NextLevelOf(quest._upgradeGroup.RequireUpgrade(quest._upgradeId)),
            _ => null,
        };

    /// <summary>
    /// With 1000 left to pay on the first open slot the limit is 200. If money is 500, the next
    /// area costs 400 and fewer than 140 trees are in reach, only 100 is free, so the limit drops
    /// to 100. With no open slot it is at most 0.
    /// </summary>
    private Purchase? Bargain()
    {
        var limit =
            bot.OpenSlots.Select(slot => slot.Collector.RemainingValue).FirstOrDefault() * ImpulseShare;
        var keptForForest =
            bot.InReach(GameLayers.Choppable).Count < 2 * FewTrees ? bot.NextArea?.Price ?? 0 : 0;
        limit = MathF.Min(limit, bot.Money - keptForForest);
        return CheapestUpgrade() is { } upgrade && upgrade.Price <= limit && !bot.IsDriving ? upgrade : null;
    }

    /// <summary>Rope is left out: nobody buys it before they have come to its end.</summary>
    private Purchase? CheapestUpgrade() =>
        bot
            .UpgradeLines.Where(line => line.Id != Upgrades.RopeId)
            .Select(NextLevelOf)
            .MinBy(upgrade => upgrade.Price);

    private Purchase? Building(string id) =>
        bot.OpenSlots.FirstOrDefault(slot => slot.Id == id).Collector is { } slot
            ? new(
                slot.RemainingValue,
                () =>
                {
                    bot.PayFor(id);
                    bot.Wait(3f);
                }
            )
            : null;

    private Purchase NextLevelOf(BaseStatUpgradeData line) =>
        new(ChainMoves.PriceOf(line), () => bot.BuyNextLevel(line));

    private sealed record Purchase(int Price, Action Make);
}
