using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>One of the things in a bundle, with its amount if it has one.</summary>
public sealed class UI_OfferedResourceView : Component
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Label _amountText = null!;

    public void Initialize(Sprite? icon, int amount, string prefix, string sufix)
    {
        _image.Sprite = icon;
        _amountText.Text = amount > 0 ? $"{prefix}{amount}{sufix}" : $"{prefix}{sufix}";
    }
}
