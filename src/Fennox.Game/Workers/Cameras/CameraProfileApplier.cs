using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Workers;

/// <summary>Eases the profiles in force into a camera, and out of it again.</summary>
public sealed class CameraProfileApplier : Component
{
    private const float BlendSeconds = 0.5f;

    [Authored]
    internal CameraSettingsSO _settingsSO = null!;

    /// <summary>Without one, the virtual camera on the main camera's object is used.</summary>
    [Authored]
    internal VirtualCamera? _camera;

    private VirtualCamera _target = null!;
    private float _defaultFieldOfView;

    public void ApplyProfile(CameraProfileData data) => Blend(data, sign: 1f);

    public void RemoveProfile(CameraProfileData data) => Blend(data, sign: -1f);

    protected override void OnWake()
    {
        _target = _camera ?? Camera.Main!.Require<VirtualCamera>();
        _defaultFieldOfView = _target.FieldOfView;

        _settingsSO.Initialize();
        _settingsSO.ProfileChangeRequested += ApplyProfile;
        _settingsSO.ProfileRemoveRequested += RemoveProfile;
    }

    protected override void OnDestroy()
    {
        _settingsSO.ProfileChangeRequested -= ApplyProfile;
        _settingsSO.ProfileRemoveRequested -= RemoveProfile;
        _settingsSO.Deinitialize();
    }

    // Each blend adds only its own steps, so blends that overlap still cancel out in the end.
    private void Blend(CameraProfileData data, float sign)
    {
        var degrees = _defaultFieldOfView * data.FOV / 100f;
        var applied = 0f;
        Tweens.Between(0f, sign, BlendSeconds, Advance, this).WithEase(Ease.Linear);

        void Advance(float share)
        {
            _target.FieldOfView += degrees * (share - applied);
            _target.FollowOffset += data.FollowOffset * (share - applied);
            applied = share;
        }
    }
}
