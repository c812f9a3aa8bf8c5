/*
 * Checks walking agents, searches in named areas and Bezier paths on flat ground. The constructor
 * lays the ground, then a surface with two areas, then an agent at Z -10. WalkTo only asks for a
 * path, so the tests run frames until it has been found and walked. WalkKeepingClearOf does this
 * while it watches the distance to an obstacle and adds up the way.
 */
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Tests.Physics;

namespace Fennox.Engine.Tests.Navigation;

public sealed class NavigationTests : PhysicsTest
{
    private static readonly Vector3 Goal = new(0.1f, 0, 10.2f);

    private readonly NavAgent _agent;

    public NavigationTests()
    {
        Ground();
        // The yard reaches 15 from the centre on both axes; the porch covers X 15 to 25 and Z -2
        // to 2.
        Put(
            new NavSurface
            {
                Areas = [new("Yard", default, new(30, 30)), new("Porch", new(20, 0), new(10, 4))],
            }
        );
        _agent = Put(new NavAgent { Speed = 5 }, new(0, 0, -10));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_arrives_at_its_stopping_distance_with_no_velocity(float stoppingDistance)
    {
        _agent.StoppingDistance = stoppingDistance;
        _agent.WalkTo(new(10, 0, -10));
        Assert.True(_agent.IsPathPending);

        Seconds(1);
        AssertNear(new(5, 0, 0), _agent.Velocity);
        // The distance is measured to the goal itself, not to the stopping point.
        Assert.Equal(10 - _agent.Transform.Position.X, _agent.RemainingDistance, 0.01f);

        Until(() => !_agent.HasPath);
        Assert.Equal(Vector3.Zero, _agent.Velocity);
        AssertNear(new(10 - stoppingDistance, 0, -10), _agent.Transform.Position);
        AssertNear(Vector3.UnitX, _agent.Transform.Forward);
    }

    [Fact]
    public void An_agent_walks_round_a_building_that_appears_on_its_way()
    {
        _agent.WalkTo(Goal);
        Seconds(0.5f);
        var building = Put(new BoxCollider(), new(0, 1, 0));
        building.Size = new(10, 2, 4);

        var walked = WalkKeepingClearOf(building);

        AssertNear(Goal, _agent.Transform.Position);
        // From about Z -7.5, passing the corners half a unit clear takes 7.4 + 5 + 9.4, about
        // 21.8. The straight way would be under 18.
        Assert.InRange(walked, 20, 24);
    }

    [Fact]
    public void An_agent_stops_at_a_wall_with_no_way_round_and_passes_once_it_is_gone()
    {
        // The wall is twice as wide as the yard, so no route leads round it.
        var wall = Box(new(0, 1, 0), new(60, 2, 0.05f));
        _agent.WalkTo(Goal);
        WalkKeepingClearOf(wall);
        Assert.InRange(_agent.Transform.Position.Z, -1.1f, 0);

        wall.Enabled = false;
        _agent.WalkTo(Goal);
        Seconds(3);
        AssertNear(Goal, _agent.Transform.Position);
    }

    [Fact]
    public void An_agent_walks_out_of_one_building_and_up_to_the_side_of_another()
    {
        Box(new(0, 1, -10), new(3, 2, 3));
        // The shed covers Z 9.2 to 13.2, so the goal lies inside it and the agent has to end
        // before the near side.
        var shed = Box(Goal + new Vector3(0, 1, 1), new(6, 2, 4));
        _agent.WalkTo(Goal);
        // Only the shed is watched, because the agent starts inside the other building, at
        // distance zero.
        WalkKeepingClearOf(shed);

        AssertNear(new(0, 0, 8.5f), _agent.Transform.Position, 0.6f);
    }

    [Fact]
    public void A_named_area_gives_its_nearest_free_point_within_reach()
    {
        // The porch begins 10 away, beyond the reach of 5.
        Assert.False(NavSurface.TryFindNearest(new(5, 0, 0), 5, out _, "Porch"));
        Assert.True(NavSurface.TryFindNearest(new(12, 0, 0), 5, out var edge, "Porch"));
        AssertNear(new(15, 0, 0), edge, 0.5f);

        Box(new(15, 1, 0), new(2, 2, 10));
        Assert.True(NavSurface.TryFindNearest(new(12, 0, 0), 5, out var beyond, "Porch"));
        // The box fills the porch up to X 16 across its whole width; the free point beyond is
        // about 4.5 away, still within reach.
        AssertNear(new(16.5f, 0, 0), beyond, 0.5f);
    }

    [Fact]
    public void A_bezier_path_is_read_at_an_even_pace_through_its_anchors_and_stops_at_its_ends()
    {
        var path = Put(new BezierPath(default, new(0, 0, 10), new(4, 0, 10)), new(100, 0, 0));

        AssertNear(new(100, 0, 0), path.PointAt(-5));
        AssertNear(new(104, 0, 10), path.PointAt(99));
        AssertNear(Vector3.UnitX, path.DirectionAt(99), 0.1f);
        AssertNear(new(100, 0, 10), path.PointAt(path.DistanceNearest(new(100, 3, 10))));

        // Stops a step before the end, where a point would be held at the last anchor and the step
        // come out short.
        for (var distance = 0f; distance < path.Length - 0.2f; distance += 0.2f)
        {
            Assert.Equal(
                0.2f,
                Vector3.Distance(path.PointAt(distance), path.PointAt(distance + 0.2f)),
                0.005f
            );
        }
    }

    private float WalkKeepingClearOf(Collider obstacle)
    {
        var walked = 0f;
        var last = _agent.Transform.Position;
        Until(() =>
        {
            var position = _agent.Transform.Position;
            Assert.True(Vector3.Distance(position, obstacle.ClosestPoint(position)) > 0.2f);
            walked += Vector3.Distance(last, position);
            last = position;
            // A path still pending isn't there yet, so asking about HasPath alone could end the
            // walk before it starts.
            return !_agent.IsPathPending && !_agent.HasPath;
        });

        return walked;
    }
}
