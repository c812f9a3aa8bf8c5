/*
 * Tests three containers: a value that knows whether it has changed, an asset cache, and a point
 * tree searched by position. The cache tests register assets lazily, so that loading again after
 * an unload gives a new object and can be told from a cache hit. The tree tests choose points on
 * and beside cell borders to show which cell holds them.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;
using Orvella.Toolkit.Quadtree;

namespace Orvella.Tests.Toolkit;

public class ContainerTests : EngineTest
{
    [Fact]
    public void A_buffered_value_is_changed_only_by_a_different_value()
    {
        var value = new BufferedValue<int>(5);
        // A new value counts as changed until Confirm accepts it; from then on, only a different
        // value sets the flag again.
        Assert.Equal("5, True", value.ToString());
        Assert.Equal(5, value.Confirm());
        value.Value = 5;
        Assert.False(value.IsChanged);
        value.Value = 6;
        Assert.True(value.IsChanged);
    }

    [Fact]
    public void A_cache_keys_by_the_callers_path_and_retries_a_miss()
    {
        // "Art" is put in front only for loading; the cache key stays the path the caller gave.
        // The failed first Get is not remembered, so the asset is found once it exists.
        var cache = new CachedAsset<Texture>("Art");
        Assert.Null(cache.Get("Dot"));
        ExpectError("Get : Art/Dot는");

        AssetLibrary.AddLazy("Art/Dot", () => new Texture(1, 1));
        Assert.NotNull(cache.Get("Dot"));
        Assert.Equal((true, false), (cache.IsCached("Dot"), cache.IsCached("Art/Dot")));
    }

    [Fact]
    public void Leaving_a_cache_unloads_a_picture_but_not_a_template()
    {
        AssetLibrary.AddLazy("Dot", () => new Texture(1, 1));
        AssetLibrary.AddLazy("Thing", () => new Template("Thing", _ => { }));
        var (pictures, templates) = (new CachedAsset<Texture>(), new CachedAsset<SceneObject>());
        var (picture, template) = (pictures.Get("Dot"), templates.Get("Thing"));
        Assert.Same(picture, SimpleResourcePool<Texture>.GetResource("Dot"));

        Assert.True(templates.Remove("Thing"));
        pictures.Clear();

        // The template was never unloaded, so loading it gives the same object. The picture was
        // unloaded by Clear and is loaded anew, while the separate resource pool goes on holding
        // the old one.
        Assert.Same(template, templates.Get("Thing"));
        Assert.NotSame(picture, pictures.Get("Dot"));
        Assert.Same(picture, SimpleResourcePool<Texture>.GetResource("Dot"));
    }

    [Fact]
    public void A_tree_finds_the_nearest_item_of_the_points_own_cell()
    {
        // The area runs from -50 to 50 and is split into cells of 25, so 1, 10 and 24 share a cell
        // while 26 is in the next.
        var tree = new PointTree<string>(Vector2.Zero, new(100f), depthLimit: 3);
        tree.Add("on the edges", Vector2.Zero);
        tree.Add("far", new(24f, 24f));
        tree.Add("near", new(10f, 10f));
        tree.Add("outside", new(51f, 0f));
        ExpectError("pos: (51.00, 0.00)");

        Assert.Equal("on the edges", Nearby(-20f));
        // The item at zero is closer to 1 than "near" is, but a point on a border belongs to the
        // lower cell and is not seen from here.
        Assert.Equal("near", Nearby(1f));
        // Adding a known item moves it. At 25 it still falls in the lower cell, so from 1 "far" at
        // 24 is now nearer, and the cell around 26 is empty.
        tree.Add("near", new(25f, 25f));
        Assert.Equal("far", Nearby(1f));
        Assert.Null(Nearby(26f));
        Assert.Null(Nearby(60f));

        string? Nearby(float at) => tree.TryGetNearby(new(at), out var found) ? found : null;
    }

    [Fact]
    public void Items_with_equal_hash_codes_stay_apart()
    {
        // A long's hash code combines its upper and lower halves, so 1 and 1 shifted by 32 bits
        // share one. Removing the twin must not take the other item with it.
        const long Twin = 1L << 32;
        Assert.Equal(1L.GetHashCode(), Twin.GetHashCode());
        var tree = new PointTree<long>(Vector2.Zero, Vector2.One, depthLimit: 1);
        tree.Add(1L, new(5f));
        tree.Add(Twin, new(9f));
        tree.Remove(Twin);

        Assert.True(tree.TryGetNearby(new(9f), out var found));
        Assert.Equal(1L, found);
    }
}
