using StatSystem;

namespace Fennox.Economy;

/// <summary>Names one upgrade line by its group and id.</summary>
public sealed class UpgradeIdsDropDown
{
    public StatUpgradeGroup Upgrade = null!;
    public string UpgradeId = "";
}
