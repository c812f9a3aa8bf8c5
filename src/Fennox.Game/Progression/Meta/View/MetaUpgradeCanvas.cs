/*
 * Fills the menu from a building and its upgrade agent, and carries out the purchase. Initialize
 * comes first: it stores both, builds the level bars and ends in RefreshUpgradeButton, which
 * redraws whatever depends on the level. Upgrade either refuses with a toast or buys, announces
 * the purchase and refreshes. Without a building, RefreshUpgradeButton and Upgrade do nothing.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem.Interfaces;

namespace Fennox.Progression;

/// <summary>The upgrade menu of a meta building: its level, its revenue and the price of the next level.</summary>
public sealed class MetaUpgradeCanvas : UIPanel
{
    private const string MaxText = "MAX";

    [Authored]
    internal Transform _barsParent = null!;

    [Authored]
    internal Template<Image> _barTemplate = null!;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Label _buildingName = null!;

    [Authored]
    internal Label _description = null!;

    [Authored]
    internal Label _revenueAmountText = null!;

    [Authored]
    internal Label _minRevenueText = null!;

    [Authored]
    internal Label _maxRevenueText = null!;

    [Authored]
    internal Color _deactivatedBarColor = Color.White;

    [Authored]
    internal Color _activatedBarColor = Color.White;

    private readonly List<Image> _barImages = [];
    private MetaBuildingData? _buildingData;
    private IStatUpgradeAgent? _upgradeAgent;

    public void Initialize(MetaBuildingData? data)
    {
        _buildingData = data;
        // With no building the old texts and bars stay, but the cleared field makes
        // RefreshUpgradeButton and Upgrade return early.
        if (data is null)
        {
            return;
        }

        _upgradeAgent = data.UpgradeLine.GetUpgradeAgent();
        _icon.Sprite = data.Icon;
        _buildingName.Text = data.Name;
        _description.Text = data.Description;
        // The first and last entries serve as the ends of the revenue range, so the list needs at
        // least one entry, in rising order.
        _minRevenueText.Text = Revenue(data.CycleUpgradeDatas[0].IncomeAmount);
        _maxRevenueText.Text = Revenue(data.CycleUpgradeDatas[^1].IncomeAmount);

        // Here rather than on closing: a forced speech closes and reopens the menu without initializing it.
        ResetValues();
        _barImages.AddRange(data.CycleUpgradeDatas.Select(_ => _barTemplate.Copy(_barsParent)));
        RefreshUpgradeButton();
    }

    public void RefreshUpgradeButton()
    {
        if (_buildingData is null || _upgradeAgent is null)
        {
            return;
        }

        var level = _upgradeAgent.CurrentUpgradeLevel;
        // A missing next price means that no level is left to buy. Price and level then both read
        // MAX, and the resource icon keeps its last sprite.
        if (_upgradeAgent.NextUpgradePrice is { } price)
        {
            _priceText.Text = $"{price.Amount}";
            _levelText.Text = $"LEVEL: {level}";
            _resourceIcon.Sprite = price.Resource.Icon;
        }
        else
        {
            _priceText.Text = MaxText;
            _levelText.Text = MaxText;
        }

        _revenueAmountText.Text = Revenue(_buildingData.CurrentCycleIncome);
        for (var i = 0; i < _barImages.Count; i++)
        {
            // The level is the number of lit bars: at level 2 of 5, bars 0 and 1 are lit and bars
            // 2 to 4 are not.
            _barImages[i].Color = i < level ? _activatedBarColor : _deactivatedBarColor;
        }
    }

    public void Upgrade()
    {
        if (_buildingData is null || _upgradeAgent is null)
        {
            return;
        }

        if (_upgradeAgent.NextUpgradePrice is not { } price)
        {
            Refuse(MaxText);
            return;
        }

        if (!_upgradeAgent.CanAffordUpgrade)
        {
            Refuse("Not enough " + price.Resource.DisplayName);
            return;
        }

        _upgradeAgent.Upgrade();
        // Raised before the event goes out, so that listeners handed the building find its new
        // level. The refresh comes last because it reads both the agent's level and the building's
        // income.
        _buildingData.Level++;
        GlobalEvents.MetaSystemEvents.PublishMetaBuildingUpgraded(_buildingData);
        RefreshUpgradeButton();
    }

    public void ResetValues()
    {
        foreach (var bar in _barImages)
        {
            // Destroys the whole copied object, not just its image. The list is cleared afterwards
            // so that a refresh does not colour destroyed bars.
            bar.SceneObject.Destroy();
        }

        _barImages.Clear();
    }

    private static string Revenue(int amount) => $"${amount}";

    private void Refuse(string reason) =>
        ToastMessageManager.ToastMessage(reason, _upgradeButton.Transform.Position.XY);
}
