/*
 * Follows one analytics call into the several channels behind it and checks the form each gives
 * it. Calls go through AnalyticsSender, whose handlers write to the platform, game stats, A/B and
 * attribution journals. The constructor has the channels running before a test body starts, so a
 * test sets its tokens or settings and then sends. The expected texts show where the channels
 * differ in names, number padding and skipped events.
 */
using Fennox.Engine;
using Fennox.Services.Analytics;
using Fennox.Services.Store;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Tests.Analytics;

public sealed class ChannelTests : AnalyticsTest
{
    public ChannelTests() => StartChannels();

    /// <summary>
    /// The flag stays 1 for load, loaded and show, and turns 0 at complete, which follows the first
    /// show. The interstitial has a flag of its own, hence the last 1. Its Show reaches the
    /// platform as "complete", and game stats has no entry for the video's Load.
    /// </summary>
    [Fact]
    public void A_rewarded_video_is_first_up_to_and_including_its_show()
    {
        var video = AnalyticsSender.AdsRewardedVideoEvent;
        video.Load("boost");
        video.Loaded("boost");
        video.Show("boost");
        video.Complete("boost");
        AnalyticsSender.AdsInterstitialEvent.Show("pause");

        Assert.Equal(["1", "1", "1", "0", "1"], Received(Platform.Journal, "event", "parameters.is_first"));
        Assert.Equal(
            ["load", "loaded", "show", "complete", "complete"],
            Received(Platform.Journal, "event", "parameters.action")
        );
        Assert.Equal(
            ["Loaded", "Show", "RewardReceived", "Show"],
            Received(GameStats.Journal, "ad", "action")
        );
        Assert.Equal(["RewardedVideo", "Interstitial"], Received(AbTests.Journal, "ad", "type"));
    }

    /// <summary>
    /// Code 509 becomes "NoFill" when the mediation SDK reports it; the same number from the
    /// app-open SDK is "Unknown", so the source must be looked at with the code. The other channels
    /// pass source and code on as text under their own keys.
    /// </summary>
    [Theory]
    [InlineData(EErrorFromType.MediationSdk, 509, "NoFill")]
    [InlineData(EErrorFromType.MediationSdk, -1, "Unknown")]
    [InlineData(EErrorFromType.AppOpenSdk, 509, "Unknown")]
    public void A_failure_reaches_each_channel_in_its_own_terms(EErrorFromType from, int code, string reason)
    {
        AnalyticsSender.AdsBannerEvent.FailedToStart("top", from, code);

        Assert.Equal([reason], Received(GameStats.Journal, "ad", "reason"));
        Assert.Equal(
            [
                $"{{'name':'ad_banner','parameters':{{'action':'fail_start','placement':'top','fail_platform':'{from}','fail_code':'{code}'}}}}",
            ],
            Received(Platform.Journal, "event")
        );
        Assert.Equal(
            [
                $"{{'name':'ad_bn','parameters':{{'action':'FailedToStart','placement':'top','error_type':'{from}','error_code':'{code}','error_str':''}}}}",
            ],
            Received(AbTests.Journal, "event")
        );
    }

    [Fact]
    public void Revenue_goes_to_the_platform_and_to_attribution()
    {
        AnalyticsSender.AdsBannerEvent.RevenuePaid(
            "unit",
            new("Net", "unit", "top", "slot", 0.25, "BANNER", "US")
        );

        // The platform's ad_format comes from the fourth argument, "slot", and not from "BANNER".
        // Attribution gets USD as currency although the call names none.
        Assert.Equal(["slot"], Received(Platform.Journal, "event", "parameters.ad_format"));
        Assert.Equal(
            [
                "{'source':'mediation_sdk','revenue':0.25,'currency':'USD','network':'Net','unit':'unit','placement':'top'}",
            ],
            Received(Attribution.Journal, "adRevenue")
        );
    }

    /// <summary>
    /// The banner is left out of the count, so the interstitial is impression 1 and the first video
    /// is impression 2, which fires "all2". The second video fires "video2", and the third fires
    /// nothing, since a milestone needs the exact count. The totals are therefore 4 overall, 1
    /// interstitial and 3 videos.
    /// </summary>
    [Fact]
    public void An_impression_milestone_fires_at_exactly_its_count()
    {
        Tokens._specificValueEventInfos =
        [
            new(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, 2, "all2"),
            new(ESpecificValueStyle.AdImpression_RewardedVideo, ESpecificActionStyle.Allways, 2, "video2"),
            new(ESpecificValueStyle.User_Level, ESpecificActionStyle.Start, 2004, "level"),
        ];
        User.BACKEND_UID = "player";
        User.Stage = 2;

        AnalyticsSender.AdsBannerEvent.Show("x");
        AnalyticsSender.AdsInterstitialEvent.Show("x");
        for (var show = 0; show < 3; show++)
        {
            AnalyticsSender.AdsRewardedVideoEvent.Show("x");
        }

        AnalyticsSender.UserLevelEvent.StartLevel(4);
        // The counts are read after a restart, so they must have been saved and not just held in
        // memory.
        StartAgain();

        Assert.Equal(["all2", "video2", "level"], Received(Attribution.Journal, "event", "token"));
        Assert.Equal("player", Received(Attribution.Journal, "event", "parameters.fbid")[0]);
        Assert.Equal((4, 1, 3), (User.AdImpressionCount, User.IsImpressionCount, User.RvImpressionCount));
    }

    /// <summary>
    /// Game stats joins categories and name with colons into one name. The A/B service names its
    /// event after the main category, or after the event itself when there is none, and numbers the
    /// calls from 0 across different names.
    /// </summary>
    [Fact]
    public void Design_events_are_joined_for_game_stats_and_counted_for_the_ab_service()
    {
        AnalyticsSender.DesignEvent.SendEvent("Unlock");
        AnalyticsSender.DesignEvent.SendEvent("Meta", "Mill", "Saw", "Unlock", 3.5f);

        Assert.Equal(
            ["{'name':'Unlock'}", "{'name':'Meta:Mill:Saw:Unlock','value':3.5}"],
            Received(GameStats.Journal, "design")
        );
        Assert.Equal(
            [
                "{'name':'Unlock','parameters':{'call_cnt':'0','event_name':'Unlock'}}",
                "{'name':'Meta','parameters':{'call_cnt':'1','category_main':'Meta','category_sub_1':'Mill',"
                    + "'category_sub_2':'Saw','event_name':'Unlock','event_value':'3.5'}}",
            ],
            Received(AbTests.Journal, "event")
        );
    }

    [Fact]
    public void Each_channel_names_a_stage_in_its_own_way_and_only_the_started_one_is_timed()
    {
        Tokens._specificValueEventInfos =
        [
            new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 7, "end7"),
        ];

        AnalyticsSender.StageEvent.StartStage(7);
        Time.Advance(TimeSpan.FromSeconds(30));
        // Stage 7 was started 30 seconds earlier, so this completion carries timespent 30.0. The
        // next one names a stage that was not started and has no timespent at all.
        AnalyticsSender.StageEvent.CompleteStage(7, score: 100);
        AnalyticsSender.StageEvent.CompleteStage("isle", 2, "bonus", 7, "night", 5);

        // The platform pads numbers to three digits, as in "isle_002", where game stats writes
        // "isle_2". A stage given without a world has no world_id here, but appears under
        // "world_0" in the A/B service.
        Assert.Equal(
            [
                "{'name':'level_start','parameters':{'stage_id':'stage_007'}}",
                "{'name':'level_end','parameters':{'success':1,'fail':0,'stage_id':'stage_007','timespent':30.0}}",
                "{'name':'level_end','parameters':{'success':1,'fail':0,'world_id':'isle_002',"
                    + "'stage_id':'bonus_007','stage_state':'night'}}",
            ],
            Received(Platform.Journal, "event")
        );
        Assert.Equal(
            "{'status':'Complete','names':['isle_2','bonus_7','night'],'score':5}",
            Received(GameStats.Journal, "progression")[2]
        );
        Assert.Equal(
            ["world_0", "world_0", "isle_2"],
            Received(AbTests.Journal, "progression", "environment")
        );
        // Both completions have stage number 7, yet the token is sent once.
        Assert.Equal(["end7"], Received(Attribution.Journal, "event", "token"));
    }

    /// <summary>
    /// With 3 as the last stage, starting stage 4 adds no step, and neither does failing stage 3.
    /// The first start is named "FirstOpen" instead of "Level001". In StartStage(2, 1, "day") the 2
    /// is the world and the 1 the stage, which gives "World002_Level001_day".
    /// </summary>
    [Fact]
    public void The_first_stages_make_a_tutorial_funnel()
    {
        Settings._autoFunnelLastStage = 3;
        var stages = AnalyticsSender.StageEvent;

        stages.StartStage(1);
        stages.CompleteStage(1, score: 0);
        stages.StartStage(2, 1, "day");
        stages.StartStage("bonus", 3);
        stages.FailStage(3);
        stages.StartStage(4);

        Assert.Equal(
            [
                "Tutorial:FirstOpen:Start",
                "Tutorial:Level001:End",
                "Tutorial:World002_Level001_day:Start",
                "Tutorial:bonus003:Start",
            ],
            Received(GameStats.Journal, "design", "name")
        );
    }

    /// <summary>
    /// Amounts are in cents, so 699 is 6.99. With a common token two events are sent, and the
    /// item's own event carries 0.00 so that the sum of revenues remains 6.99.
    /// </summary>
    [Theory]
    [InlineData("", "item=6.99")]
    [InlineData("common", "item=0.00 common=6.99")]
    public void A_purchases_revenue_is_attributed_once(string commonToken, string expected)
    {
        Tokens._iapCommonEventToken = commonToken;

        AnalyticsSender.PaymentEvent.Send("item", "USD", 699, "inapp", "gems", "none");

        var sent = Attribution
            .Journal.Read("event")
            .Select(entry => $"{entry["token"]}={(double)entry["revenue"]!:F2}");
        Assert.Equal(expected, string.Join(' ', sent));
        Assert.Equal(["6.99"], Received(AbTests.Journal, "purchase", "price"));
    }

    /// <summary>
    /// The error names the purchase, and game stats still records it, so the price check belongs to
    /// attribution and does not cancel the whole event.
    /// </summary>
    [Theory]
    [InlineData(700)]
    [InlineData(-699)]
    public void An_unusual_price_is_kept_from_attribution_alone(int amount)
    {
        AnalyticsSender.PaymentEvent.Send("item", "USD", amount, "inapp", "gems", "none");

        ExpectError("gems");
        Assert.Empty(Attribution.Journal.Read("event"));
        Assert.Single(GameStats.Journal.Read("business"));
    }

    [Fact]
    public void The_proof_of_a_subscription_is_neither_logged_nor_stored()
    {
        // Development builds write the debug log, so the search for secrets below has lines to
        // look through.
        Host.IsDevelopmentBuild = true;
        var receipt = new AndroidPurchaseReceipt(
            "vip",
            "order",
            "SECRET-token",
            DateTimeOffset.FromUnixTimeSeconds(90)
        );

        // The price goes out as whole units rounded up, so 4.33 becomes "5", and the purchase time
        // as Unix seconds. The plain receipt sent next adds no subscription entry.
        new PaymentEventHandler_Attribution().SendSubscription("USD", 4.33f, receipt, "SECRET-signature");
        new PaymentEventHandler_Attribution().SendSubscription(
            "USD",
            4.33f,
            new PurchaseReceipt("other"),
            ""
        );
        new PaymentEventHandler_Dummy().SendSubscription("USD", 4.33f, receipt, "SECRET-signature");

        Assert.Equal(
            ["{'price':'5','currency':'USD','productId':'vip','orderId':'order','purchaseTime':'90'}"],
            Received(Attribution.Journal, "subscription")
        );
        Assert.Equal(2, Logged.Count(line => line.Message.Contains("SendSubscription")));
        // The purchase token and the signature both contain "SECRET", so one search covers the
        // two.
        Assert.DoesNotContain(Logged, line => line.Message.Contains("SECRET"));
    }
}
