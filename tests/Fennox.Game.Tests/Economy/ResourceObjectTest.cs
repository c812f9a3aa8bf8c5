/*
 * Gives derived tests two resources and a pool keyed by both, so that Bundle can hand out money
 * from the first line of a test. The resources are set by initializers, which run before the
 * constructor body, so they exist when BuildPool reads them.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Game.Tests.Economy;

/// <summary>The base of tests that move pooled bundles of money around.</summary>
public abstract class ResourceObjectTest : GameTest
{
    protected ResourceObjectTest() => BuildPool();

    protected Resource Money { get; } = new() { _id = "money" };
    protected Resource Wood { get; } = new() { _id = "wood" };

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but got {actual}.");

    /// <summary>
    /// A test that restarts the game has to call this again before anything draws from the pool.
    /// </summary>
    protected void BuildPool()
    {
        var bundle = new Template<ResourceObject>(
            "Bundle",
            root => root.Add(new ResourceObject { _collider = root.Add(new SphereCollider()) })
        );
        Build(root => root.Add(new ResourceObjectPool { _pooledObject = bundle, _keys = [Money, Wood] }));
    }

    protected ResourceObject Bundle(int value = 1) => ResourceObjectPool.Get(Money, value);
}
