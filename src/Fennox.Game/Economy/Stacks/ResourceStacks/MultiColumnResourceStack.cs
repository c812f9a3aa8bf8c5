using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>A pile that stops growing at a visible capacity; further value goes into its bottom object.</summary>
public class MultiColumnResourceStack : MultiColumnStack<ResourceObject>
{
    [Authored]
    internal bool _limitVisibleCapacity = true;

    /// <summary>At least one layer, or 0 for no limit.</summary>
    [Authored]
    internal int _visibleCapacity;

    private int _indexOffset;

    /// <summary>The most objects that the pile shows.</summary>
    public int VisibleLimit =>
        _limitVisibleCapacity && _visibleCapacity > 0 ? _visibleCapacity : int.MaxValue;

    private int BaseCount => XRows * ZRows;

    public override void ReceiveObject(ResourceObject? newObject)
    {
        if (newObject is not null && ObjectCount() >= VisibleLimit)
        {
            Merge(newObject);
            return;
        }

        base.ReceiveObject(newObject);
    }

    /// <summary>The object still flies in, to each slot of the top layer in turn, and vanishes there.</summary>
    private void Merge(ResourceObject merged)
    {
        _objectList[0].Value += merged.Value;

        var slot = Math.Max(ObjectCount() - BaseCount + _indexOffset, 0);
        _indexOffset = (_indexOffset + 1) % BaseCount;
        FlyIn(
            merged,
            slot,
            () =>
            {
                RaiseObjectReceiveCompleteEvent(merged);
                merged.ReturnToPool();
            }
        );
    }
}
