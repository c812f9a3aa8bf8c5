/*
 * Writes a level's value into the stat asset, either as an upgrade, which can also grant
 * experience and take payment, or as a plain restore that does neither.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace StatSystem;

/// <summary>One level of an upgrade line: the stat's value there, and the price and experience of reaching it.</summary>
public abstract class StatUpgrade<TStatValue, TStatAsset>
    where TStatAsset : StatAsset<TStatValue>
{
    [Authored]
    internal string _upgradeName = "";

    [Authored]
    internal TStatValue _upgradeValue = default!;

    [Authored]
    internal Price _price;

    [Authored]
    internal bool _canIncreaseXp;

    /// <summary>The experience granted.</summary>
    [Authored]
    internal int _amount;

    public string UpgradeName => _upgradeName;
    public TStatValue UpgradeValue => _upgradeValue;
    public Price Price => _price;

    /// <summary>
    /// Checks no balance, so a caller that passes isFree as false must know the price can be paid;
    /// a free upgrade still grants experience.
    /// </summary>
    public virtual void UpgradeStat(TStatAsset stat, bool isFree)
    {
        if (_canIncreaseXp)
        {
            XPManager.AddXp(_amount, publishOnRewardEventsChannel: false);
        }

        stat.Value = _upgradeValue;
        if (!isFree)
        {
            _price.Resource.Amount -= _price.Amount;
        }
    }

    public virtual void InitializeStatValue(TStatAsset stat) => stat.Value = _upgradeValue;
}
