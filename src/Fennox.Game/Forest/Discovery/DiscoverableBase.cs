using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Something in the world that enters a type and a state into the discovery book.</summary>
public abstract class DiscoverableBase : Component
{
    protected ChoppableResourceType? _type;
    protected ChoppableResourceState _state;

    public virtual void Discover()
    {
        if (_type is not null)
        {
            DiscoveryManager.Instance.Discover(_type.Data, _state);
        }
    }
}
