namespace Fennox.Economy;

/// <summary>Something that objects can be given to.</summary>
public interface IObjectReceiver<TObject>
{
    event Action<TObject>? ObjectReceived;

    void ReceiveObject(TObject newObject);
}
