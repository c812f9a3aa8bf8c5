/*
 * Tests the two on-screen tools for trying out ads, the AdTestUI log panel and the SampleAds
 * overlay. The constructor packs the panel's template; the tests call the panel's handlers
 * directly but reach the overlay by a click. Ads stay disabled until StartAds, which lets a test
 * see the answers before and after.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.DevTools;
using Orvella.Tests.Ads;

namespace Orvella.Tests.DevTools;

public sealed class AdPanelTests : AdsTest
{
    public AdPanelTests() =>
        AssetLibrary.Add(
            AdTestUI.TemplatePath,
            new Template(
                "Panel",
                root => root.Add(new AdTestUI { _log = root.UiChild("Log").Add(new Label()) })
            )
        );

    /// <summary>
    /// Reading this is itself a check: it fails when there is no panel or more than one.
    /// </summary>
    private static AdTestUI Panel => Assert.Single(Stage.FindAll<AdTestUI>());

    [Fact]
    public void One_panel_is_open_at_a_time()
    {
        AdTestUI.Create();
        AdTestUI.Create();
        var first = Panel;

        first.OnClose();
        AdTestUI.Create();
        Frames();

        Assert.NotSame(first, Panel);
    }

    [Fact]
    public void The_panel_says_why_it_shows_nothing_and_then_what_the_ads_answered()
    {
        AdTestUI.Create();
        Panel.OnShowInterstitial();
        Assert.Equal("\nAdManager.ShowInterstitial\nAdManager is disabled", Panel._log.Text);

        StartAds(optimizer: false);
        Panel.OnShowRewardVideo();
        Frames(5);
        WatchToTheEnd();
        Assert.EndsWith("AdManager.ShowRewardedVideo.onComplete : REWARED", Panel._log.Text);

        Panel.OnShowInterstitial();
        Frames(5);
        WatchToTheEnd();
        Assert.EndsWith("AdManager.ShowInterstitial.onComplete : True", Panel._log.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_overlay_shows_readiness_and_plays_a_video_with_either_adapter(bool optimizer)
    {
        Screen.Resize(1080, 1920);
        var overlay = Build(root => root.Add(new SampleAds()));
        Seconds(0.6f);
        Assert.Equal("Rewarded No Ads", overlay.RewardedText);

        StartAds(optimizer);
        Assert.StartsWith("Rewarded Ads Ready\n", overlay.RewardedText);
        // The overlay is laid out from the top and the click is given from the bottom, so 1500
        // down on a 1920 high screen becomes 420. The point fits only the size set above.
        InputFeed.Click(new Vector2(800, 1920 - 1500));
        Frames(10);

        Assert.StartsWith("video", Assert.Single(ShownUnits()));
    }
}
