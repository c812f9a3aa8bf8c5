/*
 * Tests what a product grants for each buy result by calling ProcessPurchase directly, with no
 * store involved. Lasting effects such as the ads lock and an owned hat are checked apart from
 * resources, because a restore treats the two differently.
 */
using Fennox.Monetization;
using Orvella.Liftgate.IAP_v2;
using Orvella.Shell;

namespace Fennox.Game.Tests.Monetization;

public sealed class ProductTests : ShopTest
{
    /// <summary>
    /// For Restored the lasting part is granted, yet no gems or money are added and no success is
    /// reported. For Success two products report once each, which gives 2 * 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(EBuyResult.Success, true, 50, 1)]
    [InlineData(EBuyResult.Restored, true, 0, 0)]
    [InlineData(EBuyResult.AlreadyHas, false, 0, 0)]
    [InlineData(EBuyResult.Fail, false, 0, 0)]
    public void A_restore_brings_back_the_lasting_part_of_a_pack_but_not_its_resources(
        EBuyResult result,
        bool isGranted,
        int amount,
        int reportsEach
    )
    {
        var reports = 0;
        PurchaseEvents.PurchaseSucceeded += _ => reports++;
        var hat = new CustomizationItemSO_Character { Id = "hat" };

        new ProductPremiumPack
        {
            _productCategory = EProductCategory.Nonconsumable,
            _adLock = AdsLock,
            _resources = [new(Gems, 50)],
        }.ProcessPurchase(result);
        new ProductCustomizationBundle
        {
            _productCategory = EProductCategory.Nonconsumable,
            _customizationParts = [hat],
            _resources = [new(Money, 50)],
        }.ProcessPurchase(result);

        // The first three flags come from the premium pack and the hat from the customization
        // bundle, so one assertion covers both product types.
        Assert.All(
            [AdsLock.IsLocked, User.NoAds, MonetizationDataCenter.AreInterruptingAdsDisabled, hat.IsBought()],
            actual => Assert.Equal(isGranted, actual)
        );
        Assert.Equal((amount, amount, 2 * reportsEach), (Gems.Amount, Money.Amount, reports));
    }

    [Fact]
    public void A_consumable_announces_each_grant_and_cannot_be_restored()
    {
        var pack = new ProductResources
        {
            _productCategory = EProductCategory.Consumable,
            _resources = [new(Gems, 5), new(Money, 70)],
        };
        List<int> announced = [];
        pack.OnOfferGiven += grant => announced.Add(grant.Amount);

        pack.ProcessPurchase(EBuyResult.Success);
        // If the restore paid out again, the totals would be 10 and 140 and four grants would be
        // announced.
        pack.ProcessPurchase(EBuyResult.Restored);

        Assert.Equal([5, 70], announced);
        Assert.Equal((5, 70), (Gems.Amount, Money.Amount));
    }
}
