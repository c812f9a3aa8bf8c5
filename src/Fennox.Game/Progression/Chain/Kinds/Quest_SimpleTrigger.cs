/*
 * Adds one to the base class's counter for each entry the trigger reports, without looking at who
 * entered, so a repeated entry counts again.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Asks the player to step into a trigger.</summary>
public sealed class Quest_SimpleTrigger : SavedCounterQuestBase
{
    [Authored]
    internal SimpleTrigger _simpleTrigger = null!;

    protected internal override void StopListening() => _simpleTrigger.OnEnter -= CountEntry;

    protected override void StartListening() => _simpleTrigger.OnEnter += CountEntry;

    private void CountEntry(SceneObject visitor) => IncrementCounter();
}
