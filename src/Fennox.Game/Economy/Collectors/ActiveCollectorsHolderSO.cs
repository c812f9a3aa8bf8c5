/*
 * Keeps a shared list that collectors are added to and removed from, and derives the count and
 * average from it on each read.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>The building slots that are open for payment, by which quests and offers size themselves.</summary>
public sealed class ActiveCollectorsHolderSO : DataAsset
{
    private readonly List<BasicResourceObjectCollector> _activeCollectorsList = [];

    public int ActiveCollectorsCount => _activeCollectorsList.Count;

    /// <summary>
    /// Average throws on an empty list, hence the zero case. The cast drops the fraction, so 10 and
    /// 15 give 12.
    /// </summary>
    public int AverageRemainingValue =>
        ActiveCollectorsCount == 0
            ? 0
            : (int)_activeCollectorsList.Average(collector => collector.RemainingValue);

    public void RegisterCollector(BasicResourceObjectCollector collector)
    {
        // A collector registered twice would weigh double in the count and the average.
        if (!_activeCollectorsList.Contains(collector))
        {
            _activeCollectorsList.Add(collector);
        }
    }

    public void UnregisterCollector(BasicResourceObjectCollector collector) =>
        _activeCollectorsList.Remove(collector);
}
