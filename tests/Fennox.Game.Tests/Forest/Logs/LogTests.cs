/*
 * Tests single logs: what their state decides, how the pool resets them, and when they lose their
 * rigid body. Stack logs and loose logs come from two different pools, which the base class sets
 * up together with the wood types.
 */
using Fennox.Engine.Physics;
using Fennox.Forest;

namespace Fennox.Game.Tests.Forest;

public sealed class LogTests : HarvestTest
{
    [Theory]
    [InlineData(ChoppableResourceState.FirstState, "Oak log", 0.5f, 20)]
    [InlineData(ChoppableResourceState.SecondState, "Oak plank", 0.3f, 35)]
    [InlineData(ChoppableResourceState.ZeroState, "", 0.5f, 0)]
    public void A_log_takes_its_height_name_and_price_from_the_model_of_its_state(
        ChoppableResourceState state,
        string name,
        float height,
        int price
    )
    {
        var log = ChoppableResourceObjectPool.Get();
        log.Initialize(Oak, state);

        Assert.Equal(height, log.ObjectHeight);
        Assert.Equal(name, Oak.GetStateName((int)state));
        Assert.Equal(price, Oak.GetPrice(name));
        // The price lookup is case sensitive: "Oak log" brings 20 while "OAK LOG" brings 0.
        Assert.Equal(0, Oak.GetPrice(name.ToUpperInvariant()));
    }

    [Fact]
    public void A_log_comes_back_from_its_pool_plain()
    {
        var log = ChoppableResourceObjectPool.Get();
        log.Initialize(Oak, ChoppableResourceState.SecondState);
        log.Transform.SetParent(Tractor.Transform);
        log.Transform.LocalEuler = new(10, 20, 30);
        log.Transform.LocalScale = new(3f);
        log.ReturnToPool();

        // The pool hands back the log just returned, so the checks below look at the reset object
        // and not at a fresh one.
        Assert.Same(log, ChoppableResourceObjectPool.Get());
        Assert.True(log.IsFirstState);
        Assert.Null(log.Transform.Parent);
        Assert.Equal(
            (Quaternion.Identity, Vector3.One),
            (log.Transform.LocalRotation, log.Transform.LocalScale)
        );
    }

    [Fact]
    public void A_log_loses_its_body_only_after_it_has_landed()
    {
        // The ground reaches 200 from the centre, so the log at x 10 lands while the one at x 500
        // keeps falling and must keep its body.
        var landing = LayLog(Oak, new(10, 3, 0));
        var offTheMap = LayLog(Oak, new(500, 3, 0));
        landing.RigidBodyRemover.ToggleRigidbody(true);
        offTheMap.RigidBodyRemover.ToggleRigidbody(true);

        Seconds(3f);

        Assert.Null(landing.Get<RigidBody>());
        Assert.Equal(0.25f, landing.Transform.Position.Y);
        Assert.NotNull(offTheMap.Rigidbody);
    }
}
