/*
 * Plays shop offers through real widgets in the scene that ShopTest opens: trades between money
 * and gems, a one-time gift, and the gates that reveal the shop and the no-ads offer. Each test
 * sets balances or ownership, builds its component with Trade, Gift or Build, presses a button or
 * raises an event, and then compares balances or visibility. Money and Gems are shared with the
 * base class and start at zero, so a test fills the one it pays with before it presses.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Orvella.Shell;
using VelmorGames.InGameRewards;

namespace Fennox.Game.Tests.Monetization;

public sealed class ShopOfferTests : ShopTest
{
    [Fact]
    public void A_gem_trade_waits_for_a_yes_and_is_paid_once()
    {
        // At a price of 10, 25 gems would cover two purchases. A final 15 therefore proves that
        // only the confirmed press was charged and the refused one took nothing.
        Gems.Amount = 25;
        List<string> reported = [];
        PurchaseEvents.PurchaseSucceeded += purchase => reported.Add(purchase.OfferDetails);
        var box = Trade(pay: Gems, get: Money);

        box.BuyCoins();
        Answer(yes: false);
        Assert.Equal((25, 0), (Gems.Amount, Money.Amount));

        box.BuyCoins();
        Answer(yes: true);
        Assert.Equal((15, 500), (Gems.Amount, Money.Amount));
        Assert.Equal(["Pile"], reported);
    }

    [Fact]
    public void A_trade_can_be_pressed_exactly_while_it_can_be_paid()
    {
        // The price is 10, so 9 is one short and 10 is exactly enough. The same box is kept
        // throughout, so its button has to follow the balance: off at 9, on at 10, off again once
        // the trade leaves 0.
        Money.Amount = 9;
        var box = Trade(pay: Money, get: Gems);
        Assert.False(box._buyButton.Interactable);

        Money.Amount = 10;
        Assert.True(box._buyButton.Interactable);

        box.BuyCoins();
        Assert.Equal((0, 500, false), (Money.Amount, Gems.Amount, box._buyButton.Interactable));
    }

    [Fact]
    public void Only_the_first_grant_of_an_offer_flies_in()
    {
        // 20 pays for two trades of 10, so both presses succeed and only the second grant's flight
        // is held back.
        Money.Amount = 20;
        List<int> flown = [];
        RewardEventsChannel.ResourceRewardReceived += reward => flown.Add(reward.Amount);
        var box = Trade(pay: Money, get: Gems);
        Build(root => root.Add(new ResourceOfferPurchaseEffect { _resourceOfferHolder = box._buyButton }));

        box.BuyCoins();
        box.BuyCoins();

        Assert.Equal([500], flown);
    }

    [Fact]
    public void The_gift_is_given_once_and_stays_gone_after_a_restart()
    {
        var gift = Gift();
        Click(gift._freeResourceButton);
        // If the second click counted, the balance would be 60.
        Click(gift._freeResourceButton);
        Assert.Equal(30, Gems.Amount);

        // The gift built after the restart has the same save key, so it has to learn from saved
        // data that it was already used.
        Reopen();
        gift = Gift();

        Assert.False(gift.SceneObject.IsActive);
        Assert.True(gift._objectsToEnableAfterUsed[0].IsActive);
    }

    [Fact]
    public void The_shop_appears_when_the_first_tutorial_ends()
    {
        var tutorial = Build(root => root.Add(new TutorialGroup { _groupId = "first" }));
        var gate = Build(root => root.Add(new ShopPanelActivator { _initialTutorial = tutorial }));
        Frames();
        Assert.False(gate.SceneObject.IsActive);

        // Completion must reveal the gate directly, since no frame runs before the check.
        tutorial.ForceComplete();

        Assert.True(gate.SceneObject.IsActive);
    }

    [Fact]
    public void The_no_ads_offer_opens_at_the_first_interstitial_and_at_every_third_until_bought()
    {
        var offer = new OpenCloseEventSO();
        var shown = 0;
        List<int> openedAt = [];
        // The lambda captures the variable, not its value, so each opening records the loop count
        // at that moment.
        offer.OnOpen += () => openedAt.Add(shown);
        Build(root =>
            root.Add(
                new NoAdsOfferShower
                {
                    _openCloseEvent = new(),
                    _OfferOpenCloseEvent = offer,
                    _adsLock = AdsLock,
                    _adAmountToShow = 3,
                }
            )
        );
        Frames();

        // With a step of 3 the offer opens at 1, 4 and 7. The next turn would be 10, but the pack
        // is owned from 9 on, so the list ends there.
        for (shown = 1; shown <= 12; shown++)
        {
            // Ownership is set before the report because the report is what may open the offer.
            User.NoAds = shown > 8;
            Ads.ReportInterstitial();
        }

        Assert.Equal([1, 4, 7], openedAt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_entry_appears_after_an_interstitial_unless_the_pack_is_owned(bool isOwned)
    {
        User.NoAds = isOwned;
        var entry = Build(root =>
            root.Add(new NoAdsButton_Activator { _noAdsSceneObject = root.Child("Entry") })
        )._noAdsSceneObject;
        Frames();
        // The entry has to be hidden at first in both cases, otherwise the check after the
        // interstitial would prove nothing when the pack is not owned.
        Assert.False(entry.IsActive);

        Ads.ReportInterstitial();

        Assert.Equal(!isOwned, entry.IsActive);
    }

    /// <summary>
    /// Builds a box that sells 500 of one resource for 10 of the other, and runs frames so that the
    /// button is ready to be read or pressed on return.
    /// </summary>
    private UI_CoinsBuyBox Trade(Resource pay, Resource get)
    {
        var box = BuildUi(root =>
            root.Add(
                new UI_CoinsBuyBox
                {
                    _resourceBuySO = new()
                    {
                        OfferName = "Pile",
                        OfferAmount = 500,
                        ResourceToBuy = get,
                        ResourceNeeds = pay,
                        Price = 10,
                    },
                    _buyButton = root.Add(new Button()),
                    _offerNameText = Widget<Label>(root),
                    _offerIcon = Widget<Image>(root),
                    _offerAmountText = Widget<Label>(root),
                    _resourceNeedsIcon = Widget<Image>(root),
                    _priceText = Widget<Label>(root),
                }
            )
        );
        Frames();
        return box;
    }

    /// <summary>
    /// The offer sits on its own child, while "Next offer" hangs from the root. Hiding the used
    /// gift therefore does not hide what should replace it.
    /// </summary>
    private FreeResourceOffer Gift()
    {
        var gift = BuildUi(root =>
            root.UiChild("Gift")
                .Add(
                    new FreeResourceOffer
                    {
                        _freeOffer = new(Gems, 30),
                        _saveKey = "gift",
                        _iconReference = Widget<Image>(root),
                        _freeResourceButton = Widget<Button>(root),
                        _amountTextReference = Widget<Label>(root),
                        _objectsToEnableAfterUsed = [root.UiChild("Next offer").Hidden()],
                    }
                )
        );
        Frames();
        return gift;
    }
}
