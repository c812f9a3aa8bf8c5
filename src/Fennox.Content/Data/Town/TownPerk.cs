namespace Fennox.Content.Data;

/// <summary>What upgrading a building of the meta map does for the base, in every level.</summary>
public enum TownPerk
{
    WalkSpeed,
    Backpack,
    TractorSpeed,
    SawDamage,
    VacuumReach,
    BeltTime,
    Hopper,
    TruckTime,
    TruckTip,
    MiniTruckTime,
    MiniTruckTip,
    NoteValue,
}
