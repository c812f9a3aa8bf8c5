/*
 * Copies each progress change of a ProgressTrigger straight into an image's fill, and sets both
 * back to 0 when the trigger completes. FindTrigger is asked once, in OnStart, and a subclass can
 * override it to watch a different trigger.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>Shows the progress of the trigger on the same object as the fill of an image.</summary>
public class TriggerProgressDisplay : Component
{
    [Authored]
    internal Image _fill = null!;

    private ProgressTrigger? _progressTrigger;

    protected virtual ProgressTrigger FindTrigger() => Require<ProgressTrigger>();

    protected override void OnStart()
    {
        _progressTrigger = FindTrigger();
        _progressTrigger.ProgressChanged += Show;
        _progressTrigger.ProgressCompleted += Empty;
    }

    protected override void OnDestroy()
    {
        // The field is still null when the object is destroyed before OnStart has run.
        _progressTrigger?.ProgressChanged -= Show;
        _progressTrigger?.ProgressCompleted -= Empty;
    }

    private void Show(float progress) => _fill.Fill = progress;

    private void Empty()
    {
        Show(0f);
        _progressTrigger?.Progress = 0f;
    }
}
