using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A channel that hands a value to plain handlers, in the order they subscribed.</summary>
public class GameEvent_Parameterized<T> : DataAsset
{
    public event Action<T>? Raised;

    public void Raise(T value) => Raised?.Invoke(value);
}
