using StatSystem.Generic;

namespace Fennox.Economy;

/// <summary>The upgrade line of a whole-number stat.</summary>
public sealed class IntStatUpgradeData : StatUpgradeData<IntStatAsset, IntStatUpgrade, int>;
