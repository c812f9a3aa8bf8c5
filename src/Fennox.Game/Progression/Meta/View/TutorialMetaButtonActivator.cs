/*
 * Decides at the start whether the button shows, and if not, waits for the group's Started event.
 */
using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Hides the meta button until the tutorial that introduces it has started.</summary>
public sealed class TutorialMetaButtonActivator : Component
{
    [Authored]
    internal SceneObject _button = null!;

    [Authored]
    internal TutorialGroup _group = null!;

    protected override void OnStart()
    {
        // One sign is enough. The step index also covers a group that has moved past its first
        // step but is not the active one.
        var hasStarted =
            _group.IsCompleted()
            || TutorialSystem.Instance.ActiveGroup == _group
            || _group.CurrentStepIndex > 0;
        _button.SetActive(hasStarted);

        if (!hasStarted)
        {
            _group.Started += ShowButton;
        }
    }

    protected override void OnDestroy() => _group.Started -= ShowButton;

    private void ShowButton() => _button.SetActive(true);
}
