namespace Fennox.Progression;

/// <summary>One row of the pass: the player level that unlocks it, and a reward for each tier.</summary>
public sealed record BattlePassSet(
    int Level,
    BattlePass_ItemSO FreeItem,
    BattlePass_ItemSO ManagerItem,
    BattlePass_ItemSO CeoItem
)
{
    public bool IsUnlocked() => FreeItem.IsUnlocked || ManagerItem.IsUnlocked || CeoItem.IsUnlocked;

    public bool IsClaimable() => FreeItem.IsClaimable || ManagerItem.IsClaimable || CeoItem.IsClaimable;
}
