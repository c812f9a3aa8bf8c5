/*
 * Steers a virtual camera through two properties, FieldOfView and FollowOffset. OnFrame sends two
 * touches through Pinch to Zoom and one moving touch to Drag, then clamps the offset around the
 * value that OnWake stored. Focus starts tweens on the same properties, so a glide's offset comes
 * under that clamp too.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Workers;

/// <summary>Lets the player pinch a camera's zoom and drag it about, and glides it to points of interest.</summary>
public sealed class CameraAdditionalFeatures : Component
{
    [Authored]
    internal VirtualCamera _camera = null!;

    /// <summary>Degrees of field of view for a pixel of pinch.</summary>
    [Authored]
    internal float _zoomSpeed = 0.01f;

    [Authored]
    internal float _minZoom = 20f;

    [Authored]
    internal float _maxZoom = 50f;

    /// <summary>World units for a pixel of drag.</summary>
    [Authored]
    internal float _touchDragSpeed = 0.01f;

    [Authored]
    internal float _maxOffsetX = 5f;

    [Authored]
    internal float _maxOffsetZ = 5f;

    private Vector3 _initialOffset;

    /// <summary>
    /// A positive increment narrows the view, so it zooms in. With the default limits, 40 less 5
    /// gives 35, and 40 less 25 stops at 20.
    /// </summary>
    public void Zoom(float increment) =>
        _camera.FieldOfView = Scalar.Clamp(_camera.FieldOfView - increment, _minZoom, _maxZoom);

    /// <summary>Glides until the point is in view; a negative <paramref name="fov"/> leaves the zoom alone.</summary>
    public void Focus(Vector3 targetPosition, float fov, float duration)
    {
        var eye = (Camera.Main?.Transform) ?? _camera.Transform;
        // Backs off from the target along the line of sight by the eye's present distance. Forward
        // (0, -0.6, 0.8) at distance 10 gives (0, 6, -8); the 6 then gives way to the present
        // offset height.
        var back = eye.Forward * -Vector3.Distance(eye.Position, targetPosition);
        var followed = _camera.Follow?.Position ?? Vector3.Zero;
        var offset = targetPosition + (back with { Y = _camera.FollowOffset.Y }) - followed;

        Tweens
            .To(() => _camera.FollowOffset, value => _camera.FollowOffset = value, offset, duration, this)
            .WithEase(Ease.InOutQuad);
        if (fov >= 0f)
        {
            Tweens
                .To(() => _camera.FieldOfView, value => _camera.FieldOfView = value, fov, duration, this)
                .WithEase(Ease.InOutQuad);
        }
    }

    protected override void OnWake() => _initialOffset = _camera.FollowOffset;

    protected override void OnFrame()
    {
        if (Touches.Count == 2)
        {
            Pinch(Touches.At(0), Touches.At(1));
        }
        else if (Touches.Count == 1 && Touches.At(0) is { Stage: TouchStage.Moved } finger)
        {
            Drag(finger.Delta);
        }

        // Infinity leaves the height free. By default a starting X of 2 may range from -3 to 7.
        var reach = new Vector3(_maxOffsetX, float.PositiveInfinity, _maxOffsetZ);
        _camera.FollowOffset = Vector3.Clamp(
            _camera.FollowOffset,
            _initialOffset - reach,
            _initialOffset + reach
        );
    }

    private void Pinch(Touch first, Touch second)
    {
        // Position less Delta is where each finger was before, so no state is kept between frames.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        Zoom((now - before) * _zoomSpeed);
    }

    private void Drag(Vector2 pixels)
    {
        // Flattened and brought back to length one, so the camera's tilt neither lifts the offset
        // nor slows the drag.
        var right = (_camera.Transform.Right with { Y = 0f }).Normalized;
        var forward = (_camera.Transform.Forward with { Y = 0f }).Normalized;
        _camera.FollowOffset -= (right * pixels.X + forward * pixels.Y) * _touchDragSpeed;
    }
}
