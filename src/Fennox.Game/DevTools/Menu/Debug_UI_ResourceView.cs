/*
 * Binds one resource to an amount field and to the actions that add, remove or zero it.
 * Debug_UI_Menu calls Initialize with itself, because the typed text lives in its SaveData and is
 * saved there on every change.
 */
using System.Globalization;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>A row of the debug menu that adds to one resource, takes from it or empties it.</summary>
public sealed class Debug_UI_ResourceView : Component
{
    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal InputField _amountInput = null!;

    private Resource _resource = null!;
    private Debug_UI_Menu _debugMenu = null!;

    public void Initialize(Debug_UI_Menu debugMenu, Resource resource)
    {
        _debugMenu = debugMenu;
        _resource = resource;
        _resourceIcon.Sprite = resource.Icon;
        // Filled without raising Changed, since this is not typing. An id with no saved amount
        // gives null.
        _amountInput.SetSilently(debugMenu.SaveData.ResourcesAddAmounts.GetValueOrDefault(resource.Id));
    }

    public void AddResource() => ChangeAmount(sign: 1);

    public void RemoveResource() => ChangeAmount(sign: -1);

    public void NullifyResourceAmount() => _resource.Amount = 0;

    protected override void OnStart() => _amountInput.Changed.AddListener(RememberAmount);

    private void ChangeAmount(long sign)
    {
        // Text that is not a whole number in int range changes nothing.
        if (int.TryParse(_amountInput.Text, CultureInfo.InvariantCulture, out var amount))
        {
            // The long sign makes the sum 64-bit, and the result is then held to int range:
            // 2,000,000,000 plus 1,000,000,000 gives 2,147,483,647.
            _resource.Amount = int.CreateSaturating(_resource.Amount + sign * amount);
        }
    }

    private void RememberAmount(string text)
    {
        // Stored as typed, even when it is not a number.
        _debugMenu.SaveData.ResourcesAddAmounts[_resource.Id] = text;
        _debugMenu.Save();
    }
}
