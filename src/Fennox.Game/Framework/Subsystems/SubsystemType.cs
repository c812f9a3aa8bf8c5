namespace Fennox.Framework;

/// <summary>Identifies a data asset that saves its own state; Jack and John are the two assistants.</summary>
public enum SubsystemType
{
    Undefined = 0,
    ResourceSystem = 1,
    PlayerUpgrades = 2,
    LogSpawnerUpgrade = 3,
    ToolsUpgrade = 4,
    JackUpgrades = 5,
    JohnUpgrades = 6,
    ConverterUpgrades = 7,
}
