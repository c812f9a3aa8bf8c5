using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Economy;

/// <summary>A depot's pile of logs, which can hide those beyond a count so that it never grows into the sky.</summary>
public class ChoppableResourceStack_Multi : MultiColumnStack<ChoppableResourceAnimated>
{
    /// <summary>How many logs are shown; negative for all.</summary>
    [Authored]
    internal int _afterAmountHide = -1;

    public override void ReceiveObject(ChoppableResourceAnimated? newObject)
    {
        base.ReceiveObject(newObject);

        if (IsHiddenSlot(_objectList.Count - 1))
        {
            newObject?.SceneObject.SetActive(false);
        }
    }

    public override ChoppableResourceAnimated? GetObject() => Show(base.GetObject());

    public override ChoppableResourceAnimated? GetObject(int index)
    {
        var taken = Show(base.GetObject(index));

        // The lowest hidden log may have slid down into view.
        if (taken is not null && index < _afterAmountHide && _afterAmountHide <= _objectList.Count)
        {
            Show(_objectList[_afterAmountHide - 1]);
        }

        return taken;
    }

    public override List<ChoppableResourceAnimated> GetEveryObject()
    {
        _objectList.ForEach(log => Show(log));
        return base.GetEveryObject();
    }

    private static ChoppableResourceAnimated? Show(ChoppableResourceAnimated? log)
    {
        log?.SceneObject.SetActive(true);
        return log;
    }

    private bool IsHiddenSlot(int index) => _afterAmountHide >= 0 && index >= _afterAmountHide;
}
