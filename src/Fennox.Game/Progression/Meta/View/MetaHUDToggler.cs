/*
 * Switches scene objects off when the meta view opens and on again when it closes. The base class
 * holds the subscription and calls OnMetaToggled, which picks the objects that follow.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Hides the controls of the base or the forest while the meta view is open.</summary>
public sealed class MetaHUDToggler : MetaViewListener
{
    [Authored]
    internal BoolAsset _isInBase = null!;

    [Authored]
    internal SceneObject _truckStateButtons = null!;

    [Authored]
    internal SceneObject _sideButtons = null!;

    [Authored]
    internal SceneObject _playerJoystick = null!;

    [Authored]
    internal SceneObject _truckJoystick = null!;

    [Authored]
    internal SceneObject _noAdsButton = null!;

    [Authored]
    internal SceneObject _dynamicQuestsParent = null!;

    protected override void OnMetaToggled(bool isOpen)
    {
        var showControls = !isOpen;
        _sideButtons.SetActive(showControls);
        _noAdsButton.SetActive(showControls);
        _dynamicQuestsParent.SetActive(showControls);

        // The flag is read at each toggle, and the other place's controls are left alone. Closing
        // the view in the base therefore does not bring up the truck joystick there.
        if (_isInBase.Value)
        {
            _playerJoystick.SetActive(showControls);
        }
        else
        {
            _truckJoystick.SetActive(showControls);
            _truckStateButtons.SetActive(showControls);
        }
    }
}
