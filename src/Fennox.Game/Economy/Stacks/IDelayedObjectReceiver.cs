namespace Fennox.Economy;

/// <summary>A receiver whose objects take a while to arrive.</summary>
public interface IDelayedObjectReceiver<TObject>
{
    event Action<TObject>? ObjectReceiveBegan;
    event Action<TObject>? ObjectReceiveCompleted;
}
