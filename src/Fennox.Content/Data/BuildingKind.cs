namespace Fennox.Content.Data;

/// <summary>A row of the building table.</summary>
/// <param name="Price">Before the level's price scale.</param>
/// <param name="Needs">The buildings that must all stand before this one is for sale.</param>
public sealed record BuildingKind(string Id, string Name, int Price, int Experience, string[] Needs)
{
    /// <summary>The unlockable that puts the building up for sale.</summary>
    public string SlotId => UnlockIds.SlotOf(Id);
}
