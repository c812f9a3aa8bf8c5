using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Forest;

/// <summary>Shows one reward of an entry of the discovery book.</summary>
public sealed class DiscoveryLibraryMenuRewardItem : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _amountText = null!;

    public void Initialize(Sprite icon, int amount)
    {
        _icon.Sprite = icon;
        _amountText.Text = $"{amount}";
    }
}
