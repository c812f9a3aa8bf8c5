/*
 * Checks the icons that fly to a counter when a reward is received. A test adds targets, raises
 * the reward event and looks at which icons are out of the pool, at once and after the flight. The
 * animation is never called directly: it reacts to the event, and the pool supplies the icons.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Fennox.Interface;
using VelmorGames.InGameRewards;

namespace Fennox.Game.Tests.Interface;

public class RewardFlightTests : UiTest
{
    private readonly Resource _money;
    private readonly UI_ResourceImageObjectPool _pool;

    public RewardFlightTests()
    {
        _money = new Resource();
        _pool = BuildUi(screen =>
        {
            screen.Add(
                new UI_ResourceRewardReceiveAnimation
                {
                    _canvas = screen.Require<Canvas>(),
                    _iconCountByResourceAmountCurve = Curve.Linear(0f, 0f, 16f, 8f),
                }
            );
            return screen.Add(
                new UI_ResourceImageObjectPool
                {
                    _keys = [_money],
                    _parentRectTransform = screen.Rect,
                    _pooledObject = new(
                        "Icon",
                        icon => icon.Add(new UI_ResourceImagePooledObject { _image = icon.Add(new Image()) }),
                        UiRect.Create
                    ),
                }
            );
        });
    }

    /// <summary>
    /// Reads the icons anew on each call; it must come up empty once all are back in the pool.
    /// </summary>
    private List<UI_ResourceImagePooledObject> IconsOut =>
        _pool.GetAllInChildren<UI_ResourceImagePooledObject>();

    /// <summary>
    /// The curve gives half the amount, so 5 asks for 2.5 icons and 7 for 3.5. The expected 2 and 4
    /// are what rounding halves to the even number yields.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void Icons_fly_to_the_latest_target_and_return_to_their_pool(int amount, int iconCount)
    {
        var earlier = AddTarget(new Vector2(-300f, 0f));
        var target = AddTarget(new Vector2(300f, 200f));
        // Switching off the earlier target after the later one was added must not disturb the
        // later one, which is where the icons have to land.
        earlier.Enabled = false;

        Reward(amount);
        // Kept from before the flight, because the search no longer finds the icons once they have
        // returned, while their positions can still be read.
        var icons = IconsOut;
        Assert.Equal(iconCount, icons.Count);
        Seconds(2f);

        Assert.Empty(IconsOut);
        Assert.All(
            icons,
            icon =>
                Assert.Equal(0f, Vector3.Distance(target.Transform.Position, icon.Transform.Position), 0.01f)
        );
    }

    [Fact]
    public void A_target_that_goes_away_lets_its_icons_land_and_draws_no_more()
    {
        var target = AddTarget(Vector2.Zero);
        Reward(8);
        Frames(2);

        // Two frames after the reward its icons are still on their way, so they lose their target
        // in flight.
        target.SceneObject.Destroy();
        Seconds(2f);
        Reward(8);

        // Covers both rewards: the icons of the first are back, and the second, raised just before
        // with no target left, sent out none.
        Assert.Empty(IconsOut);
    }

    private void Reward(int amount) =>
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(_money, amount, new Vector3(100f, 100f, 0f))
        );

    private UI_ResourceIconPoint AddTarget(Vector2 position)
    {
        var icon = _pool.SceneObject.UiChild("Counter");
        icon.Rect.AnchoredPosition = position;
        return icon.Add(new UI_ResourceIconPoint { _resource = _money, _iconImage = icon.Rect });
    }
}
