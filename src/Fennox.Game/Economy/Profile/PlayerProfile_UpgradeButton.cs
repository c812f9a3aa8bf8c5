using StatSystem.Interfaces;

namespace Fennox.Economy;

/// <summary>One row of the permanent upgrades, which follows its line only while it is shown.</summary>
public sealed class PlayerProfile_UpgradeButton : StatUpgradeRow
{
    private const char ValueSeparator = ';';

    public void Initialize(IStatUpgradeAgent upgradeAgent)
    {
        Bind(upgradeAgent);

        // A fresh copy in an open panel was enabled before it had a line to listen to.
        if (IsActiveAndEnabled)
        {
            StartListening();
        }

        DisplayStatUpgradeData();
    }

    public void Upgrade()
    {
        UpgradeAgent.Upgrade();
        PlayPurchaseEffect();
    }

    public override void DisplayStatUpgradeData()
    {
        ShowIconAndLabel();
        HandleButtonsState();

        if (UpgradeAgent.NextUpgradePrice is not { } price)
        {
            ShowLastLevel();
            return;
        }

        _upgradeInfoText?.Text = UpgradeAgent.IsMultipleValuedStat
            ? DescribeEachValueChange()
            : DescribeValueChange();
        _levelCountText?.Text = $"Level {UpgradeAgent.CurrentUpgradeLevel}/{UpgradeAgent.MaxUpgradeLevel}";
        ShowPrice(price);
    }

    public override void HandleButtonsState()
    {
        var canBuy = CanBuy;
        _upgradeButton.Interactable = canBuy;
        RaiseInteractabilityChanged(canBuy);

        _rvButton?.Enabled = !UpgradeAgent.IsMaxLevel;
        if (!UpgradeAgent.IsMaxLevel)
        {
            _rvButton?.SetCallerId($"{UpgradeAgent.Id};Level-{UpgradeAgent.CurrentUpgradeLevel + 1}");
        }

        TintPrice(canBuy);
    }

    protected override void OnEnable()
    {
        if (!IsBound)
        {
            return;
        }

        // The whole row, because a video may have granted a level while it was hidden.
        StartListening();
        DisplayStatUpgradeData();
    }

    protected override void OnDisable() => StopListening();

    private string DescribeEachValueChange()
    {
        var names = UpgradeAgent.CurrentUpgradeName.Split(ValueSeparator);
        var current = UpgradeAgent.CurrentUpgradeValueString.Split(ValueSeparator);
        var next = UpgradeAgent.NextUpgradeValueString?.Split(ValueSeparator) ?? [];

        return string.Join(
            '\n',
            names.Zip(current, next).Select(stat => $"{stat.First}: {stat.Second} > {stat.Third}")
        );
    }
}
