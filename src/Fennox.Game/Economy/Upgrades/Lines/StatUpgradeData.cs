/*
 * Keeps the index of the level reached and writes that level's value into the stat asset.
 * Initialize restores a saved index without events, experience or payment; Upgrade moves one level
 * on, applies it and then tells the line's listeners, the game-wide events and the upgrade
 * channel, in that order. Initialize and SetGroups should both have run before a purchase, because
 * its events carry the type and ids they set. One agent is made on demand and shared until
 * ClearCache drops it.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;
using StatSystem.Interfaces;

namespace StatSystem.Generic;

/// <summary>An upgrade line: the levels of one stat, the level reached, and the purchase of the next.</summary>
public abstract partial class StatUpgradeData<TStatAsset, TStatUpgrade, TStatValue> : BaseStatUpgradeData
    where TStatAsset : StatAsset<TStatValue>
    where TStatUpgrade : StatUpgrade<TStatValue, TStatAsset>
    where TStatValue : struct
{
    [Authored]
    internal Sprite _icon = null!;

    [Authored]
    internal string _id = "";

    [Authored]
    internal ERewardedPlacement _placement;

    [Authored]
    internal string _label = "";

    [Authored]
    internal TStatAsset _stat = null!;

    [Authored]
    internal GeneralUpgradeType _generalType;

    [Authored]
    internal string _playableId = "";

    /// <summary>At least one level; the first is where everybody starts, so its price is never paid.</summary>
    [Authored]
    internal TStatUpgrade[] _upgrades = [];

    private int _currentUpgradeIndex;
    private SubsystemType _upgradeGroupType;
    private string _upgradeGroupId = "";
    private string _eventGroupId = "";
    private UpgradeAgent? _upgradeAgent;

    public override event Action? OnUpgrade;

    public override SubsystemType UpgradeGroupType => _upgradeGroupType;
    public override GeneralUpgradeType UpgradeType => _generalType;
    public override string PlayableId => _playableId;
    public override string? AssetId => _stat?.Id;
    public override string Id => _id;
    public override ERewardedPlacement Placement => _placement;

    public string Label => _label;
    public Sprite Icon => _icon;
    public TStatAsset Stat => _stat;
    public IReadOnlyList<TStatUpgrade> UpgradeList => _upgrades;
    public TStatUpgrade CurrentUpgrade => _upgrades[_currentUpgradeIndex];
    public TStatUpgrade? NextUpgrade => IsMaxLevel() ? null : _upgrades[_currentUpgradeIndex + 1];
    public StatUpgradeEventArgs UpgradeEventArgs =>
        new(_upgradeGroupId, _eventGroupId, _id, _currentUpgradeIndex);

    public override int CurrentUpgradeIndex
    {
        get => _currentUpgradeIndex;
        // A saved index beyond a shortened list falls to the last level: 7 with five levels
        // becomes 4. With no levels the upper bound is -1 and Math.Clamp throws. An existing agent
        // is not told of a change made here.
        set => _currentUpgradeIndex = Math.Clamp(value, 0, MaxUpgradeIndex());
    }

    public int MaxUpgradeIndex() => _upgrades.Length - 1;

    public bool IsMaxLevel() => _currentUpgradeIndex == MaxUpgradeIndex();

    public bool CanAffordUpgrade() => NextUpgrade is { } next && next.Price.CanAfford();

    public bool CanAffordUpgradeNotFree() => NextUpgrade is { } next && next.Price.CanAffordNotFree();

    public void UpgradeFree() => Upgrade(isFree: true);

    public void Upgrade(bool isFree)
    {
        // A free upgrade skips only the price check; the last level stops both kinds.
        if (IsMaxLevel() || (!isFree && !CanAffordUpgrade()))
        {
            return;
        }

        // Moves first, so CurrentUpgrade is now the level being bought: from index 1 to 2, the
        // value and price applied are those of _upgrades[2].
        CurrentUpgradeIndex++;
        CurrentUpgrade.UpgradeStat(_stat, isFree);

        OnUpgrade?.Invoke();
        GlobalEvents.BaseEvents.PublishStatUpgraded(_upgradeGroupType, _generalType);
        StatUpgradeEventsChannel.InvokeUpgradeEvent(UpgradeEventArgs);
    }

    public override void Initialize(SubsystemType upgradeGroupType, int index)
    {
        // Must precede InitializeStatValue, which writes the value of the current index.
        CurrentUpgradeIndex = index;
        _upgradeGroupType = upgradeGroupType;
        InitializeStatValue();
    }

    public void InitializeStatValue() => CurrentUpgrade.InitializeStatValue(_stat);

    public override void SetGroups(string groupId, string eventGroup)
    {
        _upgradeGroupId = groupId;
        _eventGroupId = eventGroup;
    }

    public override IStatUpgradeAgent GetUpgradeAgent() => _upgradeAgent ??= new UpgradeAgent(this);

    public override void ClearCache()
    {
        _upgradeAgent?.StopWatchingPrice();
        _upgradeAgent = null;
        // Also cuts off the old agent, which would otherwise watch a price again after the next
        // purchase.
        OnUpgrade = null;
    }

    public override DataAsset? GetStat() => _stat;

    /// <summary>
    /// An asset of another type becomes null, as null does; a new asset keeps its own value until
    /// InitializeStatValue or a purchase writes to it.
    /// </summary>
    public override void SetStat(DataAsset? stat) => _stat = (stat as TStatAsset)!;

    public override Type GetStatType() => typeof(TStatAsset);
}
