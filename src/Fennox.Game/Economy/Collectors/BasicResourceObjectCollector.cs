using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>The collector of a building slot, which can list itself among the open ones.</summary>
public sealed class BasicResourceObjectCollector : GenericResourceObjectCollector<Resource, ResourceObject>
{
    [Authored]
    internal bool _canRegisterInActiveCollectorsList;

    [Authored]
    internal ActiveCollectorsHolderSO? _collectorsHolder;

    protected override void OnEnable()
    {
        if (_canRegisterInActiveCollectorsList)
        {
            _collectorsHolder?.RegisterCollector(this);
        }
    }

    protected override void OnDisable()
    {
        if (_canRegisterInActiveCollectorsList)
        {
            _collectorsHolder?.UnregisterCollector(this);
        }
    }
}
