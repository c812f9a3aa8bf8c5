/*
 * Tests the overlap queries against real sphere colliders that Place puts into the scene around
 * the origin. The cone is checked for its angle and reach, the closest search for its filter, and
 * the plain sphere for running again, without allocating, on each enumeration.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Testing;

namespace Fennox.Game.Tests.Framework;

public sealed class PhysicsUtilityTests : EngineTest
{
    /// <summary>
    /// The angle is the full opening, so 45 allows 22.5 degrees to either side. The point (1, 0, 3)
    /// lies about 18 degrees off the axis and is inside; (2, 0, 3) and (0, 2, 3) lie about 34
    /// degrees off and are not, so height counts like width. The point at 9 is beyond the radius of
    /// 5, and a target at the origin itself is found even at angle 0.
    /// </summary>
    [Theory]
    [InlineData(45f, 1f, 0f, 3f, true)]
    [InlineData(45f, 2f, 0f, 3f, false)]
    [InlineData(45f, 0f, 2f, 3f, false)]
    [InlineData(45f, 0f, 0f, 9f, false)]
    [InlineData(0f, 0f, 0f, 0f, true)]
    [InlineData(-1f, 0f, 0f, 0f, false)]
    [InlineData(360f, 0f, 0f, -3f, true)]
    public void A_cone_is_cut_from_the_sphere_in_three_dimensions(
        float angle,
        float x,
        float y,
        float z,
        bool isInside
    )
    {
        Place(new Vector3(x, y, z));

        var found = VelmorPhysicsUtility.InsideOverlapConeNonAlloc<Target>(
            Vector3.Zero,
            Vector3.Forward,
            5f,
            angle,
            LayerMask.All
        );

        Assert.Equal(isInside, found.Any());
    }

    [Fact]
    public void The_closest_passes_the_selector_and_sits_on_the_collider_itself()
    {
        // This target has its collider on a child, so it must be passed over. Of the others, the
        // one at distance 1 is refused by the selector, which leaves 2 as nearer than 3.
        Build(root => root.Add(new Target()).SceneObject.Child("Part").Add(new SphereCollider()));
        var refused = Place(new Vector3(1f, 0f, 0f));
        Place(new Vector3(3f, 0f, 0f));
        var wanted = Place(new Vector3(-2f, 0f, 0f));

        Assert.Same(
            wanted,
            VelmorPhysicsUtility.ClosestInOverlapSphereNonAlloc<Target>(
                Vector3.Zero,
                5f,
                LayerMask.All,
                target => target != refused
            )
        );
    }

    [Fact]
    public void Each_iteration_queries_afresh_without_allocating()
    {
        // The query is made while the scene is still empty. It finds the later target only because
        // the search runs on enumeration, not on this call.
        var nearby = VelmorPhysicsUtility.InsideOverlapSphereNonAlloc<Target>(
            Vector3.Zero,
            5f,
            LayerMask.All
        );
        Assert.Empty(nearby);
        Place(Vector3.One);
        Assert.Single(nearby);

        var count = 0;
        var allocated = Allocations.Least(() =>
        {
            // The reset keeps the count right if the action is run more than once while it is
            // measured.
            count = 0;
            foreach (var _ in nearby)
            {
                count++;
            }
        });
        Assert.Equal((1, 0L), (count, allocated));
    }

    private static Target Place(Vector3 position) =>
        Build(root =>
        {
            root.Transform.Position = position;
            root.Add(new SphereCollider { Radius = 0.1f });
            return root.Add(new Target());
        });

    private sealed class Target : Component;
}
