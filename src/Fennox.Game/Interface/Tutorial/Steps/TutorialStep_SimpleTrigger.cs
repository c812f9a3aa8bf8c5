/*
 * Raises the inherited counter by one for each OnEnter of a trigger, through Count, which drops
 * the event's argument.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Counts what enters a trigger.</summary>
public sealed class TutorialStep_SimpleTrigger : TutorialStepCounterBase
{
    [Authored]
    internal SimpleTrigger _simpleTrigger = null!;

    protected override void StartListening() => _simpleTrigger.OnEnter += Count;

    protected override void StopListening() => _simpleTrigger.OnEnter -= Count;
}
