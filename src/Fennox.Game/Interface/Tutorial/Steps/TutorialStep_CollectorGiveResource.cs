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

    /// <summary>Whether the amount has moved the way that this step counts.</summary>
    public bool CheckValueChanged(int newValue) =>
        _questType == ResourceQuestType.Collect ? newValue > _oldResourceValue : newValue < _oldResourceValue;

    protected override void StartListening()
    {
        _oldResourceValue = _resource.Amount;
        _resource.AmountChanged += HandleAmountChanged;
    }

    protected override void StopListening() => _resource.AmountChanged -= HandleAmountChanged;

    // Reads the amount afresh, since an earlier listener may have changed it again.
    private void HandleAmountChanged(int _)
    {
        var progress = CheckValueChanged(_resource.Amount)
            ? Math.Abs(_resource.Amount - _oldResourceValue)
            : 0;
        _oldResourceValue = _resource.Amount;

        if (progress > 0)
        {
            Counter += progress;
        }
    }
}
