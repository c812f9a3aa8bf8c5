/*
 * Splits a switch in two: Toggle asks for the fade, and ToggleAction changes the view when
 * RaisedOnBlind comes. The icon and title name where the next press leads, not the current view.
 * OnWake runs ToggleAction once without a fade: _isOn is false then, so it raises the close event,
 * shows the meta icon and title and leaves _isOn true for the first press.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Switches between the base and the meta view behind a fade, and wears a badge while income waits.</summary>
public sealed class MetaButton : Component
{
    [Authored]
    internal MetaController _metaController = null!;

    [Authored]
    internal OpenCloseEventSO _metaToggleOpenClose = null!;

    [Authored]
    internal BlindFoldGameEvent _blindFoldEventSO = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal SceneObject _notifyObject = null!;

    [Authored]
    internal Sprite _baseIcon = null!;

    [Authored]
    internal Sprite _metaIcon = null!;

    [Authored]
    internal string _baseTitle = "Base";

    [Authored]
    internal string _metaTitle = "Empire";

    /// <summary>Whether the next toggle opens the meta view.</summary>
    private bool _isOn;

    public void Toggle()
    {
        // Two presses during one fade make one switch.
        _blindFoldEventSO.RaisedOnBlind -= ToggleAction;
        // Subscribed before Raise, so the switch isn't missed should the event come during that
        // call.
        _blindFoldEventSO.RaisedOnBlind += ToggleAction;
        _blindFoldEventSO.Raise();
    }

    public void ToggleAction()
    {
        // Makes the handler good for one use, so a later fade that this button did not ask for
        // switches nothing.
        _blindFoldEventSO.RaisedOnBlind -= ToggleAction;

        if (_isOn)
        {
            _metaToggleOpenClose.RaiseOnOpen();
        }
        else
        {
            _metaToggleOpenClose.RaiseOnClose();
        }

        // _isOn still has its old value here: after opening the meta view it is true, so the
        // button offers the way back to the base.
        _icon.Sprite = _isOn ? _baseIcon : _metaIcon;
        _text.Text = _isOn ? _baseTitle : _metaTitle;
        _isOn = !_isOn;
    }

    public void ToggleNotifyObject(bool show) => _notifyObject.SetActive(show);

    protected override void OnWake()
    {
        _metaController.NeedsAttention += ToggleNotifyObject;
        _button.Clicked.AddListener(Toggle);
        ToggleAction();
    }

    protected override void OnDestroy()
    {
        _metaController.NeedsAttention -= ToggleNotifyObject;
        _blindFoldEventSO.RaisedOnBlind -= ToggleAction;
    }
}
