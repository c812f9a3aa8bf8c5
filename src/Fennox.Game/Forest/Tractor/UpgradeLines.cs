using StatSystem;

namespace Fennox.Forest;

/// <summary>Finds the upgrade line that a part of the tractor follows.</summary>
internal static class UpgradeLines
{
    public static BaseStatUpgradeData RequireLine(this StatUpgradeGroup? group, string id) =>
        group?.GetUpgradeById(id)
        ?? throw new InvalidOperationException(
            $"No upgrade line \"{id}\" in {group?.Name ?? "a missing group"}."
        );
}
