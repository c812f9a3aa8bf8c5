using StatSystem.Generic;

namespace Fennox.Economy;

/// <summary>The upgrade line of a fractional stat.</summary>
public sealed class FloatStatUpgradeData : StatUpgradeData<FloatStatAsset, FloatStatUpgrade, float>;
