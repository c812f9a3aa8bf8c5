using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Marks a stack of any kind of object.</summary>
public interface IStack;

/// <summary>A last-in, first-out pile, in which an object counts as held while it is still flying in.</summary>
public interface IStack<TObject> : IStack, ITransformHolder
{
    event Action<TObject>? OnGiveObject;
    event Action<TObject>? ObjectReceived;

    /// <summary>Raised when a received object has landed on its slot.</summary>
    event Action<TObject>? ObjectReceiveCompleted;

    /// <summary>Takes the top object, or none from an empty stack.</summary>
    TObject? GetObject();

    /// <summary>Takes all objects at once, bottom first.</summary>
    List<TObject> GetEveryObject();

    /// <summary>The objects held, bottom first.</summary>
    IReadOnlyList<TObject> GetObjectList();

    bool HasObject();

    int ObjectCount();

    void ReceiveObject(TObject newObject);
}
