using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A signal shared as an asset, so that its sender and its listeners need not know each other.</summary>
public class GameEvent : DataAsset
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}
