/*
 * Drives the offer panel through Show and Cancel and reads back the texts, the timer and the model
 * it presents. Open shows a reward and runs two frames, which the panel is given again after each
 * close before the next offer. Answers are gathered in a list, so a missing or repeated callback
 * shows up in the comparison.
 */
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class OfferPanelTests : OffersTest
{
    /// <summary>
    /// Assert.Single fails if the card of an earlier offer is still there.
    /// </summary>
    private string CardText =>
        Assert.Single(OfferPanel.GetAllInChildren<UI_RewardedAdOfferVisualObject>())._texts[0].Text;

    [Fact]
    public void The_panel_presents_each_reward_afresh()
    {
        // The first step of the escalation is 100, hence "+100" for a reward that has no resources
        // of its own.
        Escalation();
        Open(new RewardedAdResourceSO { Text = "Cash", UiVisualObject3D = Model() });
        var model = OfferPanel._visualObject3DRenderer.ActiveObject!;
        Assert.Equal(("+100", false, true), (CardText, OfferPanel._timerBox.IsActive, model.IsActive));
        OfferPanel.Cancel();
        Frames(2);

        // 600 s reads as "10m", and only the "+20%" part of the text is coloured.
        Open(Boost(RVType.Speed, seconds: 600f));

        Assert.Equal(
            ("Get <color=#00FF00>+20%</color> speed", "10m", false),
            (CardText, OfferPanel._timerText.Text, model.IsActive)
        );
        Assert.Equal("Pickup;Speed", OfferPanel._rvButton._callerId);
    }

    [Fact]
    public void A_second_offer_is_refused_and_a_withdrawn_one_is_not_answered()
    {
        List<string> answers = [];
        Open(MoneyBag(), () => answers.Add("first"));
        // A null token means that the offer was refused because the first is still open.
        Assert.Null(Open(MoneyBag(), () => answers.Add("second")));
        Watch(OfferPanel._rvButton);
        Frames(2);

        Open(MoneyBag(), () => answers.Add("withdrawn"))!.Cancel();
        Frames(2);

        Assert.Equal(["first"], answers);
        Assert.False(IsOfferOpen);
    }

    private OperationCancellationToken? Open(IRewardedAdDataHolder reward, Action? answer = null)
    {
        // The same callback fills all three slots, so a single entry in the list proves that just
        // one of them was called, and once.
        var token = OfferPanel.Show(reward, answer, answer, answer);
        Frames(2);
        return token;
    }
}
