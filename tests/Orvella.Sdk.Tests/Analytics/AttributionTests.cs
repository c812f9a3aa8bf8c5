/*
 * Covers how attribution is configured, what it stores about where a player came from, and which
 * one-off tokens it sends. Tests change the result, secret or app token first, because these are
 * read while the service starts. Then they look at the configuration or journal that the service
 * received.
 */
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Liftgate.Analytics;

namespace Orvella.Tests.Analytics;

public sealed class AttributionTests : AnalyticsTest
{
    /// <summary>
    /// Network and campaign are both needed: "Net" with an empty campaign is stored as
    /// "Unattributed", just like a null network.
    /// </summary>
    [Theory]
    [InlineData("Net", "spring", "Net")]
    [InlineData("Net", "", "Unattributed")]
    [InlineData(null, "spring", "Unattributed")]
    public void The_result_is_stored_before_listeners_hear_of_it(
        string? network,
        string campaign,
        string channel
    )
    {
        Attribution.Result = new AttributionResult("device", network, campaign);
        string? heard = null;
        // The channel is read inside the listener, so the assertion fails if listeners are called
        // before the result is stored.
        AttributionVersionHelper.RegisterOnChangedAttribution(() =>
            heard = DeviceInstallationInfo.UserAcquisitionChannel
        );

        StartChannels();

        Assert.True(AttributionVersionHelper.IsChangedAttribution);
        Assert.Equal((channel, "device"), (heard, DeviceInfoManager.AttributionId));
    }

    [Theory]
    [InlineData("(1, 22, 333, 4444, 55555)", "1 22 333 4444 55555")]
    [InlineData("(1, 22, 333, 4444)", "")]
    [InlineData("1,2,3,4,x", "")]
    public void Only_a_secret_of_five_numbers_is_used(string secret, string expected)
    {
        OutsideServices.Settings.Secrets["attribution"] = secret;

        AttributionVersionHelper.InitAttribution();

        // A malformed secret still lets the service start, so Config exists and its secret, null
        // or empty, joins to an empty string.
        Assert.Equal(expected, string.Join(' ', Attribution.Config!.AppSecret ?? []));
    }

    [Fact]
    public void Without_an_app_token_the_service_is_not_started()
    {
        BuildSettings._attribution = "";

        AttributionVersionHelper.InitAttribution();

        Assert.Null(Attribution.Config);
    }

    [Fact]
    public void Each_even_area_of_twelve_stages_has_a_token_of_its_own_that_is_sent_once()
    {
        for (var run = 0; run < 2; run++)
        {
            StartChannels();
            for (var stage = 1; stage <= 13; stage++)
            {
                AnalyticsHelper.SendStage_Specific(
                    stage,
                    AnalyticsHelper.ESpecificValueStyle.ConverterUnlock
                );
                for (var area = 0; area <= 14; area++)
                {
                    AnalyticsHelper.SendStage_OpenArea(stage, area);
                }
            }

            StartAgain();
        }

        var tokens = Received(Attribution.Journal, "event", "token");
        // The loops run twice, yet the totals match a single pass. Twelve stages with seven area
        // tokens each give 84 different tokens, and the 13 converter unlocks share one more,
        // making 97 events and 85 distinct tokens.
        Assert.Equal((84 + 13, 84 + 1), (tokens.Length, tokens.Distinct().Count()));
    }
}
