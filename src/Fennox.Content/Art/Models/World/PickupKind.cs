namespace Fennox.Content.Art;

/// <summary>The boosts and prizes that lie about to be picked up.</summary>
public enum PickupKind
{
    Money,
    Speed,
    Capacity,
    Saw,
    Vacuum,
    Drill,
    TractorSpeed,
}
