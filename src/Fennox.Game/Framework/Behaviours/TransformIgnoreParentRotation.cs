using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Follows the parent's rotation on some axes, and keeps its first angles on the others.</summary>
public sealed class TransformIgnoreParentRotation : Component
{
    [Authored]
    internal Axes _ignoredRotationAxis;

    private Vector3 _originalEulerAngles;
    private Transform _parentTransform = null!;

    protected override void OnStart()
    {
        _parentTransform = Transform.Parent ?? throw new InvalidOperationException($"{this} needs a parent.");
        _originalEulerAngles = Transform.LocalEuler;
    }

    protected override void OnLateFrame() =>
        Transform.Euler = _parentTransform.Euler.IgnoreAxis(_ignoredRotationAxis, _originalEulerAngles);
}
