/*
 * Hides its object at start if the tutorial is unfinished, and shows it again when the tutorial
 * reports completion.
 */
using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Keeps its object hidden until the first tutorial is over.</summary>
public sealed class ShopPanelActivator : Component
{
    [Authored]
    internal TutorialGroup _initialTutorial = null!;

    protected override void OnStart()
    {
        if (!_initialTutorial.IsCompleted())
        {
            SceneObject.SetActive(false);
            _initialTutorial.Completed += Show;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so a finished tutorial needs no check.
    /// </summary>
    protected override void OnDestroy() => _initialTutorial.Completed -= Show;

    private void Show() => SceneObject.SetActive(true);
}
