using StatSystem;
using StatSystem.Generic;

namespace Fennox.Economy;

/// <summary>An upgrade line whose levels carry a speed and a capacity, which menus show side by side.</summary>
public abstract class MultipleStatUpgradeData<TStatAsset, TStatUpgrade, TStatValue>
    : StatUpgradeData<TStatAsset, TStatUpgrade, TStatValue>
    where TStatAsset : StatAsset<TStatValue>
    where TStatUpgrade : StatUpgrade<TStatValue, TStatAsset>
    where TStatValue : struct;
