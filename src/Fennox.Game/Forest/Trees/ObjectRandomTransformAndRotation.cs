using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Nudges and turns its object at random, so that rows of trees look grown rather than planted.</summary>
public sealed class ObjectRandomTransformAndRotation : Component
{
    [Authored]
    internal Transform _modelToRotate = null!;

    [Authored]
    internal float _shiftAmount = 1f;

    [Authored]
    internal bool _rotate;

    [Authored]
    internal bool _shift;

    [Authored]
    internal float _rotationAmount = 360f;

    protected override void OnStart()
    {
        if (_shift)
        {
            Transform.Position += VectorUtils.RandomXZ(-_shiftAmount, _shiftAmount);
        }

        if (_rotate)
        {
            _modelToRotate.Rotation = Quaternion.FromEuler(0f, Rng.Range(0f, _rotationAmount), 0f);
        }
    }
}
