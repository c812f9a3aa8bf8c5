/*
 * Binds a row to one resource: Initialize fills it and subscribes UpdateAmount, which OnDestroy
 * removes again.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Economy;

/// <summary>One row of the profile that shows how much the player has of a resource.</summary>
public sealed class PlayerProfile_ResourceDisplay : Component
{
    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal Label? _nameText;

    private Resource? _resource;

    /// <summary>
    /// Meant for one call per row, as OnDestroy unsubscribes only from the resource set last.
    /// </summary>
    public void Initialize(Resource resource)
    {
        _resource = resource;
        _icon.Sprite = resource.Icon;
        _icon.Alpha = 1f;
        _nameText?.Text = resource.DisplayName;

        // Written by hand because the event reports only later changes.
        UpdateAmount(resource.Amount);
        resource.AmountChanged += UpdateAmount;
    }

    public void UpdateAmount(int amount)
    {
        if (_resource is not null)
        {
            _amountText.Text = $"{amount}";
        }
    }

    protected override void OnDestroy() => _resource?.AmountChanged -= UpdateAmount;
}
