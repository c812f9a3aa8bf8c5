/*
 * Tests the interstitial manager and the warning that announces its ads. The constructor builds
 * both for each test, with a 2 second activation delay, a 3 second warning, a 10 second interval
 * and a reward of 25, and the waits in the tests are chosen around those numbers. A request
 * normally starts the warning, the ad follows when it runs out, and the reward is paid; the tests
 * then close gates or interrupt the warning to see which requests survive.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class InterstitialTests : OffersTest
{
    private readonly FennoxInterstitialsManager _manager;
    private readonly InterstitialWarning _warning;
    private int _shown;

    public InterstitialTests()
    {
        _manager = Build(root =>
            root.Add(
                new FennoxInterstitialsManager
                {
                    _adsLockSO = AdsLock,
                    _rvOfferOpenCloseEventSO = OfferPanel.OpenCloseEvent,
                    _interstitialsActivateDelay = 2f,
                    _interstitialsInterval = 10f,
                    _interstitialInvokeDelayDuration = 3f,
                    _showWithDelay = true,
                    _resource = Money,
                    _rewardAmount = 25,
                }
            )
        );
        _warning = BuildUi(screen =>
            screen.Add(
                new InterstitialWarning
                {
                    _interstitialWarningParent = screen.UiChild("Warning").Hidden(),
                    _text = Widget<Label>(screen),
                    _fillerImage = Widget<Image>(screen),
                    _rewardText = Widget<Label>(screen),
                    _rewardIcon = Widget<Image>(screen),
                }
            )
        );
        // Counts what the ad service announces, so a warning that never leads to an ad leaves it
        // at 0.
        Ads.InterstitialAdShown += _ => _shown++;
    }

    [Fact]
    public void One_warning_leads_to_one_paid_ad_however_many_ask_and_a_cooldown_follows()
    {
        Seconds(2.1f);
        // The requests come without a frame between them and must share one countdown.
        for (var unlock = 0; unlock < 3; unlock++)
        {
            FennoxInterstitialsManager.ShowInterstitial();
        }

        Seconds(0.5f);
        // Half a second into the warning 2.5 seconds remain, which the text shows as 2.
        Assert.Equal(
            ("Ad in 2", "REWARD <color=green>+25</color>", 0),
            (_warning._text.Text, _warning._rewardText.Text, _shown)
        );

        // Together with the half second above this makes 3.2 seconds, just past the warning.
        Seconds(2.7f);
        CloseAd();
        Assert.Equal((1, 25, false), (_shown, Money.Amount, _warning._interstitialWarningParent.IsActive));

        // This request falls into the cooldown and is dropped, not kept for later: ten seconds on
        // there is still one ad. The next request is accepted, and 4 seconds cover its warning.
        AskAndWait(10f);
        Assert.Equal(1, _shown);
        AskAndWait(4f);
        Assert.Equal(2, _shown);
    }

    /// <summary>
    /// Forcing passes the activation delay and bought-off ads, but neither the lock nor the
    /// manager's own switch.
    /// </summary>
    [Theory]
    [InlineData("early", true)]
    [InlineData("bought off", true)]
    [InlineData("locked", false)]
    [InlineData("switched off", false)]
    public void A_closed_gate_refuses_and_forcing_passes_only_some(string gate, bool canBeForced)
    {
        // Without the warning an accepted request shows its ad at once, so the result can be read
        // right after the call.
        _manager._showWithDelay = false;
        Seconds(gate == "early" ? 1f : 3f);
        _manager.InterstitialsEnabled = gate != "switched off";
        MonetizationDataCenter.AreInterruptingAdsDisabled = gate == "bought off";
        if (gate == "locked")
        {
            AdsLock.Lock(this);
        }

        FennoxInterstitialsManager.ShowInterstitial();
        Assert.False(IsAdShowing);

        _manager.ForceShowInterstitial("Test");
        Assert.Equal(canBeForced, IsAdShowing);
    }

    [Fact]
    public void A_request_only_warns()
    {
        Seconds(3f);
        FennoxInterstitialsManager.RequestInterstitial();
        Assert.True(_warning._interstitialWarningParent.IsActive);

        // Five seconds exceed the 3 second warning, so an ad or a reward tied to it would have
        // appeared.
        Seconds(5f);
        Assert.Equal((0, 0), (_shown, Money.Amount));
    }

    [Fact]
    public void A_rewarded_video_calls_off_the_announced_ad()
    {
        Seconds(3f);
        AskAndWait(1f);

        // The video starts 1 second into the warning, and the wait after it is longer than the 2
        // seconds that were left.
        Ads.ShowRewardedAd("Tip", null, null);
        Seconds(5f);

        Assert.Equal(0, _shown);
    }

    [Fact]
    public void An_offer_that_opens_calls_the_ad_off_and_one_already_open_delays_it()
    {
        Seconds(3f);
        AskAndWait(1f);
        // The offer opens during the warning. Closing it again must not revive the ad, even after
        // the warning's time has passed.
        OfferPanel.Show(MoneyBag(), null, null, null);
        Seconds(3f);
        OfferPanel.Cancel();
        Seconds(1f);
        Assert.Equal(0, _shown);

        // Here the offer is open before the request, so the ad is held back for all 6 seconds and
        // appears within three frames of the offer closing.
        OfferPanel.Show(MoneyBag(), null, null, null);
        Frames(2);
        AskAndWait(6f);
        Assert.Equal(0, _shown);

        OfferPanel.Cancel();
        Frames(3);
        Assert.Equal(1, _shown);
    }

    /// <summary>
    /// The wait counts from the request, so a value above 3 covers the whole warning.
    /// </summary>
    private void AskAndWait(float seconds)
    {
        FennoxInterstitialsManager.ShowInterstitial();
        Seconds(seconds);
    }
}
