/*
 * Checks the order in which the ad service answers when both ad kinds are switched off: the caller
 * is paid, the ad is announced, and only then is it counted.
 */
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Game.Tests.Monetization;

public sealed class OrvellaAdsServiceTests : GameTest
{
    [Fact]
    public void Switched_off_ads_pay_at_once_then_announce_then_count_and_name_no_placement()
    {
        List<string> heard = [];
        var ads = Build(root =>
            root.Add(new OrvellaAdsService { IsRewardedDisabled = true, IsInterstitialDisabled = true })
        );
        // The handlers read the totals while the event is being raised; the 0 in the expected text
        // proves that the count rises afterwards.
        ads.RewardedAdShown += id => heard.Add($"{id} at {ads.TotalRewardedCount}");
        ads.InterstitialAdShown += id => heard.Add($"{id} at {ads.TotalInterstitialCount}");
        ads.RewardedAdShownPlacement += _ => heard.Add("placement");

        ads.ShowRewardedAd("video", ERewardedPlacement.Money, () => heard.Add("paid"), null);
        ads.ShowInterstitialAd("break", null, null);

        // A placement was passed and its event has a listener, yet no "placement" entry may
        // appear.
        Assert.Equal(["paid", "video at 0", "break at 0"], heard);
        Assert.Equal((1, 1), (ads.StageRewardedCount, ads.StageInterstitialCount));
    }
}
