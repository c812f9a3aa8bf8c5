using Fennox.Engine.Audio;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Forest;

/// <summary>Makes the engine louder the harder the tractor drives.</summary>
public sealed class TractorDrivingSound : Component
{
    [Authored]
    internal SoundSource _audioSource = null!;

    /// <summary>The volume at idle and at full speed.</summary>
    [Authored]
    internal Vector2 _volumeRange;

    /// <summary>The share of the way to the wanted volume that each frame covers.</summary>
    [Authored]
    internal float _smoothness;

    private IMovingObject _tractor = null!;

    public float HigestVolume => _volumeRange.Y;

    public void SetVolume(float volume) => _audioSource.Volume = volume;

    protected override void OnStart()
    {
        _tractor = GetInParent<IMovingObject>()!;
        SetVolume(0f);
    }

    protected override void OnFrame()
    {
        var volume = Scalar.Lerp(_audioSource.Volume, HigestVolume * _tractor.MoveIntensity, _smoothness);
        SetVolume(Scalar.Clamp(volume, _volumeRange.X, HigestVolume));
    }

    protected override void OnDisable() => SetVolume(0f);
}
