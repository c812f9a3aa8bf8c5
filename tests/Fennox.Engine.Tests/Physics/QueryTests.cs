/*
 * Checks sphere searches, ray casts and collider geometry against positions worked out by hand.
 * The tests place colliders with the PhysicsTest helpers and query PhysicsWorld or the collider
 * straight away, with no frame run in between, so each answer has to reflect the scene as it
 * stands at the call.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// The scaled plank is 6 long and 0.2 thick, lying along the x = z diagonal. (1.5, 1.5) is 2.12
    /// along it, within the half length of 3. (1.5, -1.5) is 2.12 off to the side, outside the
    /// shape but inside its upright bounds, which reach about 2.19. (3, 3) is 4.24 along, beyond 3
    /// plus the radius of 0.3.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, true)]
    [InlineData(1.5f, -1.5f, false)]
    [InlineData(3f, 3f, false)]
    public void A_sphere_tests_the_turned_and_scaled_shape_not_its_bounds(float x, float z, bool isFound)
    {
        var plank = Put(new BoxCollider { Size = new(0.2f, 1, 3) }, turn: new(0, 45, 0));
        plank.Transform.LocalScale = new(1, 1, 2);

        Assert.Equal(isFound, PhysicsWorld.AnyInSphere(new(x, 0, z), 0.3f, LayerMask.All));
    }

    [Fact]
    public void A_sphere_sees_moves_layers_and_switches_at_once_and_stops_at_a_full_buffer()
    {
        var trees = new[] { Tree(0, 0), Tree(1, 0), Tree(2, 0), Tree(3, 0), Tree(4, 0) };
        var found = new Collider?[8];
        Assert.Equal(2, PhysicsWorld.FindInSphere(default, 5, found.AsSpan(0, 2), LayerMask.All));

        // Each change rules out one tree for a different reason: switched off, carried away by its
        // parent, on another layer, or a trigger. That leaves the last one.
        trees[0].Enabled = false;
        trees[1].SceneObject.Parent!.Transform.Position = new(50, 0, 0);
        trees[2].SceneObject.Layer = 3;
        trees[3].IsTrigger = true;

        Assert.Equal(
            1,
            PhysicsWorld.FindInSphere(default, 5, found, LayerMask.Of(0), includeTriggers: false)
        );
        Assert.Same(trees[4], found[0]);
    }

    [Fact]
    public void A_ray_meets_the_nearest_collider_within_its_reach()
    {
        Ground();
        var ball = Put(new SphereCollider { Radius = 1 }, new(0, 3, 0));
        var ray = new Ray(new(0, 10, 0), -Vector3.UnitY);

        Assert.True(PhysicsWorld.CastRay(ray, out var hit));
        Assert.Same(ball, hit.Collider);
        AssertNear(new(0, 4, 0), hit.Point);
        AssertNear(Vector3.UnitY, hit.Normal);
        // The ball's top is at y 4, 6 units below the ray's start, so a reach of 5 falls short.
        Assert.False(PhysicsWorld.CastRay(ray, out _, maxDistance: 5));
    }

    [Fact]
    public void A_lying_capsule_knows_its_bounds_and_closest_point()
    {
        var log = Put(
            new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 4,
                Axis = CapsuleAxis.X,
            },
            new(10, 0, 0)
        );

        // The full length is 4 with the caps, so the log spans x 8 to 12. Its straight part ends
        // at 11.5, which is why the point above x 11 meets the side at one radius and not the
        // rounded end.
        AssertNear(new(4, 1, 1), log.Bounds.Size);
        AssertNear(new(12, 0, 0), log.ClosestPoint(new(20, 0, 0)));
        AssertNear(new(11, 0.5f, 0), log.ClosestPoint(new(11, 9, 0)));
    }
}
