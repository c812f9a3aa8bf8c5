using Fennox.Content.Art;
using Fennox.Forest;

namespace Fennox.Content.Data;

/// <summary>A row of a level's timber table.</summary>
/// <param name="Name">Reaches the save, as the key of its book entries and, in lower case, of its trees and logs.</param>
/// <param name="Price">What a raw piece sells for, before the level's price scale.</param>
public sealed record TimberKind(
    ForestToolChoppableType Role,
    Species Species,
    string Name,
    int Health,
    int Price
)
{
    public bool IsRock => SpeciesLook.IsRock(Species);
}
