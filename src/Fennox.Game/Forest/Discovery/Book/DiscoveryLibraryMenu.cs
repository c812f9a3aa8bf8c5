using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Forest;

/// <summary>The discovery book, which has an item for every entry, grouped by state.</summary>
public sealed class DiscoveryLibraryMenu : UIPanel
{
    [Authored]
    internal Template<DiscoveryLibraryMenuItem> _itemTemplate = null!;

    /// <summary>The first also takes the entries of states that are not listed.</summary>
    [Authored]
    internal StateContent[] _statesContents = [];

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var entry in DiscoveryManager.Datas.SelectMany(data => data.Data))
        {
            var group = _statesContents.FirstOrDefault(
                content => content.State == entry.State,
                _statesContents[0]
            );
            _itemTemplate.Copy(group.Content).Initialize(entry);
        }
    }

    /// <summary>Where the items of one state go.</summary>
    public readonly record struct StateContent(Transform Content, ChoppableResourceState State);
}
