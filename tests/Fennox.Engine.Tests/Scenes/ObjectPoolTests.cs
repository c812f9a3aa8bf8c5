/*
 * Checks a pool of strings whose factory numbers what it makes, so each value shows whether it was
 * reused or newly made.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Scenes;

public sealed class ObjectPoolTests : EngineTest
{
    [Fact]
    public void The_last_stored_comes_out_first_and_a_release_beyond_the_maximum_destroys()
    {
        var made = 0;
        List<string> released = [];
        List<string> destroyed = [];
        var pool = new ObjectPool<string>(
            () => $"#{++made}",
            onRelease: released.Add,
            onDestroy: destroyed.Add,
            maxSize: 2
        );

        List<string> taken = [pool.Get(), pool.Get(), pool.Get()];
        taken.ForEach(pool.Release);

        Assert.Equal(taken, released);
        Assert.Equal(["#3"], destroyed);
        // The first two releases filled both places, so they come back in reverse order and the
        // third call has to make "#4".
        Assert.Equal(("#2", "#1", "#4"), (pool.Get(), pool.Get(), pool.Get()));
    }
}
