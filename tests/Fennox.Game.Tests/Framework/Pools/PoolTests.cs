/*
 * Exercises the object pools and the list pool by taking things out, giving them back and checking
 * which instance comes next. Crate writes its own life into Story, so the tests can read both the
 * order of the pool's calls and whether the object was active at each moment.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.ObjectPool;

namespace Fennox.Game.Tests.Framework;

public sealed class PoolTests : EngineTest
{
    private readonly Template<Crate> _crate = new("Crate", root => root.Add(new Crate()));

    [Fact]
    public void An_object_is_made_once_and_is_visible_during_both_its_events()
    {
        var pool = Build(root => root.Add(new GlobalObjectPool<Crate> { _pooledObject = _crate }));
        var crate = pool.GetObject();

        crate.ReturnToPool();
        Assert.False(crate.SceneObject.IsActive);

        // The same crate comes back, and its story holds one "created" for two spawns. Both events
        // see an active object, so a pool has to show it before Spawned and hide it after
        // Despawned.
        Assert.Same(crate, pool.GetObject());
        Assert.Equal(["created", "spawned True", "despawned True", "spawned True"], crate.Story);
    }

    [Fact]
    public void A_full_pool_destroys_what_comes_back()
    {
        var pool = Build(root =>
            root.Add(new GlobalObjectPool<Crate> { _pooledObject = _crate, _maxSize = 1 })
        );
        Crate kept = pool.GetObject(),
            surplus = pool.GetObject();

        // With room for one, the first return fills the pool and the second finds it full. The
        // surplus crate still gets its despawn event before it is destroyed.
        kept.ReturnToPool();
        surplus.ReturnToPool();
        Frames();

        Assert.True(kept.IsAlive());
        Assert.True(surplus.IsGone());
        Assert.Equal(["despawned True", "destroyed"], surplus.Story[^2..]);
    }

    [Fact]
    public void Keys_have_separate_pools_and_an_unlisted_key_warns_once()
    {
        IntAsset oak = new() { Name = "Oak" },
            pine = new() { Name = "Pine" };
        var pools = Build(root =>
            root.Add(new GlobalObjectPool<IntAsset, Crate> { _pooledObject = _crate, _keys = [oak] })
        );
        var oakCrate = pools.GetObject(oak);
        oakCrate.ReturnToPool();

        // The first Pine crate is not returned, so the second request has to find another one and
        // must not borrow the crate that waits in Oak's pool. Both requests use the unlisted key,
        // yet only one warning is logged.
        Assert.Equal(["for Pine", "created", "spawned True"], pools.GetObject(pine).Story);
        Assert.NotSame(oakCrate, pools.GetObject(pine));
        Assert.Same(oakCrate, pools.GetObject(oak));
        Assert.Contains("did not contain key Pine", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_released_list_comes_back_empty()
    {
        var list = ListPool.Get([1, 2]);
        Assert.Equal([1, 2], list);

        // Release empties the list itself, which is why the old reference is empty at the end.
        // Releasing null is allowed and must not put anything in the way of the next Get.
        ListPool.Release(list);
        ListPool.Release<int>(null);

        Assert.Same(list, ListPool.Get<int>());
        Assert.Empty(list);
    }

    private sealed class Crate : PooledObject<IntAsset>
    {
        public List<string> Story { get; } = [];

        public override void InitializeWithKey(IntAsset key) => Story.Add($"for {key.Name}");

        /// <summary>
        /// The handlers read IsActive when the event is raised, not when they are attached.
        /// </summary>
        public override void Create()
        {
            Story.Add("created");
            Spawned += () => Story.Add($"spawned {SceneObject.IsActive}");
            Despawned += () => Story.Add($"despawned {SceneObject.IsActive}");
        }

        public override void Destroy() => Story.Add("destroyed");
    }
}
