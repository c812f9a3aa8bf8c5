using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Asks the player to stand in a progress trigger until it fills.</summary>
public sealed class Quest_ProgressTrigger : SavedCounterQuestBase
{
    [Authored]
    internal ProgressTrigger _progressTrigger = null!;

    protected internal override void StopListening() =>
        _progressTrigger.ProgressCompleted -= IncrementCounter;

    protected override void StartListening() => _progressTrigger.ProgressCompleted += IncrementCounter;
}
