using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.UI;

/// <summary>Pulses between two multiples of its first scale, without rest.</summary>
public sealed class UISimpleScaler : Component
{
    [Authored]
    internal Curve _scaleCurve = null!;

    [Authored]
    internal float _scalingDuration = 1f;

    private float _scaleDist;
    private float _timer;
    private Vector3 _orgScale = Vector3.One;

    /// <summary>A change after the first frame shifts the whole pulse.</summary>
    [Authored]
    public float MinScale { get; set; }

    /// <summary>Read in the first frame only.</summary>
    [Authored]
    public float MaxScale { get; set; }

    protected override void OnStart()
    {
        _scaleDist = MaxScale - MinScale;
        _orgScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        Transform.LocalScale =
            _orgScale * (MinScale + _scaleCurve.Evaluate(_timer / _scalingDuration) * _scaleDist);
        _timer += Clock.DeltaTime;
        if (_timer > _scalingDuration)
        {
            _timer -= _scalingDuration;
        }
    }
}
