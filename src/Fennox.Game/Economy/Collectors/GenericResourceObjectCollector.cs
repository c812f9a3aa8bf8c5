/*
 * Keeps the count of one slot, split into value that has landed and value still in flight.
 * HandleReceiveBegin adds an object to PendingValue, HandleReceiveComplete moves it to
 * CurrentValue, and the setter raises OnCollectCompleted when the needed value is reached. That
 * ends the collecting and, through HandleCollectComplete, may switch the slot off. Initialize is
 * reached from OnStart, or from a caller that restores a saved value.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A slot that needs a value of one resource and counts the objects that fly into it.</summary>
public abstract partial class GenericResourceObjectCollector<TResource, TResourceObject>
    : AnimatedPooledObjectAbsorber<TResourceObject>,
        IValueCollector,
        ISingleResourceTypeCollector
    where TResource : Resource
    where TResourceObject : GenericResourceObject<TResource>
{
    [Authored]
    internal TResource _resource = null!;

    [Authored]
    internal bool _deactivateSelfIfCollected = true;

    [Authored]
    internal IntReference _neededValue = new();

    [Authored]
    internal SceneEvent CollectCompleteEvent = new();

    private bool _initialized;
    private int _currentValue;

    public event Action<int>? OnValueReceived;
    public event Action<int>? OnCollectAmountChanged;
    public event Action? OnCollectCompleted;

    public Resource Resource => _resource;
    public int NeededValue => _neededValue.Value;
    public int PendingValue { get; private set; }
    public int RemainingValue => NeededValue - _currentValue;
    public int RemainingValueIncludingPending => RemainingValue - PendingValue;
    public int CurrentValueIncludingPending => _currentValue + PendingValue;
    public bool IsCollected => _currentValue >= NeededValue;
    /// <summary>
    /// Turns true while the last objects still fly: with 70 landed and 30 pending of 100, nothing
    /// more is taken though IsCollected is false.
    /// </summary>
    public bool IsCollectedIncludingPending => CurrentValueIncludingPending >= NeededValue;

    /// <summary>Once the needed value is reached it never changes again.</summary>
    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            if (value == _currentValue || IsCollected)
            {
                return;
            }

            var previous = _currentValue;
            // With 90 of 100 stored, setting 120 stores 100 and OnValueReceived gets 10.
            var stored = Math.Min(value, NeededValue);
            _currentValue = stored;
            OnCollectAmountChanged?.Invoke(value);
            OnValueReceived?.Invoke(stored - previous);

            if (stored == NeededValue)
            {
                OnCollectCompleted?.Invoke();
            }
        }
    }

    public virtual void Initialize(int value, bool hasInvokedCollectCompletedEvent)
    {
        Initialize();
        // Written past the setter, so restoring a value does not raise OnValueReceived or
        // OnCollectAmountChanged.
        _currentValue = value;

        if (hasInvokedCollectCompletedEvent)
        {
            DelayedAction.ExecuteOnNextUpdate(HandleSelfActivationOnCollected);
        }
        else if (IsCollected && OnCollectCompleted is { } subscribersSoFar)
        {
            // The delegate is a snapshot of those subscribed by now, HandleCollectComplete among
            // them as Initialize has run; later subscribers are not called.
            DelayedAction.ExecuteOnNextUpdate(subscribersSoFar);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        OnCollectCompleted += ClearSourcesAndEndCollecting;
        ObjectReceiveBegan += HandleReceiveBegin;
        ObjectReceiveCompleted += HandleReceiveComplete;
    }

    protected override void OnStart() => Initialize();

    protected virtual void Initialize()
    {
        // A second pass would subscribe HandleCollectComplete twice and so raise
        // CollectCompleteEvent twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        OnCollectCompleted += HandleCollectComplete;
    }

    protected virtual void HandleReceiveBegin(TResourceObject resourceObject) =>
        PendingValue += resourceObject.Value;

    protected virtual void HandleReceiveComplete(TResourceObject resourceObject)
    {
        // Taken off first because setting CurrentValue raises events at once, and the save handler
        // reads both values together: in the other order, 90 landed and 10 pending would be read
        // as 110.
        PendingValue -= resourceObject.Value;
        CurrentValue += resourceObject.Value;
    }

    protected virtual void HandleCollectComplete()
    {
        CollectCompleteEvent.Raise();
        HandleSelfActivationOnCollected();
    }

    protected virtual void HandleSelfActivationOnCollected()
    {
        if (_deactivateSelfIfCollected)
        {
            SceneObject.SetActive(false);
        }
    }
}
