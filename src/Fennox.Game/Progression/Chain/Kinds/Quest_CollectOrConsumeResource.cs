using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Asks the player to gain, or to spend, an amount of a resource.</summary>
public sealed class Quest_CollectOrConsumeResource : SavedCounterQuestBase
{
    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal ResourceQuestType _questType;

    private int _oldResourceValue;

    public enum ResourceQuestType
    {
        Collect = 0,
        Consume = 1,
    }

    protected internal override void StopListening() => _resource.AmountChanged -= CountChange;

    protected override void StartListening()
    {
        _oldResourceValue = _resource.Amount;
        _resource.AmountChanged += CountChange;
    }

    private void CountChange(int announcedAmount)
    {
        // An earlier listener may have changed the amount again since it was announced.
        var gain = _resource.Amount - _oldResourceValue;
        _oldResourceValue = _resource.Amount;

        var progress = _questType == ResourceQuestType.Collect ? gain : -gain;
        if (progress > 0)
        {
            Count += progress;
        }
    }
}
