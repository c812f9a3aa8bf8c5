namespace Fennox.Economy;

/// <summary>The record of one purchase.</summary>
/// <param name="UpgradeGroup">The group's save key.</param>
/// <param name="EventGroupId">The group's name in analytics.</param>
/// <param name="UpgradeId">The line's id.</param>
/// <param name="UpgradeIndex">The level reached, counted from 0.</param>
public sealed record StatUpgradeEventArgs(
    string UpgradeGroup,
    string EventGroupId,
    string UpgradeId,
    int UpgradeIndex
);
