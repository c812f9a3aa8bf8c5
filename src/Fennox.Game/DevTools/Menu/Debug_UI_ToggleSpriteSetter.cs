using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>Shows one sprite while the toggle on its object is on, and another while it is off.</summary>
public sealed class Debug_UI_ToggleSpriteSetter : Component
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Sprite _onSprite = null!;

    [Authored]
    internal Sprite _offSprite = null!;

    protected override void OnStart()
    {
        var toggle = Require<Toggle>();
        toggle.Changed.AddListener(Show);
        Show(toggle.IsOn);
    }

    private void Show(bool isOn) => _image.Sprite = isOn ? _onSprite : _offSprite;
}
