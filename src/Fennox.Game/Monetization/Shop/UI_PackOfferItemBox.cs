using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>One of the things in a pack offer.</summary>
public sealed class UI_PackOfferItemBox : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _priceText = null!;

    /// <summary>The caption; {0} is the amount.</summary>
    [Authored]
    internal string _extraText = "{0}";

    public void InitializeItem(Sprite icon, int amount)
    {
        _icon.Sprite = icon;
        _priceText.Text = string.Format(_extraText, amount);
    }
}
