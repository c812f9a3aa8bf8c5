using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Enters its tree into the discovery book when the tree is felled.</summary>
public sealed class Discoverable_Choppable : DiscoverableBase
{
    private ChoppableNormal _choppable = null!;

    public override void Discover()
    {
        _choppable.Chopped -= Discover;
        _type = _choppable.Type;
        _state = _choppable.State;

        base.Discover();
        GlobalEvents.ForestEvents.PublishChoppableDiscovered(_choppable.GeneralType);
    }

    protected override void OnWake()
    {
        _choppable = Require<ChoppableNormal>();
        _choppable.Chopped += Discover;
    }
}
