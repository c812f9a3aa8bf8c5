using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Shows an amount of a resource, and gives it when told that a video paid out.</summary>
public sealed class UI_ResourceForAd : Component
{
    [Authored]
    internal PackItem _item;

    [Authored]
    internal Label _amountText = null!;

    public void GiveResource() => _item.Give();

    protected override void OnWake() => _amountText.Text = $"{_item.Amount}";
}
