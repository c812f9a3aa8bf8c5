/*
 * Forwards four progress events to scene events that can be wired up in the scene, passing the
 * progress value along for change and cancel.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Turns the events of any progress source into wired calls.</summary>
public sealed class ProgressEventsListener : BaseEventListener
{
    [Authored]
    internal IProgressEvents _progressEventsObject = null!;

    [Authored]
    internal SceneEvent OnProgressBegin = new();

    [Authored]
    internal SceneEvent<float> OnProgressChange = new();

    /// <summary>
    /// Gets the progress reached before the cancel, such as 0.4, not the 0 that follows.
    /// </summary>
    [Authored]
    internal SceneEvent<float> OnProgressCancel = new();

    [Authored]
    internal SceneEvent OnProgressComplete = new();

    protected override void SubscribeToEvents()
    {
        _progressEventsObject.ProgressBegan += OnProgressBegin.Raise;
        _progressEventsObject.ProgressCompleted += OnProgressComplete.Raise;
        _progressEventsObject.ProgressChanged += OnProgressChange.Raise;
        _progressEventsObject.ProgressCancelled += OnProgressCancel.Raise;
    }

    /// <summary>
    /// Delegates with the same target and method are equal, so these remove the ones added above,
    /// as long as the SceneEvent fields still hold the same objects.
    /// </summary>
    protected override void UnsubscribeToEvents()
    {
        _progressEventsObject.ProgressBegan -= OnProgressBegin.Raise;
        _progressEventsObject.ProgressCompleted -= OnProgressComplete.Raise;
        _progressEventsObject.ProgressChanged -= OnProgressChange.Raise;
        _progressEventsObject.ProgressCancelled -= OnProgressCancel.Raise;
    }
}
