/*
 * Uses GamePauser to check the rule for all singletons here: the first instance awake holds the
 * slot, and the slot is free again once that instance is destroyed.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void The_first_to_wake_wins_and_the_second_removes_its_object()
    {
        var first = Build(root => root.Add(new GamePauser()));
        var second = Build(root => root.Add(new GamePauser()));
        // Removal takes effect as frames run, so the second object is checked only afterwards.
        Frames();

        Assert.Same(first, GamePauser.Instance);
        Assert.True(second.SceneObject.IsGone());
    }

    [Fact]
    public void A_removed_manager_leaves_the_slot_to_the_next()
    {
        Build(root => root.Add(new GamePauser())).SceneObject.Destroy();
        Frames();
        Assert.False(GamePauser.HasInstance);

        var next = Build(root => root.Add(new GamePauser()));
        Assert.Same(next, GamePauser.Instance);
    }
}
