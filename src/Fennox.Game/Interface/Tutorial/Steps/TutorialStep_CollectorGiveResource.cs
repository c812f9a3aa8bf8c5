using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Counts how much of a resource is gained, or how much is spent.</summary>
public sealed class TutorialStep_CollectorGiveResource : TutorialStepCounterBase
{
    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal ResourceQuestType _questType;

    private int _oldResourceValue;

    public enum ResourceQuestType
    {
        Collect = 0,
        Give = 1,
    }

    protected override void StartListening()
    {
        _oldResourceValue = _resource.Amount;
        _resource.AmountChanged += HandleAmountChanged;
    }

    protected override void StopListening() => _resource.AmountChanged -= HandleAmountChanged;

    // Reads the amount afresh, since an earlier listener may have changed it again.
    private void HandleAmountChanged(int _)
    {
        var gain = _resource.Amount - _oldResourceValue;
        _oldResourceValue = _resource.Amount;

        var progress = _questType == ResourceQuestType.Collect ? gain : -gain;
        if (progress > 0)
        {
            Counter += progress;
        }
    }
}
