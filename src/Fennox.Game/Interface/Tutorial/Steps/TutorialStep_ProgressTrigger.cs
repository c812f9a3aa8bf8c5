using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Counts the times that the player stands on a pad until it fills.</summary>
public sealed class TutorialStep_ProgressTrigger : TutorialStepCounterBase
{
    [Authored]
    internal ProgressTrigger _progressTrigger = null!;

    protected override void StartListening() => _progressTrigger.ProgressCompleted += IncreaseCounter;

    protected override void StopListening() => _progressTrigger.ProgressCompleted -= IncreaseCounter;
}
