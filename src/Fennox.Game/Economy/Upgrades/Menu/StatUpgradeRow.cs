using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using StatSystem.Interfaces;

namespace Fennox.Economy;

/// <summary>What the rows of the upgrade menus and of the profile share: their widgets, and how they show a price.</summary>
public abstract class StatUpgradeRow : Component
{
    protected const string MaxText = "MAX";

    /// <summary>The effect played at the button on a purchase.</summary>
    [Authored]
    internal string _playableId = "";

    [Authored]
    internal Image? _iconImage;

    [Authored]
    internal Label _upgradeLabelText = null!;

    [Authored]
    internal Label? _upgradeInfoText;

    [Authored]
    internal Label? _levelCountText;

    /// <summary>Filled with the current value and the next.</summary>
    [Authored]
    internal string _upgradeInfoTextFormat = "{0} > {1}";

    /// <summary>
    /// A line's own format, looked up by its id, for a value with a unit or one that falls as it improves; when it
    /// gives none, <see cref="_upgradeInfoTextFormat"/> serves.
    /// </summary>
    [Authored]
    internal Func<string, string?>? _upgradeInfoTextFormatOf;

    [Authored]
    internal string _freeUpgradeInfoText = "FREE";

    [Authored]
    internal string _maxUpgradeInfoText = MaxText;

    [Authored]
    internal Image _resourceIconImage = null!;

    [Authored]
    internal Image? _blockedIconImage;

    [Authored]
    internal Label _resourceCostText = null!;

    [Authored]
    internal Label? _blockedButtonText;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal UI_RewardedAdButton? _rvButton;

    [Authored]
    internal Color _priceTextColorDisabled = Color.Red;

    private Color _priceTextColorEnabled;

    /// <summary>Raised on every refresh of the buttons, with whether the next level can be bought.</summary>
    public event Action<bool>? InteractabilityChanged;

    /// <summary>The line shown; not set until <see cref="IsBound"/>.</summary>
    public IStatUpgradeAgent UpgradeAgent { get; set; } = null!;
    public bool IsBound => UpgradeAgent is not null;
    public bool CanBuy => !UpgradeAgent.IsMaxLevel && UpgradeAgent.CanAffordUpgrade;
    public Image ResourceIconImage => _resourceIconImage;
    public Image? BlockedIconImage => _blockedIconImage;
    public Label ResourceCostText => _resourceCostText;
    public Label? BlockedButtonText => _blockedButtonText;
    public UI_RewardedAdButton? RvButton => _rvButton;

    public Button Button
    {
        get => _upgradeButton;
        set => _upgradeButton = value;
    }

    /// <summary>Redraws the whole row.</summary>
    public abstract void DisplayStatUpgradeData();

    /// <summary>Refreshes only what depends on whether the next level can be bought.</summary>
    public abstract void HandleButtonsState();

    /// <summary>Grants the next level for a video or for gems.</summary>
    public void UpgradeFree() => UpgradeAgent.UpgradeFree();

    protected void Bind(IStatUpgradeAgent upgradeAgent)
    {
        if (IsBound)
        {
            StopListening();
        }
        else
        {
            _priceTextColorEnabled = _resourceCostText.Color;
        }

        UpgradeAgent = upgradeAgent;
    }

    protected void StartListening()
    {
        UpgradeAgent.Upgraded += DisplayStatUpgradeData;
        UpgradeAgent.AffordabilityChanged += OnAffordabilityChanged;

        // A row that is never shown never wakes, so it is not told of its destruction either.
        LevelManager.LevelSwitched += StopListening;
    }

    protected void StopListening()
    {
        LevelManager.LevelSwitched -= StopListening;
        UpgradeAgent?.Upgraded -= DisplayStatUpgradeData;
        UpgradeAgent?.AffordabilityChanged -= OnAffordabilityChanged;
    }

    protected void ShowIconAndLabel()
    {
        _iconImage?.Sprite = UpgradeAgent.UpgradeIcon;
        _upgradeLabelText.Text = UpgradeAgent.UpgradeLabel;
    }

    protected void ShowLastLevel()
    {
        _resourceCostText.Text = MaxText;
        _upgradeInfoText?.Text = _maxUpgradeInfoText;
        _levelCountText?.Text = _maxUpgradeInfoText;
    }

    protected void ShowPrice(Price price)
    {
        _resourceIconImage.Sprite = price.Resource.Icon;
        _resourceCostText.Text = price.IsFree() ? _freeUpgradeInfoText : $"{price.Amount}";
    }

    protected string DescribeValueChange() =>
        string.Format(
            _upgradeInfoTextFormatOf?.Invoke(UpgradeAgent.Id) ?? _upgradeInfoTextFormat,
            UpgradeAgent.CurrentUpgradeValueString,
            UpgradeAgent.NextUpgradeValueString
        );

    protected void TintPrice(bool canBuy) =>
        _resourceCostText.Color = canBuy ? _priceTextColorEnabled : _priceTextColorDisabled;

    protected void RaiseInteractabilityChanged(bool canBuy) => InteractabilityChanged?.Invoke(canBuy);

    protected void PlayPurchaseEffect() =>
        PlayableManager.PlayAtPosition(_playableId, _upgradeButton.Transform.Position);

    private void OnAffordabilityChanged(bool canAfford) => HandleButtonsState();
}
