/*
 * Picks a customization item by its id in a wardrobe that is already open, and gets it worn. Wear
 * builds on TryOn, which selects the card, and then takes one of three ways: select, buy or watch
 * an ad. Whichever it took, the item's controller has the last word.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Choosing things in the wardrobe.</summary>
internal static class WardrobeMoves
{
    extension(Bot bot)
    {
        public CustomizationItemSO_Base Item(string id) =>
            CustomizationManager
                .Instance.Conctollers.SelectMany(controller => controller.ItemsHolderSO.ItemsList)
                .Single(item => item.Id == id);

        /// <summary>Finds an item's card in the open wardrobe, and clicks it.</summary>
        public CustomizationItemSO_Base TryOn(string id)
        {
            var item = bot.Item(id);
            // The page has to be chosen before the tab, and the tab before the card, as each click
            // relies on the one before.
            bot.Click(
                item.CustomizationType == CustomizationType.Player
                    ? "Pages/Me button"
                    : "Pages/Tractor button"
            );
            bot.Click($"Tabs/{item.CategoryName}");
            bot.Click(Stage.FindAll<UI_CustomizationItemCard>().Single(card => card.ItemSO == item));
            bot.Wait(0.6f);
            return item;
        }

        /// <summary>Tries an item on, pays whatever it costs, and checks that it is worn.</summary>
        public void Wear(string id)
        {
            var item = bot.TryOn(id);
            if (item.IsBought())
            {
                bot.Click("Choose/SELECT button");
            }
            else if (item.ItemPrice.Resource is { } currency)
            {
                // Read before the click, so that the exact price can be checked: 500 held and a
                // price of 200 must leave 300.
                var before = currency.Amount;
                bot.Click("Choose/Buy button");
                if (currency.IsPremiumCurrency)
                {
                    bot.Click("Yes button");
                }

                bot.Expect(currency.Amount == before - item.ItemPrice.Price, $"{id} to cost its price");
            }
            else
            {
                // An item that is not owned and has no currency in its price is paid for with a
                // video.
                bot.Click("Choose/Unlock button");
                bot.WatchAd();
            }

            bot.Expect(
                CustomizationManager.RequireController(item.CustomizationType).IsChosen(item),
                $"{id} to be worn"
            );
        }
    }
}
