namespace Fennox.Economy;

/// <summary>Something that is paid into until it has the value it needs; "pending" value is still in flight.</summary>
public interface IValueCollector
{
    /// <summary>The first payer arrived.</summary>
    event Action? OnCollectStarted;

    /// <summary>The last payer left, or the collector is full.</summary>
    event Action? OnCollectEnded;

    /// <summary>Raised with the value added.</summary>
    event Action<int>? OnValueReceived;

    /// <summary>Raised with the new total.</summary>
    event Action<int>? OnCollectAmountChanged;

    event Action? OnCollectCompleted;

    int RemainingValue { get; }
    int PendingValue { get; }
    int NeededValue { get; }
    int CurrentValue { get; }
    int RemainingValueIncludingPending { get; }
    int CurrentValueIncludingPending { get; }
    bool IsCollectedIncludingPending { get; }
    bool IsCollected { get; }

    /// <summary>Restores a saved state; a completion that was never reported is reported on the next frame.</summary>
    void Initialize(int value, bool hasInvokedCollectCompletedEvent);
}
