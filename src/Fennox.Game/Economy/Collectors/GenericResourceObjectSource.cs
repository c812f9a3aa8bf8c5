using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Economy;

/// <summary>Turns resource amounts into objects for a collector to swallow.</summary>
public abstract class GenericResourceObjectSource<TResource, TResourceObject> : Component
    where TResource : Resource
    where TResourceObject : GenericResourceObject<TResource>
{
    [Authored]
    internal LockSO _lock = null!;

    [Authored]
    internal Transform _resourceOrigin = null!;

    [Authored]
    internal bool _specifyResources;

    [Authored]
    internal TResource[] _resources = [];

    /// <summary>Keeps the player from paying into every slot that they merely walk across.</summary>
    [Authored]
    internal bool _disableWhenMoving;

    [Authored]
    internal float _moveIntensityThreshold;

    private IMovingObject? _movementSource;

    public bool IsActive =>
        !_disableWhenMoving || (_movementSource?.MoveIntensity ?? 0f) < _moveIntensityThreshold;

    public bool HasAccessToResource(TResource resource) =>
        !_specifyResources || Array.IndexOf(_resources, resource) >= 0;

    public bool HasObject(TResource resource, out bool outOfResource)
    {
        outOfResource = false;
        if (!IsActive || !HasAccessToResource(resource))
        {
            return false;
        }

        outOfResource = resource.Amount <= 0;
        return !outOfResource;
    }

    public bool TryGetObject(
        TResource resource,
        int desiredValue,
        [NotNullWhen(true)] out TResourceObject? resourceObject,
        out bool outOfResource
    )
    {
        var canGive = HasObject(resource, out outOfResource) && !_lock.IsLocked;
        resourceObject = canGive ? GetObject(resource, desiredValue) : null;
        return canGive;
    }

    /// <summary>Pays the desired value, or as much of it as there is.</summary>
    public TResourceObject GetObject(TResource resource, int desiredValue)
    {
        var resourceObject = GlobalObjectPool<TResource, TResourceObject>.Get(resource);
        resourceObject.SetPositionAndValue(_resourceOrigin.Position, Math.Min(desiredValue, resource.Amount));
        resource.Amount -= resourceObject.Value;
        return resourceObject;
    }

    protected override void OnWake()
    {
        // The lock is an asset, so it may still list holders from the level before.
        _lock.ClearLock();
        _movementSource = Get<IMovingObject>();
    }
}
