/*
 * Tests the boxes at the side of the screen that offer a reward for an ad. Box builds one and
 * records it in _boxes, and the boxes take turns through the SideOffers holder they share. With
 * the settings used here a box needs 1 s to come and stays for 3 s, and the waits in the tests are
 * chosen around these two numbers. NextBox lets the game run until the turn changes, and Showing
 * tells which box is on.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class SideOfferTests : OffersTest
{
    private readonly List<UI_RVOfferDisplay> _boxes = [];

    /// <summary>
    /// SingleOrDefault throws if two boxes are on at once, so every read also checks that they take
    /// turns. A box whose button is disabled does not count, even while its face is still active.
    /// </summary>
    private UI_RVOfferDisplay? Showing =>
        _boxes.SingleOrDefault(box => box._box.IsActive && box._button.Enabled);

    [Fact]
    public void The_unblocked_boxes_of_an_area_alternate_and_a_change_of_area_swaps_them()
    {
        var (first, second) = (Box(MoneyBag()), Box(Boost(RVType.Speed)));
        Box(Boost(RVType.Capacity)).DisplayBlocked = true;
        Box(Boost(RVType.Vacuum));
        Box(Boost(RVType.Grinder));

        // Capacity is blocked, and Vacuum and Grinder belong to the forest, which leaves two
        // candidates. Either may start, so both orders are accepted as long as they alternate.
        UI_RVOfferDisplay[] turns = [NextBox(), NextBox(), NextBox()];
        Assert.True(
            turns.SequenceEqual([first, second, first]) || turns.SequenceEqual([second, first, second])
        );

        // No frame runs before the next check, so the box has to react to the change of the value
        // itself.
        IsInBase.Value = false;
        Assert.Null(Showing);
        Assert.True(NextBox()._forForest);
    }

    [Fact]
    public void A_money_box_slides_in_with_the_escalated_amount_and_pays_it()
    {
        Escalation();
        var box = Box(MoneyBag());
        NextBox();
        // Half a second is enough for the slide to end at zero, while the 3 s countdown still
        // reads "3s".
        Seconds(0.5f);
        Assert.Equal(
            ("+100", "3s", Vector2.Zero),
            (box._rewardText.Text, box._timerText.Text, box.SceneObject.Rect.AnchoredPosition)
        );

        Watch(box._button);
        Seconds(0.5f);

        // The escalated 100 is paid and not the 7 that MoneyBag holds.
        Assert.Equal((100, false), (Money.Amount, box.SceneObject.IsActive));
    }

    /// <summary>
    /// Whole units are shown and the rest is dropped: 90 s gives 1min, and 3900 s is 65 minutes, so
    /// 1h 5m.
    /// </summary>
    [Theory]
    [InlineData(30f, "30sec")]
    [InlineData(90f, "1min")]
    [InlineData(3900f, "1h 5m")]
    public void A_timed_box_shows_its_duration(float seconds, string text)
    {
        Box(Boost(RVType.Speed, seconds));

        var box = NextBox();

        Assert.Equal((text, "+20%"), (box._durationText.Text, box._rewardText.Text));
    }

    [Fact]
    public void A_box_leaves_when_its_kind_starts_running_from_elsewhere()
    {
        AddScheduler();
        Box(Boost(RVType.Speed));
        NextBox();

        // This is a new reward object, so the box can only recognise it by its type.
        Boost(RVType.Speed).GrantTo(Picker);

        Assert.Null(Showing);
    }

    [Fact]
    public void A_box_chosen_again_while_it_slides_out_comes_back()
    {
        AddScheduler();
        Box(Boost(RVType.Speed));
        Box(Boost(RVType.Capacity));
        var leaving = NextBox();

        leaving.HideOffer();
        // Marking the other box's type as in use leaves the departing box as the only candidate
        // for the next turn.
        InUse.AddRVType(_boxes.Single(box => box != leaving).RewardedAdInfodata.Type);

        Assert.Same(leaving, NextBox());
    }

    [Fact]
    public void A_box_waits_for_the_first_interstitial_and_for_the_map_to_close()
    {
        var box = Box(MoneyBag());
        box._enableAfterFirstInterstitial = true;
        // Two seconds are twice the activation time, so the box is held back by the missing
        // interstitial and not by the clock.
        Seconds(2f);
        Assert.Null(Showing);

        // The map opens before the ad is shown, so after the ad it is the only thing still in the
        // way.
        MetaMap.RaiseOnOpen();
        Ads.ShowInterstitialAd("", null, null);
        Seconds(2f);
        Assert.Null(Showing);

        MetaMap.RaiseOnClose();
        Frames();
        Assert.Same(box, Showing);
    }

    [Fact]
    public void A_box_neither_comes_nor_runs_out_under_a_panel_and_shows_when_it_closes()
    {
        var box = Box(MoneyBag());
        // The cover is active from the start, so the 5 s below pass without a box.
        var panel = Build(root => root.Child("Dimmer").Add<ScreenCover>()).SceneObject;
        Seconds(5f);
        Assert.Null(Showing);

        panel.SetActive(false);
        Frames();
        Assert.Same(box, Showing);
        // 3 s less 2.2 s leaves 0.8 s, shown as "1s". The 10 s under the cover must not change
        // that.
        Seconds(2.2f);
        panel.SetActive(true);
        Seconds(10f);
        Assert.Equal(("1s", true), (box._timerText.Text, box._box.IsActive));

        panel.SetActive(false);
        // One second is more than the 0.8 s left, so the box runs out now that time counts again.
        Seconds(1f);
        Assert.Null(Showing);
    }

    /// <summary>
    /// Waits first for the present box to leave, so a box already on show is never returned as the
    /// next one. Call it once for each turn.
    /// </summary>
    private UI_RVOfferDisplay NextBox()
    {
        Until(() => Showing is null);
        Until(() => Showing is not null);
        return Showing!;
    }

    /// <summary>
    /// The reward's AreaType decides whether the box belongs to the forest. The component sits on
    /// the outer object and the face is its child, so box.SceneObject and box._box are different
    /// objects and tests check both.
    /// </summary>
    private UI_RVOfferDisplay Box(RewardedAdDataHolderBaseSO reward) =>
        BuildUi(screen =>
        {
            var owner = screen.UiChild("Offer");
            var face = owner.UiChild("Box");
            var box = new UI_RVOfferDisplay
            {
                _holder = SideOffers,
                _forForest = reward.AreaType == RVAreaType.Forest,
                _box = face,
                _button = AdButton(face),
                _icon = Widget<Image>(face),
                _rewardText = Widget<Label>(face),
                _durationText = Widget<Label>(face),
                _timerFiller = Widget<Image>(face),
                _timerText = Widget<Label>(face),
                _pickerHolder = Pickers,
                _rewardedAdInfodata = reward,
                _settings = new() { _activationDuration = 1f, _disableAfterActivatedDelay = 3f },
                _isInBaseAsset = IsInBase,
                _isInMetaSO = MetaMap,
            };
            // The success event is wired by hand here; without this a watched ad would not reach
            // the box's OnSuccess.
            box._button.OnAdSuccess.Add(box.OnSuccess);
            _boxes.Add(box);
            return owner.Add(box);
        });
}
