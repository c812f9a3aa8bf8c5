using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Fills the resource stack on its scene object with fresh objects at the start of a level.</summary>
public class ResourceObjectStackInitializer : Component
{
    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal int _valuePerObject;

    [Authored]
    internal int _startingAmount = 10;

    public virtual void InitializeStack()
    {
        var objects = Enumerable
            .Range(0, _startingAmount)
            .Select(_ => ResourceObjectPool.Get(_resource, _valuePerObject));
        Require<ObjectStackBase<ResourceObject>>().InitializeWithObjects(objects);
    }

    protected override void OnStart() => InitializeStack();
}
