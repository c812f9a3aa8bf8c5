using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Cameras;

/// <summary>Moves the camera on its object to the leading virtual camera, gliding when the lead changes.</summary>
/// <remarks>It runs early in the late phase, so that labels and pointers placed there see the final view.</remarks>
[RunOrder(-1000)]
public sealed class CameraDirector : Component
{
    private Camera _camera = null!;
    private CameraPose _blendStart;
    private float _blendProgress = 1f;
    private bool _cutsNext = true;

    public float BlendSeconds { get; set; } = 1f;

    /// <summary>The virtual camera being filmed through or glided to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendProgress < 1f;

    /// <summary>Skips any glide under way or about to begin in this frame, as is wanted behind a fade.</summary>
    public void Cut() => _cutsNext = true;

    protected override void OnWake() => _camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        var leader = VirtualCamera.AdvanceAll(Clock.DeltaTime);
        if (leader != Live)
        {
            Live = leader;
            _blendStart = new CameraPose(Transform.Position, Transform.Rotation, _camera.FieldOfView);
            _blendProgress = leader is null ? 1f : 0f;
        }

        if (leader is null)
        {
            return;
        }

        var cuts = _cutsNext || BlendSeconds <= 0f;
        _cutsNext = false;
        _blendProgress = cuts ? 1f : MathF.Min(_blendProgress + Clock.DeltaTime / BlendSeconds, 1f);

        var eased = _blendProgress * _blendProgress * (3f - 2f * _blendProgress);
        var pose = IsBlending ? CameraPose.Blend(_blendStart, leader.Pose, eased) : leader.Pose;
        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        _camera.FieldOfView = pose.FieldOfView;
    }
}
