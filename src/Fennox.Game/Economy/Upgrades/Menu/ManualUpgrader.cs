/*
 * Buys one level of several upgrade lines with a single press, and only once. OnEnable reads the
 * saved flag, shows or hides the hire object, and follows the money resource so that each change
 * of its amount rechecks CanHire for the button and price colour. OnStart writes the price and
 * attaches the press. ReceiveSystem can replace the group of every entry, and the lines are looked
 * up through the entries on each use.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using StatSystem;
using StatSystem.Interfaces;

namespace Fennox.Economy;

/// <summary>The one-time hire button, which buys the next level of several lines for their summed price.</summary>
public sealed class ManualUpgrader : Component, ISubSystemReceiver
{
    [Authored]
    internal UpgradeIdsDropDown[] _upgradeIds = [];

    [Authored]
    internal Button _manualUpgradeButton = null!;

    /// <summary>Shown while the hire has not been used.</summary>
    [Authored]
    internal SceneObject _hireParent = null!;

    [Authored]
    internal string _saveKey = "manual_upgrader_";

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Color _disabledTextColor = Color.White;

    private bool _used;
    private Resource? _money;

    public event Action? Upgraded;

    public bool Used => _used;

    private IEnumerable<IStatUpgradeAgent> Lines =>
        _upgradeIds.Select(entry => entry.Upgrade.RequireUpgrade(entry.UpgradeId).GetUpgradeAgent());

    /// <summary>A line at its last level adds nothing.</summary>
    private int TotalPrice => Lines.Sum(line => line.NextUpgradePrice?.Amount ?? 0);

    /// <summary>
    /// The sum is checked as well as each line, because lines only know their own price: with 100
    /// money and two lines at 60, each is affordable but the total of 120 is not. A missing money
    /// resource compares as false and so refuses the hire.
    /// </summary>
    private bool CanHire =>
        !_used
        && ForestManager.Instance.GetResource(ResourceType.Money)?.Amount >= TotalPrice
        && Lines.All(line => line.IsMaxLevel || line.CanAffordUpgrade);

    public void ReceiveSystem(ISubSystem?[] subSystems)
    {
        foreach (var entry in _upgradeIds)
        {
            entry.Upgrade = (subSystems[0] as StatUpgradeGroup)!;
        }
    }

    /// <summary>Buys all of the lines or none.</summary>
    public void ManualUpgrade()
    {
        if (!CanHire)
        {
            return;
        }

        // Set before the purchases, so that any refresh raised by the money they spend already
        // finds CanHire false.
        _used = true;
        SaveManager.Upload(_saveKey, _used, ForestManager.DataBaseId);

        foreach (var line in Lines)
        {
            line.Upgrade();
        }

        Upgraded?.Invoke();
    }

    protected override void OnEnable()
    {
        _used = SaveManager.Download<bool>(_saveKey, ForestManager.DataBaseId);
        _hireParent.SetActive(!_used);
        RefreshButton();

        // Another hire or upgrade in the same menu spends from the same purse.
        _money = ForestManager.Instance.GetResource(ResourceType.Money);
        _money?.AmountChanged += OnMoneyChanged;
    }

    protected override void OnDisable() => _money?.AmountChanged -= OnMoneyChanged;

    protected override void OnStart()
    {
        if (_used)
        {
            return;
        }

        // The total is also 0 when all lines are at their last level, which reads as FREE too.
        var total = TotalPrice;
        _priceText.Text = total <= 0 ? "FREE" : $"{total}";
        _manualUpgradeButton.Clicked.AddListener(ManualUpgrade);
    }

    private void OnMoneyChanged(int amount) => RefreshButton();

    private void RefreshButton()
    {
        var canHire = CanHire;
        _manualUpgradeButton.Interactable = canHire;
        _priceText.Color = canHire ? Color.White : _disabledTextColor;
    }
}
