namespace Fennox.Framework;

/// <summary>The way an object gets to its new place.</summary>
public enum TravelType
{
    Jump = 0,
    Move = 1,

    /// <summary>It is there at once, and pops.</summary>
    Spawn = 2,
}
