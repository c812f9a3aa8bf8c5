/*
 * Slots follow from the index alone, as the starting offset plus index times the step: with the
 * default values, slot 4 sits 1 unit up.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Stacks objects in one column, a fixed step apart.</summary>
public abstract class SingleColumnStack<TObject> : ColumnStack<TObject>
    where TObject : class, IAnimatedObject
{
    [Authored]
    internal Vector3 _startingObjectOffset;

    [Authored]
    internal Vector3 _objectOffset = new(0f, 0.25f, 0f);

    [Authored]
    internal bool _animateRotation;

    [Authored]
    internal Vector3 _rotationAngleOffset = new(180f, 180f, 180f);

    public override Vector3 GetObjectPosition(int index) => _startingObjectOffset + index * _objectOffset;

    /// <summary>
    /// The angle is the same for every slot and does not grow with the index.
    /// </summary>
    public override Vector3 GetObjectRotation(int index) =>
        _animateRotation ? _rotationAngleOffset : Vector3.Zero;
}
