/*
 * Passes a click to the profile panel, which switches the pages and calls Activate or Deactivate
 * back on each of its tabs to set the tint.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Economy;

/// <summary>A tab of the profile, tinted while its page is shown.</summary>
public sealed class PlayerProfile_TabButton : Component
{
    [Authored]
    internal PlayerProfile_Panel _playerProfilePanel = null!;

    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Image _buttonImage = null!;

    [Authored]
    internal Color _activeButtonColor = Color.White;

    private Color _defaultColor;

    public void ActivatePanel() => _playerProfilePanel.ActivatePanel(_panel);

    public void Activate() => _buttonImage.Color = _activeButtonColor;

    public void Deactivate() => _buttonImage.Color = _defaultColor;

    protected override void OnWake()
    {
        // Must be read before Activate tints the image, or Deactivate would restore the wrong
        // colour.
        _defaultColor = _buttonImage.Color;
        _button.Clicked.AddListener(ActivatePanel);

        // No click has opened the page that starts active, so its tab tints itself.
        if (_panel.IsActiveSelf)
        {
            Activate();
        }
    }
}
