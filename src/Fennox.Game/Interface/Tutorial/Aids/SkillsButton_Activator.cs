/*
 * Decides at the start whether the lesson is completed, active or past its first step, and
 * otherwise waits for its Started event to show the button.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Keeps a button hidden until the lesson that explains it has started.</summary>
public sealed class SkillsButton_Activator : Component
{
    [Authored]
    internal SceneObject _button = null!;

    [Authored]
    internal TutorialGroup _group = null!;

    public void ActivateButton() => _button.SetActive(true);

    protected override void OnStart()
    {
        var hasStarted =
            _group.IsCompleted()
            || TutorialSystem.Instance.TutorialIsActive(_group)
            || _group.CurrentStepIndex > 0;
        _button.SetActive(hasStarted);

        if (!hasStarted)
        {
            _group.Started += ActivateButton;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so no check is needed.
    /// </summary>
    protected override void OnDestroy() => _group.Started -= ActivateButton;
}
