/*
 * Checks the tile count at each forest unlock and stays subscribed after starting; the base's
 * started flag turns repeated calls away.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Starts its quests when the forest reaches a number of tiles.</summary>
public sealed class DynamicQuestStarter_ForestUnlock : DynamicQuestStarterBase
{
    [Authored]
    internal int _forestNumber;

    protected override void OnWake()
    {
        base.OnWake();
        GlobalEvents.ForestEvents.ForestUnlocked += OnForestUnlocked;
    }

    protected override void OnDestroy() => GlobalEvents.ForestEvents.ForestUnlocked -= OnForestUnlocked;

    private void OnForestUnlocked(int tileCount)
    {
        // With a number of 5, a count of 6 also starts the quests.
        if (tileCount >= _forestNumber)
        {
            StartQuest();
        }
    }
}
