namespace Orvella.Liftgate.Ads;

/// <summary>Where in the game a rewarded video is offered; the names reach the ad network and analytics.</summary>
public enum ERewardedPlacement
{
    Unknown = 0,
    Money = 1,
    Speed = 2,
    Capacity = 3,
    Grinder = 4,
    Vacuum = 5,
    Character = 6,
    Assistant = 7,
    Tractor = 8,
    Customization = 9,
    MoneyHUD = 10,
    SpeedHUD = 11,
    CapacityHUD = 12,
    GrinderHUD = 13,
    VacuumHUD = 14,
    Converter = 15,
    ForestDepth = 16,
    OfflineReward = 17,
    StrongAssistant = 18,
    TractorMoveSpeed = 19,
    TractorMoveSpeedHUD = 20,
    Drill = 21,
    DrillHUD = 22,
}
