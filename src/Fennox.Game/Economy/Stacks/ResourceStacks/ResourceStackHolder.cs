using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Economy;

/// <summary>Gives a resource stack the capacity of its owner's stat, and reports when it is full.</summary>
public class ResourceStackHolder : Component
{
    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal ObjectStackBase<ResourceObject> _stack = null!;

    [Authored]
    internal bool _allowOnlyOneType;

    private UnitStat<int>? _capacityCached;
    private bool _isMaxCapacity;

    public event Action? CapacityReachedChanged;

    /// <summary>Raised after every change of the count or of the capacity.</summary>
    public event Action? ObjectCountChanged;

    public UnitStat<int> CapacityStat => _capacityCached ??= _unit.GetStat<int>(UnitStatType.StackCapacity)!;
    public int Capacity => CapacityStat.Value;
    public int ObjectCount => _stack.ObjectCount();
    public Vector3 TopObjectPosition => _stack.TopObjectPosition;

    public bool IsMaxCapacity
    {
        get => _isMaxCapacity;
        private set
        {
            if (value == _isMaxCapacity)
            {
                return;
            }

            _isMaxCapacity = value;
            CapacityReachedChanged?.Invoke();
        }
    }

    public bool CanReceiveType(Resource resource)
    {
        if (ObjectCount >= Capacity)
        {
            return false;
        }

        return !_allowOnlyOneType || !_stack.HasObject() || _stack.GetObjectList()[0].Resource == resource;
    }

    /// <summary>Does not test the capacity; callers do.</summary>
    public void ReceiveObject(ResourceObject resourceObject) => _stack.ReceiveObject(resourceObject);

    public bool HasObject(Resource resource) => FindHighest(resource) >= 0;

    public ResourceObject? GetObject() => _stack.GetObject();

    /// <summary>Takes the highest object of that resource; those above it move down.</summary>
    public ResourceObject? GetObject(Resource resource)
    {
        var index = FindHighest(resource);
        return index < 0 ? null : _stack.GetObject(index);
    }

    public bool TryGetObject([NotNullWhen(true)] out ResourceObject? resourceObject)
    {
        resourceObject = GetObject();
        return resourceObject is not null;
    }

    public bool TryGetObject(Resource resource, [NotNullWhen(true)] out ResourceObject? resourceObject)
    {
        resourceObject = GetObject(resource);
        return resourceObject is not null;
    }

    public void ClearStack()
    {
        foreach (var resourceObject in _stack.GetEveryObject())
        {
            // A flight left running would go on moving the object for whoever takes it from the pool next.
            resourceObject.AnimationHandler.CancelAnimation(false);
            resourceObject.ReturnToPool();
        }
    }

    protected override void OnStart()
    {
        _stack.OnGiveObject += _ => ReportChange();
        _stack.OnGiveObjects += _ => ReportChange();
        _stack.ObjectReceived += _ => ReportChange();
        CapacityStat.ValueChanged += _ => ReportChange();
    }

    private int FindHighest(Resource resource) =>
        _stack.FindLastIndex(stacked => stacked.Resource == resource);

    private void ReportChange()
    {
        IsMaxCapacity = ObjectCount >= Capacity;
        ObjectCountChanged?.Invoke();
    }
}
