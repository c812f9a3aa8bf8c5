namespace Fennox.Economy;

/// <summary>The buildings whose unlock is announced game-wide; the numbers reach saves and analytics.</summary>
public enum GlonalUnlockbleType
{
    ToolUpgrades = 0,
    AssistantUpgrades = 1,
    PlayerUpgrades = 2,
    Converter = 3,
    MiniParking = 4,
    NewArea = 5,
}
