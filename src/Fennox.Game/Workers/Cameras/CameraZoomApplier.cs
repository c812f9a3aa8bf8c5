/*
 * Listens to a shared number while enabled and sets the camera's field of view from it.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Scales a camera's field of view whenever a shared multiplier changes.</summary>
public sealed class CameraZoomApplier : Component
{
    [Authored]
    internal FloatAsset _multiplier = null!;

    [Authored]
    internal VirtualCamera _virtualCamera = null!;

    [Authored]
    internal float _defaultFOV;

    /// <summary>
    /// Starts from the fixed default, so changes don't compound: with a default of 40, 1.5 and then
    /// 0.5 give 60 and then 20.
    /// </summary>
    public void ChangeFov(float multiplier) => _virtualCamera.FieldOfView = _defaultFOV * multiplier;

    protected override void OnEnable() => _multiplier.ValueChanged += ChangeFov;

    protected override void OnDisable() => _multiplier.ValueChanged -= ChangeFov;
}
