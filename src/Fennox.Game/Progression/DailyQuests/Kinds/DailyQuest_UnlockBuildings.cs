/*
 * Adds one per ObjectUnlocked event until the limit is met.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Unlock buildings, though never more than were on sale when the quest was drawn.</summary>
public sealed class DailyQuest_UnlockBuildings : DailyQuestBase
{
    [Authored]
    internal ActiveCollectorsHolderSO _activeCollectorsHolder = null!;

    public override bool IsAvailable => _activeCollectorsHolder.ActiveCollectorsCount > 0;

    public override void Activate() => UnlockableManager.ObjectUnlocked += CountOne;

    public override void Deactivate() => UnlockableManager.ObjectUnlocked -= CountOne;

    public override void Completed() => Deactivate();

    /// <summary>
    /// With a target of 5 and 3 active collectors the limit is 3. The manager copies it into the
    /// record at the draw, so later unlocks do not lower it.
    /// </summary>
    public override int GetProgressLimit() =>
        Math.Min(_activeCollectorsHolder.ActiveCollectorsCount, CurrentProgressCount);
}
