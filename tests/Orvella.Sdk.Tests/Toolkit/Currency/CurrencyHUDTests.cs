/*
 * Checks how a currency counter moves its shown value to the stored amount, by counting up at once
 * or after coins arrive. Purse holds the amount and raises Changed; Counter passes the base
 * class's callback to that event, reads Amount back as the current value, and records the values,
 * haptics and arrivals the base class hands it. Tests change the purse, step time and read those
 * records. HugeCounter leaves its hooks empty, because its amount goes straight into Refresh.
 */
using Fennox.Engine.Ui;
using Fennox.Testing;
using Orvella.UI;

namespace Orvella.Tests.Toolkit;

public class CurrencyHUDTests : EngineTest
{
    private readonly Purse _purse = new();

    [Fact]
    public void Only_the_counter_enabled_last_counts_up()
    {
        Assert.Null(CurrencyHUDBase.GetHUDList(typeof(Counter)));
        var (first, second) = (NewCounter(), NewCounter());
        _purse.Set(100);
        // The earlier counter has lost the focus and jumps to 100 at once, while the focused one
        // still shows 0 and has yet to count.
        Assert.Equal((100, 0), (first.Shown, second.Shown));
        Seconds(0.1f);
        Assert.Equal(40, second.Shown);
        Seconds(0.2f);
        Assert.Equal("100", second._valueText!.Text);
        Assert.InRange(second.Haptics, 1, 3);

        // Disabling the focused counter hands the focus back to the one enabled before it.
        second.Enabled = false;
        Assert.Same(first, CurrencyHUDBase.GetFocusedHUD<Counter>());
    }

    [Fact]
    public void Every_change_within_a_frame_arrives_and_a_loss_shows_at_once()
    {
        // Set before the counter exists, so it starts from 50 with nothing to animate.
        _purse.Set(50);
        var counter = NewCounter();
        _purse.Set(150);
        _purse.Set(130);
        // The gain of 100 waits to be counted, but the loss of 20 is taken off at once: 50 - 20 =
        // 30, and the count then ends at 30 + 100 = 130.
        Assert.Equal(30, counter.Shown);
        Seconds(0.3f);
        Assert.Equal(130, counter.Shown);

        _purse.Set(-5);
        // The display stops at zero, while the calculated value keeps the debt.
        Assert.Equal((0, -5), (counter.Shown, counter.Calc_CurrentValue()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(100, 30)]
    public void A_gain_is_counted_once_its_coins_arrive(int gain, int coins)
    {
        var counter = NewCounter(hasCoins: true);
        // The coin count is half the gain, held between 1 and 30. Halves round to the even number:
        // 5 gives 2.5 and so 2 coins, 7 gives 3.5 and so 4, and 100 would give 50 but is cut to
        // 30.
        counter.SetFxCountInfo(1, 30, 0.5f);
        _purse.Set(gain);
        Seconds(0.5f);
        Assert.Equal(0, counter.Shown);
        Seconds(1.1f);
        Assert.Equal((gain, coins), (counter.Shown, counter.Arrivals));
    }

    [Fact]
    public void Skipping_drops_the_gains_under_way()
    {
        var counter = NewCounter(hasCoins: true);
        _purse.Set(20);
        // Refreshing with the skip shows 20 at once and also cancels the coins in flight, so no
        // arrival follows in the next two seconds.
        counter.Refresh(useSkipAnim: true);
        Seconds(2f);
        Assert.Equal((20, 0), (counter.Shown, counter.Arrivals));
    }

    [Fact]
    public void Huge_amounts_are_counted_in_ten_thousandths_and_end_exactly()
    {
        var step = BigInteger.Pow(10, 40);
        var counter = Build(root =>
            root.Add(new HugeCounter { _valueText = root.UiChild("Amount").Add<Label>() })
        );
        // The extra 1 is no multiple of a ten-thousandth, so the final text is right only if the
        // count ends on the exact target and not on a rounded step. At 0.1 s it should be 4000
        // steps in, give or take one.
        counter.Refresh(step * 10_000 + 1, useSkipAnim: false);
        Seconds(0.1f);
        Assert.InRange(counter.Calc_CurrentValue(), step * 3999, step * 4001);
        Seconds(0.2f);
        Assert.Equal($"{step * 10_000 + 1}", counter._valueText!.Text);
    }

    private Counter NewCounter(bool hasCoins = false) =>
        Build(root =>
            root.Add(
                new Counter(_purse)
                {
                    _valueText = root.UiChild("Amount").Add<Label>(),
                    _fx = hasCoins ? CurrencyEffectorTests.BuildEffector(root) : null,
                }
            )
        );

    private sealed class Purse
    {
        public event Action<int>? Changed;

        public int Amount { get; private set; }

        public void Set(int amount)
        {
            // Stored before the event is raised, so a handler that reads Amount sees the new
            // value.
            Amount = amount;
            Changed?.Invoke(amount);
        }
    }

    private sealed class Counter(Purse purse) : CurrencyHUDBase
    {
        public int Shown { get; private set; }
        public int Haptics { get; private set; }
        public int Arrivals { get; private set; }

        protected override int GetCurrencyValue_FromUserData() => purse.Amount;

        protected override void RegistEvent(Action<int> callback) => purse.Changed += callback;

        protected override void UnregistEvent(Action<int> callback) => purse.Changed -= callback;

        protected override void _ApplyValue_ForUI(int value) => Shown = value;

        protected override void PlayHaptic() => Haptics++;

        protected override void _OnAbsorbParticle() => Arrivals++;

        protected override void _Start() { }

        protected override void _OnDestroy() { }
    }

    private sealed class HugeCounter : CurrencyHUDBase_BigInt
    {
        protected override BigInteger GetCurrencyValue_FromUserData() => 0;

        protected override void RegistEvent(Action<BigInteger> callback) { }

        protected override void UnregistEvent(Action<BigInteger> callback) { }

        protected override void _ApplyValue_ForUI(BigInteger value) { }

        protected override void PlayHaptic() { }

        protected override void _OnAbsorbParticle() { }

        protected override void _Start() { }

        protected override void _OnDestroy() { }
    }
}
