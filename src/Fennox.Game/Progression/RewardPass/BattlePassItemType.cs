namespace Fennox.Progression;

/// <summary>The tiers of the reward pass.</summary>
public enum BattlePassItemType
{
    Free = 0,
    Manager = 1,
    CEO = 2,
}
