using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Enters into the discovery book every type and state that its pooled log comes to show.</summary>
public sealed class Discoverable_ChoppableResource : DiscoverableBase
{
    private ChoppableResource _choppableResource = null!;

    public override void Discover()
    {
        var isFirstUse = _type is null;
        _type = _choppableResource.Type;
        _state = _choppableResource.State;

        if (isFirstUse || !DiscoveryManager.Instance.IsDiscovered(_type.Data, _state))
        {
            base.Discover();
            GlobalEvents.ForestEvents.PublishChoppableResourceDiscovered(_choppableResource.GeneralType);
        }
    }

    protected override void OnWake()
    {
        _choppableResource = Require<ChoppableResource>();
        _choppableResource.Initialized += Discover;
    }
}
