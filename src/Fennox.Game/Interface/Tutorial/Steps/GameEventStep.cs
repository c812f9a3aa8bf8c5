/*
 * Feeds each raise of the authored event straight into the counter, for as long as the step is
 * listening.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Counts the raises of a game event.</summary>
public sealed class GameEventStep : TutorialStepCounterBase
{
    [Authored]
    internal GameEvent _enterExitState = null!;

    protected override void StartListening() => _enterExitState.Raised += IncreaseCounter;

    protected override void StopListening() => _enterExitState.Raised -= IncreaseCounter;
}
