namespace VelmorGames.TileSystem;

/// <summary>How far a tile has come towards being owned.</summary>
public enum TileState
{
    Locked = 0,

    /// <summary>For sale.</summary>
    Unlocked = 1,
    Bought = 2,
}
