/*
 * Checks the coin effector: coins burst round one marker, fly to a second, and the effector
 * reports its arrival times, each arrival and the end. Each test gets its object from
 * BuildEffector, calls Init before Play, then steps engine time and reads the callbacks and the
 * IsUsed flags in _particleList. BuildEffector is internal because CurrencyHUDTests attaches the
 * same effector to its counters.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Testing;
using Orvella.UI;

namespace Orvella.Tests.Toolkit;

public class CurrencyEffectorTests : EngineTest
{
    [Theory]
    [InlineData(1, 0.7f)]
    [InlineData(12, 0.3f)]
    public void Coins_burst_round_one_marker_and_arrive_at_the_other(int count, float firstArrival)
    {
        var fx = Build(BuildEffector);
        var (arrived, finished, report) = (0, 0, (0f, 0f));
        fx.OnAbsorbParticle.AddListener(() => arrived++);
        fx.Init();
        fx.Play(count, (first, last) => report = (first, last), () => finished++);
        var coins = fx._particleList.FindAll(coin => coin.IsUsed);

        // The report starts as zeros, so this waits until the first callback has delivered real
        // times.
        Until(() => report != (0f, 0f));
        Assert.Equal(firstArrival, report.Item1, 0.001f);
        Assert.Equal(0.7f, report.Item2, 0.001f);
        Assert.All(coins, coin => Assert.InRange(coin.AnchoredPosition.Length(), 29f, 130f));
        // Stops just short of the last arrival at 0.7 s; the further 0.1 s below passes it, so the
        // finish must fall between the two.
        Seconds(0.68f);
        Assert.Equal(0, finished);
        Assert.InRange(
            Vector2.Distance(coins.First(coin => coin.IsUsed).AnchoredPosition, new(350f, 250f)),
            0f,
            30f
        );
        Seconds(0.1f);
        Assert.Equal((count, 1), (arrived, finished));
        Assert.DoesNotContain(coins, coin => coin.IsUsed);
    }

    [Theory]
    [InlineData(false, 100, 220, 100, 100)]
    [InlineData(true, 100, 220, 250, 220)]
    [InlineData(true, 280, 400, 300, 300)]
    public void The_pool_grows_in_batches_up_to_its_limit(
        bool grows,
        int ready,
        int asked,
        int made,
        int used
    )
    {
        // Two overlapping plays share one pool. Asking for 220 coins with 100 ready grows it to
        // 250 and leaves 30 spare, while asking for 400 with 280 ready stops at 300, so 100 coins
        // are not shown.
        var fx = Build(BuildEffector);
        (fx._autoGenerate, fx._particleCount) = (grows, ready);
        fx.Init();
        fx.Play(asked / 2, null);
        fx.Play(asked / 2, null);
        Assert.Equal((made, used), (fx._particleList.Count, fx._particleList.Count(coin => coin.IsUsed)));
    }

    [Fact]
    public void Disabling_drops_a_play_and_answers_the_next_at_once()
    {
        var fx = Build(BuildEffector);
        var calls = new List<string>();
        fx.Init();
        fx.Play(5, (_, _) => calls.Add("dropped"), () => calls.Add("dropped"));
        fx.Enabled = false;
        fx.Play(5, (first, last) => calls.Add($"{first} {last}"), () => calls.Add("finished"));
        // Waits well past a normal flight, so a callback left over from the dropped play would
        // show up in the list.
        Seconds(2f);
        Assert.Equal(["0 0", "finished"], calls);
        Assert.DoesNotContain(fx._particleList, coin => coin.IsUsed);
    }

    internal static CurrencyEffector BuildEffector(SceneObject root)
    {
        // A straight curve makes progress equal to elapsed time, which keeps coin positions
        // predictable.
        var even = Curve.Linear(0f, 0f, 1f, 1f);
        var layer = root.UiChild("Coins");
        var target = layer.UiChild("Target").Rect;
        (target.Pivot, target.AnchoredPosition) = (Vector2.Zero, new Vector2(300f, 200f));
        return layer.Add(
            new CurrencyEffector
            {
                _particleOrigin = new(
                    "Coin",
                    coin => coin.Add(new CurrencyParticle { _rectTransform = coin.Rect }),
                    UiRect.Create
                ),
                _spread_CenterPoint = layer.UiChild("Source").Rect,
                _absorb_CenterPoint = target,
                _spread_MoveCurve = even,
                _spread_ScaleCurve = even,
                _absorb_MoveCurve = even,
                _absorb_ScaleCurve = even,
            }
        );
    }
}
