/*
 * Plays the shop as one chain of purchases in a single game, checking money and gems after each.
 * ExpectGain does most of the work: it clicks through a path of buttons and demands an exact
 * change in both amounts. The order matters, because the gift pays for the trade, and the end of
 * ads has to be bought before Reinstall can look for it. Store purchases are answered through the
 * bot, both cancelled and confirmed.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Services.Ads;

namespace Fennox.Playtest.Scenarios;

/// <summary>Takes, buys and backs out of everything in the shop.</summary>
internal sealed class Shopping() : Scenario("shop", "take the gift, trade gems, buy packs and the end of ads")
{
    private const string NoAdsButton = "No ads/Slot/Buy button";

    /// <summary>
    /// Looked up at each read, so that after a relaunch it speaks for the game now running.
    /// </summary>
    private static bool AreAdsOff => FennoxInterstitialsManager.Instance.AdsLockSO.IsLocked;

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(SavedGames.Taught);
        OpenShop(bot);
        bot.Screenshot("shop");

        // Must come before the gift: the save has to hold fewer gems than the trade's price of 10,
        // and the gift's 20 then make the trade possible.
        ExpectGain(bot, "too few gems", 0, 0, "Wad/Buy button");
        ExpectGain(bot, "the gift", 0, 20, "Gift/Free button");
        ExpectGain(bot, "a declined trade", 0, 0, "Wad/Buy button", "No button");
        ExpectGain(bot, "a trade", 450, -10, "Wad/Buy button", "Yes button");
        ExpectGain(bot, "a gem pack", 0, 25, "Pinch/Buy button");
        bot.Screenshot("shop-gems");
        ExpectGain(
            bot,
            "the gem deal",
            0,
            160,
            "Gem deal/Look button",
            "Gem deal/Panel/Card/Body/Buy button"
        );
        WatchForGems(bot);
        BuyNoAds(bot);
        BuyPackFromWardrobe(bot);
        Reinstall(bot);
    }

    private static void OpenShop(Bot bot)
    {
        bot.DismissPanels();
        bot.Click("Right/Shop");
        bot.Wait(0.5f);
    }

    /// <summary>
    /// Compares the holdings after the last click with those before the first. For the trade, 100
    /// money and 25 gems must become 550 and 15. Zeros demand that nothing changes, which is how
    /// refusals are checked.
    /// </summary>
    private static void ExpectGain(Bot bot, string from, int money, int gems, params string[] clicks)
    {
        var before = bot.Holdings;
        foreach (var path in clicks)
        {
            bot.Click(path);
            bot.Wait(0.5f);
        }

        bot.Expect(
            bot.Holdings == (before.Money + money, before.Gems + gems),
            $"{money} money and {gems} gems from {from}, but {before} became {bot.Holdings}"
        );
    }

    private static void WatchForGems(Bot bot)
    {
        var before = bot.Holdings.Gems;
        bot.Click("Free gems/Watch button");
        bot.WatchAd();
        // The size of the reward is left open; a rise is enough.
        bot.Expect(bot.Holdings.Gems > before);
        bot.Expect(!Sight.ControlsAt("Free gems/Watch button").Any(), "a wait before the next video");
    }

    private static void BuyNoAds(Bot bot)
    {
        var before = bot.Holdings;
        bot.Click(NoAdsButton);
        bot.AnswerStore(buys: false);
        bot.Expect(!AreAdsOff && bot.Holdings == before, "a cancelled purchase to change nothing");

        bot.DismissPanels();
        // Found before the wait, which then polls the counter of this one object until the offer
        // has been made.
        var offer = Stage.FindAll<NoAdsOfferShower>().Single();
        bot.WaitUntil(() => offer.Counter > 0, 1200f, "an offer after the first ad break");
        bot.Wait(0.5f);
        bot.Screenshot("no-ads-offer");
        bot.Click("Answers/Later button");
        bot.Click("Right/No ads");
        // Shows that the banner is still there just before buying, so that its absence afterwards
        // can be put down to the purchase.
        bot.Expect(AdScreen.Banner is not null);
        bot.Click("No ads/Panel/Card/Body/Answers/Buy button");
        bot.AnswerStore(buys: true);
        bot.Expect(AreAdsOff && AdScreen.Banner is null && !Sight.ControlsAt("Right/No ads").Any());

        bot.Relaunch();
        OpenShop(bot);
        bot.Screenshot("shop-owned");
        bot.Expect(AreAdsOff && !Sight.ControlsAt(NoAdsButton).Any(), "no ads to be owned after a restart");
        bot.Expect(!Sight.ControlsAt("Gift/Free button").Any(), "the gift to stay taken");
        // Restoring must not pay out gems or money again for packs already bought.
        ExpectGain(bot, "restoring", 0, 0, "Restore purchases button");
        bot.Expect(AreAdsOff);
    }

    private static void Reinstall(Bot bot)
    {
        var receiptsFile = Path.Combine(bot.DataFolder, "store-receipts.json");
        // Read before the game's data is forgotten and written back before the launch, so the
        // receipts are all that the new game has to go by.
        var receipts = File.ReadAllText(receiptsFile);
        bot.QuitAndForget();
        File.WriteAllText(receiptsFile, receipts);

        bot.LaunchFrom(SavedGames.Taught);
        bot.Expect(AreAdsOff, "no ads to come back from the store's receipts alone");
    }

    private static void BuyPackFromWardrobe(Bot bot)
    {
        bot.DismissPanels();
        bot.Click("Style");
        // Trying on an item that is sold in a pack brings up the button that leads from the
        // wardrobe to the shop.
        bot.TryOn("crown");
        bot.Click("Choose/In shop button");
        bot.Click("Royal pack/Look button");
        bot.Wait(0.5f);
        bot.Screenshot("pack");
        ExpectGain(bot, "the pack", 1500, 100, "Royal pack/Panel/Card/Body/Buy button");
        bot.Expect(!Sight.ControlsAt("Royal pack/Look button").Any(), "the pack to be sold once");

        bot.DismissPanels();
        bot.Click("Style");
        bot.Wear("crown");
        bot.Wear("patrol");
        bot.Screenshot("patrol");
        // The count below covers the whole stage, so the wardrobe is closed first to leave just
        // the tractor in the world.
        bot.DismissPanels();
        bot.Expect(
            Stage.FindAll<CustomizationPoliceLights>().Count() == 1,
            "one light bar, on the tractor in the world"
        );
    }
}
