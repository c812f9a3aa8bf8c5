namespace Fennox.Interface;

/// <summary>The kind of a queued panel, for analytics and lookup.</summary>
public enum UIPanelType
{
    None = 0,
    Other = 1,
    Settings = 2,
    PlayerUpgrades = 3,
    AssistantUpgrades = 4,
    ToolUpgrades = 5,
    ConverterUpgrades = 6,
    Discovery = 7,
    DailyLogin = 8,
    Shop = 9,
    OfflineReward = 10,
    PlayerProfile = 11,
    DailyQuests = 12,
    MetaUpgrade = 13,
    RVOffer = 14,
    Map = 15,
    LevelUp = 16,
    NoAdsOffer = 17,
    Mentor = 18,
}
