using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Grows its object from nothing each time it is shown.</summary>
public sealed class OnEnableScaleUpAnimation : Component
{
    [Authored]
    internal float _scaleDuration;

    [Authored]
    internal Ease _ease;

    [Authored]
    internal string _particleId = "";

    private Vector3 _defaultScale;
    private Tween? _growth;

    public void StartAnimation()
    {
        if (!string.IsNullOrEmpty(_particleId))
        {
            PlayableManager.PlayAtPosition(_particleId, Transform.Position);
        }

        _growth?.Kill();
        _growth = Transform.TweenScale(_defaultScale, _scaleDuration).From(Vector3.Zero).WithEase(_ease);
    }

    protected override void OnEnable()
    {
        // Shown again while still growing, the object must not take its half size for the full one.
        _growth?.Kill(complete: true);
        _defaultScale = Transform.LocalScale;
        StartAnimation();
    }
}
