using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Gives cameras the follow offset of the current orientation, and the field of view of a shared value.</summary>
public sealed class CameraStatsChanger : StatsChangerScreenOrientationBase
{
    /// <summary>The field of view itself, in degrees. It is applied when it changes, not at the start.</summary>
    [Authored]
    internal FloatAsset _multiplier = null!;

    [Authored]
    internal VirtualCamera[] _virtualCams = [];

    [Authored]
    internal Vector3 _portraitFollowOffset;

    [Authored]
    internal Vector3 _landscapeFollowOffset;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateOrientation();
        _multiplier.ValueChanged += ChangeFov;
    }

    protected override void OnDisable() => _multiplier.ValueChanged -= ChangeFov;

    protected override void DisplayPortrait() => SetFollowOffset(_portraitFollowOffset);

    protected override void DisplayLandscape() => SetFollowOffset(_landscapeFollowOffset);

    private void ChangeFov(float fieldOfView)
    {
        foreach (var camera in _virtualCams)
        {
            camera.FieldOfView = fieldOfView;
        }
    }

    private void SetFollowOffset(Vector3 offset)
    {
        foreach (var camera in _virtualCams)
        {
            camera.FollowOffset = offset;
        }
    }
}
