namespace Fennox.Interface;

/// <summary>The places that a quest can show the player.</summary>
public enum GeneralAttentionObjectType
{
    None = 0,
    ToolUpgrades = 1,
    AssistantUpgrades = 2,
    PlayerUpgrades = 3,
    ConverterUpgrades = 4,
    Converter = 5,
    Truck = 6,
    MiniTruck = 7,
    Choppable = 8,
    Log = 9,
    NewLevel = 10,
    ForestTileCollector = 11,
}
