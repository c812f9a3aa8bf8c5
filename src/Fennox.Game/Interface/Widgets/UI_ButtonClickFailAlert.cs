using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Says why when a button that cannot be used is clicked.</summary>
public sealed class UI_ButtonClickFailAlert : Component, IPressHandler, IClickHandler
{
    [Authored]
    internal string _playableId = "";

    [Authored]
    internal string _alertText = "";

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Color _color = Color.White;

    /// <summary>A click that works may switch the button off before this component hears of it.</summary>
    private bool _wasUsableWhenPressed;

    public void UpdateAlertText(string text) => _alertText = text;

    public void OnPress(PointerEvent pointer) => _wasUsableWhenPressed = _button.Interactable;

    public void OnRelease(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer)
    {
        if (_button.Interactable || _wasUsableWhenPressed)
        {
            return;
        }

        var centre = _button.Rect.WorldCenter;
        PlayableManager
            .GetPlayable<PlayableUIButtonAlert>(_playableId)
            ?.SetPosition(centre.X, centre.Y)
            .SetText(_alertText)
            .SetColor(_color)
            .Play();
    }
}
