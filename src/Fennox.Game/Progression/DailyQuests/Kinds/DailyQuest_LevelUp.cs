/*
 * Adds one per LevelUp event while active, whatever level was reached.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Gain player levels, while there are any left.</summary>
public sealed class DailyQuest_LevelUp : DailyQuestBase
{
    /// <summary>
    /// Asked only when a set is drawn; a restored quest stays even at the last level.
    /// </summary>
    public override bool IsAvailable => !XPManager.IsLastLevel();

    public override void Activate() => GlobalEvents.BaseEvents.LevelUp += OnLevelUp;

    public override void Deactivate() => GlobalEvents.BaseEvents.LevelUp -= OnLevelUp;

    private void OnLevelUp(int level) => CountOne();
}
