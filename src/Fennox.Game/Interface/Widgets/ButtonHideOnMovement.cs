using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Interface;

/// <summary>Hides the heads-up buttons while the tractor is steered with the joystick.</summary>
public sealed class ButtonHideOnMovement : Component
{
    [Authored]
    internal Joystick _joystick = null!;

    [Authored]
    internal SceneObject _buttonsParent = null!;

    private Staff_Car _truck = null!;
    private bool _paused;

    public void PauseToggling()
    {
        _paused = !_paused;
        _buttonsParent.SetActive(true);
    }

    protected override void OnWake()
    {
        _truck = ForestManager.Tractor;
        _joystick.Pressed += HideButtons;
        _joystick.Released += ShowButtons;
    }

    protected override void OnDestroy()
    {
        _joystick.Pressed -= HideButtons;
        _joystick.Released -= ShowButtons;
    }

    private void HideButtons()
    {
        if (!_paused && _truck.IsActive)
        {
            _buttonsParent.SetActive(false);
        }
    }

    // Whatever the tractor does by now: the player may have driven home and got off without letting go.
    private void ShowButtons()
    {
        if (!_paused)
        {
            _buttonsParent.SetActive(true);
        }
    }
}
