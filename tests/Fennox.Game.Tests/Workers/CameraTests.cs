/*
 * Checks how camera profiles and player gestures change a virtual camera's field of view and
 * follow offset. The constructor hangs a profile applier on the camera; tests then raise requests
 * on the shared profile objects, let simulated time pass and compare the settled view with the
 * home view.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class CameraTests : GameTest
{
    private static readonly Vector3 HomeOffset = new(0, 10, -10);

    private readonly CameraProfileSO _wide = new() { FOV = 10f, FollowOffset = new(0, 2, -2) };
    private readonly CameraProfileSO _aside = new() { FOV = 25f, FollowOffset = new(3, 0, 0) };
    private readonly VirtualCamera _camera = Build(root =>
        root.Add(new VirtualCamera { FieldOfView = 40f, FollowOffset = HomeOffset })
    );

    public CameraTests() =>
        _camera.SceneObject.Add(
            new CameraProfileApplier
            {
                _camera = _camera,
                _settingsSO = new() { Profiles = [_wide, _aside] },
            }
        );

    [Fact]
    public void A_zone_adds_its_profile_once_however_many_enter()
    {
        _wide.RequestProfileChange();
        _wide.RequestProfileChange();
        Seconds(1f);

        // The profile's FOV acts as a percentage, 40 plus 10 percent giving 44, while its offset
        // is added whole. A second application would push both further.
        AssertView(44f, HomeOffset + _wide.FollowOffset);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void Leaving_overlapping_zones_restores_the_view_at_any_pace(float pause)
    {
        // The surplus last removal must change nothing, and a 0.1 second pause makes requests
        // arrive before the previous blend has had a full second.
        Action[] steps =
        [
            _wide.RequestProfileChange,
            _aside.RequestProfileChange,
            _wide.RequestProfileRemove,
            _aside.RequestProfileRemove,
            _aside.RequestProfileRemove,
        ];
        foreach (var step in steps)
        {
            step();
            Seconds(pause);
        }

        Seconds(1f);
        AssertView(40f, HomeOffset);
    }

    [Fact]
    public void Pinching_and_dragging_stop_at_their_limits()
    {
        _camera.SceneObject.Add(new CameraAdditionalFeatures { _camera = _camera, _zoomSpeed = 1f });
        InputFeed.TurnWheel(5f);
        Frames(2);
        InputFeed.PressMouse();
        Frames(2);
        InputFeed.MoveMouse(Mouse.Position + new Vector2(100, 900));
        Frames(2);

        // A drag of 100 moves x by -1; at that rate 900 would move z by -9, so -5 shows the limit.
        AssertView(20f, HomeOffset + new Vector3(-1, 0, -5));
    }

    private void AssertView(float fieldOfView, Vector3 offset)
    {
        Assert.Equal(fieldOfView, _camera.FieldOfView, tolerance: 0.001f);
        Assert.True(Vector3.Distance(offset, _camera.FollowOffset) < 0.001f, $"{_camera.FollowOffset}");
    }
}
