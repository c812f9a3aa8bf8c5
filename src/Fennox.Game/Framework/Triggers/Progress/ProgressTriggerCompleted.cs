/*
 * Waits for a progress trigger to complete, then raises an authored scene event and lifts the
 * collector's current value to its needed value in one step. The subscription lasts from OnWake to
 * OnDestroy.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Fills a collector at once when a progress trigger completes.</summary>
public sealed class ProgressTriggerCompleted : Component
{
    [Authored]
    internal ProgressTrigger _progressTrigger = null!;

    [Authored]
    internal BasicResourceObjectCollector _collector = null!;

    [Authored]
    internal SceneEvent ResponseOnProgressCompleted = new();

    protected override void OnWake() => _progressTrigger.ProgressCompleted += FillCollector;

    protected override void OnDestroy() => _progressTrigger.ProgressCompleted -= FillCollector;

    private void FillCollector()
    {
        // Raised before the fill, so listeners run while the collector still holds its old
        // CurrentValue.
        ResponseOnProgressCompleted.Raise();
        _collector.CurrentValue = _collector.NeededValue;
    }
}
