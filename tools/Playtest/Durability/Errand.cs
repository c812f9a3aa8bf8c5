namespace Fennox.Playtest.Durability;

/// <summary>What the player is busy with.</summary>
internal enum Errand
{
    Build,
    Travel,
    Upgrade,
    Haul,
    Store,
    Trade,
    Dress,
    Forest,
    Hire,
    Town,
    Claim,
    Start,
}
