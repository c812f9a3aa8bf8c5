/*
 * Filters the forest's unlock event by tile number. Other tiles are ignored and leave the
 * subscription in place; the matching one ends it and starts the group.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Starts its group when a certain forest tile opens.</summary>
public sealed class TutorialStarter_ForestTile : TutorialStarterBase
{
    [Authored]
    internal int _tileNumber;

    public void StartTutorial(int number)
    {
        if (number == _tileNumber)
        {
            GlobalEvents.ForestEvents.ForestUnlocked -= StartTutorial;
            // This is the inherited overload without a number, which chooses between forcing and
            // requesting the group.
            StartTutorial();
        }
    }

    protected override void OnWake() => GlobalEvents.ForestEvents.ForestUnlocked += StartTutorial;

    protected override void OnDestroy() => GlobalEvents.ForestEvents.ForestUnlocked -= StartTutorial;
}
