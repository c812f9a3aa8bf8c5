using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Waits for a building of the meta map to be unlocked.</summary>
public sealed class TutorialStep_MetaUnlock : TutorialStepCounterBase
{
    [Authored]
    internal MetaBuildingData _buildingToListen = null!;

    // A building unlocks only once, so one unlocked while the group was queued has to count.
    public override bool IsCompleted() => _buildingToListen.IsUnlocked || base.IsCompleted();

    protected override void StartListening() => _buildingToListen.Unlocked += IncreaseCounter;

    protected override void StopListening() => _buildingToListen.Unlocked -= IncreaseCounter;
}
