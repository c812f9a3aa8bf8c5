namespace Fennox.Economy;

/// <summary>Something that objects can be taken from.</summary>
public interface IObjectSource<TObject>
{
    event Action<TObject>? OnGiveObject;

    TObject? GetObject();

    bool HasObject();
}
