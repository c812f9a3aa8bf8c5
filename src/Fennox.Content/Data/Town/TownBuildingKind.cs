using Fennox.Content.Art;

namespace Fennox.Content.Data;

/// <summary>One building of the meta map, and what must be done before it can be built.</summary>
/// <param name="Id">The stem of its save keys.</param>
/// <param name="Logs">The logs to sell, counted once the building before it stands.</param>
/// <param name="Tiles">The size that its level's forest must reach, where 1 is the forest as it is found.</param>
public sealed record TownBuildingKind(
    string Id,
    string Name,
    TownBuilding Model,
    TownPerk Perk,
    int Logs,
    int Tiles,
    string Description
);
