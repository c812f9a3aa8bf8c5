/*
 * Feeds each click of one button to the inherited counter, whose setter completes the step once
 * the count reaches _maxCount.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Counts the clicks on a button.</summary>
public sealed class TutorialStep_ButtonClick : TutorialStepCounterBase
{
    [Authored]
    internal Button _button = null!;

    protected override void StartListening() => _button.Clicked.AddListener(IncreaseCounter);

    protected override void StopListening() => _button.Clicked.RemoveListener(IncreaseCounter);
}
