/*
 * Checks how a director drives a real camera from virtual ones. Each test places shots with Shot,
 * changes their priority, target or visibility, runs frames and reads where the camera ended up.
 * The director picks the live shot by priority and either jumps to it or glides, so exact
 * positions are expected after cuts and finished glides, and loose ones on the way.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Cameras;

public sealed class CameraDirectorTests : EngineTest
{
    private readonly Camera _camera;
    private readonly CameraDirector _director;

    public CameraDirectorTests()
    {
        _camera = Build(root => root.Add(new Camera()));
        _director = _camera.SceneObject.Add(new CameraDirector());
    }

    private float X => _camera.Transform.Position.X;

    [Fact]
    public void The_first_shot_is_a_cut_and_later_ones_glide_from_wherever_the_view_is()
    {
        Shot(x: 10, priority: 10);
        var close = Shot(x: 20, priority: 0);
        close.FieldOfView = 15;
        Frames();
        Assert.Equal(10, X);

        close.Priority = 20;
        Seconds(0.5f);
        // Half a second is the middle of the glide, so X lies halfway between 10 and 20 and the
        // field of view has moved towards 15 too.
        Assert.Equal(15, X, 0.5f);
        Assert.Equal(25, _camera.FieldOfView, 1f);

        close.SceneObject.SetActive(false);
        Frames();
        // Losing its goal in mid-glide must start a new glide from here, not from the hidden
        // shot's place.
        Assert.Equal(15, X, 0.5f);

        Until(() => !_director.IsBlending, withinSeconds: 1.1f);
        Assert.Equal(10, X);
    }

    [Fact]
    public void Of_equal_priorities_the_latest_wins_and_a_cut_skips_the_glide()
    {
        var first = Shot(x: 10, priority: 0);
        var second = Shot(x: 20, priority: 10);
        Frames();
        Assert.Same(second, _director.Live);

        // Raising the older shot to an equal priority makes it the latest, although the other was
        // built after it.
        first.Priority = 10;
        _director.Cut();
        Frames();
        Assert.Equal(10, X);
    }

    [Fact]
    public void A_camera_follows_only_as_far_as_its_limits()
    {
        var target = new SceneObject("Target").Transform;
        // With a target to follow, the shot's own X of 99 plays no part.
        var shot = Shot(x: 99, priority: 10);
        (shot.Follow, shot.FollowOffset, shot.FollowLimits) = (target, new(0, 10, -10), new(-5, -2, 10, 4));

        target.Position = new(3, 1, -8);
        Frames();
        // The limits start at (-5, -2) and are 10 by 4 in size, so X may run from -5 to 5 and Z
        // from -2 to 2. They hold the target's place before the offset is added: Z -8 becomes -2,
        // then -12. Height isn't limited.
        Assert.Equal(new Vector3(3, 11, -12), _camera.Transform.Position);

        target.Position = new(9, 0, 1);
        Frames();
        Assert.Equal(new Vector3(5, 10, -9), _camera.Transform.Position);
    }

    [Fact]
    public void A_damped_camera_trails_its_target_without_swaying_and_stays_put_when_it_is_gone()
    {
        var target = new SceneObject("Target").Transform;
        var shot = Shot(x: 99, priority: 10);
        (shot.Follow, shot.LookAt, shot.FollowOffset, shot.Damping) = (target, target, new(0, 10, -10), 1f);
        Frames();
        Assert.Equal(shot.FollowOffset, _camera.Transform.Position);

        target.Position = new(10, 0, 0);
        Seconds(0.1f);
        Assert.InRange(X, 1, 6);
        // The camera keeps looking along the reversed offset while it lags; turning to the target
        // itself would swing the view sideways.
        Assert.Equal(
            0,
            Vector3.Distance(Vector3.Normalize(new(0, -1, 1)), _camera.Transform.Forward),
            0.001f
        );

        Seconds(1f);
        target.SceneObject.Destroy();
        Seconds(1f);
        // The position must hold when the target is destroyed, not fall back to the shot's own
        // place.
        Assert.Equal(10, X, 0.1f);
    }

    private static VirtualCamera Shot(float x, int priority) =>
        Build(root => root.Child("Shot", new(x, 0, 0)).Add(new VirtualCamera { Priority = priority }));
}
