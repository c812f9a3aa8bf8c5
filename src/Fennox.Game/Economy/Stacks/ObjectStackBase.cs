using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>An ordered pile that keeps the object of each list index on the slot of that index.</summary>
public abstract class ObjectStackBase<TObject>
    : Component,
        IStack<TObject>,
        IObjectSource<TObject>,
        IObjectReceiver<TObject>
    where TObject : class, ITransformHolder
{
    protected readonly List<TObject> _objectList = [];

    public event Action<TObject>? OnGiveObject;

    /// <summary>Raised when all objects are taken at once, in place of <see cref="OnGiveObject"/>.</summary>
    public event Action<IReadOnlyList<TObject>>? OnGiveObjects;

    public event Action<TObject>? ObjectReceived;
    public event Action<TObject>? ObjectReceiveCompleted;

    /// <summary>The local position of the top slot in use, or of the first one when the stack is empty.</summary>
    public Vector3 TopObjectPosition => GetObjectPosition(Math.Max(_objectList.Count - 1, 0));

    public virtual IReadOnlyList<TObject> GetObjectList() => _objectList;

    public virtual int ObjectCount() => _objectList.Count;

    public virtual bool HasObject() => _objectList.Count > 0;

    /// <summary>The position of a slot, local to the stack.</summary>
    public abstract Vector3 GetObjectPosition(int index);

    /// <summary>The rotation of a slot, as local Euler angles.</summary>
    public abstract Vector3 GetObjectRotation(int index);

    public virtual Vector3 GetNextObjectPosition() => GetObjectPosition(_objectList.Count);

    public virtual Vector3 GetNextObjectRotation() => GetObjectRotation(_objectList.Count);

    public virtual void ReceiveObject(TObject newObject)
    {
        _objectList.Add(newObject);
        ObjectReceived?.Invoke(newObject);
    }

    public abstract TObject? GetObject();

    public virtual TObject? GetObject(int index)
    {
        VelmorLogger.LogError(
            $"GetObject(int index) is not supported by Object Stack of type {GetType().Name}",
            this
        );
        return null;
    }

    public virtual List<TObject> GetEveryObject()
    {
        List<TObject> taken = [.. _objectList];
        _objectList.Clear();
        RaiseGiveObjectsEvent(taken);
        return taken;
    }

    /// <summary>Fills the stack at once, without flights or events.</summary>
    public virtual void InitializeWithObjects(IEnumerable<TObject> objects)
    {
        foreach (var stacked in objects)
        {
            stacked.Transform.SetParent(Transform);
            InitializeObjectPositionAndRotation(stacked, _objectList.Count);
            _objectList.Add(stacked);
        }
    }

    protected virtual void InitializeObjectPositionAndRotation(TObject stacked, int index)
    {
        stacked.Transform.LocalPosition = GetObjectPosition(index);
        stacked.Transform.LocalEuler = GetObjectRotation(index);
    }

    protected virtual void RaiseGiveObjectEvent(TObject given) => OnGiveObject?.Invoke(given);

    protected virtual void RaiseGiveObjectsEvent(IReadOnlyList<TObject> given) =>
        OnGiveObjects?.Invoke(given);

    protected virtual void RaiseObjectReceiveCompleteEvent(TObject arrived) =>
        ObjectReceiveCompleted?.Invoke(arrived);
}
