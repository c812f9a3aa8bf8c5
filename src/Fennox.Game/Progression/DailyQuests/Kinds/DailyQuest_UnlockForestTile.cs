using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Unlock forest tiles.</summary>
public sealed class DailyQuest_UnlockForestTile : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.ForestEvents.ForestUnlocked += OnForestUnlocked;

    public override void Deactivate() => GlobalEvents.ForestEvents.ForestUnlocked -= OnForestUnlocked;

    private void OnForestUnlocked(int tileCount) => CountOne();
}
