/*
 * Keeps two flags per reward in the global database, one set by Unlock and one by Claim. Nothing
 * is cached here, so every check asks SaveManager. IsClaimable joins both flags with the tier
 * ownership held by the current pass.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>One reward of the pass; whether it is unlocked and claimed holds across all levels.</summary>
public sealed class BattlePass_ItemSO : DataAsset
{
    [Authored]
    internal BattlePass_ConfigHolderSO _configHolder = null!;

    public event Action? Claimed;

    [Authored]
    public BattlePassItemType ItemType { get; set; }

    /// <summary>
    /// Both save keys are built from this: "gold" gives "gold_unlocked" and "gold_claimed". Items
    /// with the same Id share their state, and a changed Id loses it.
    /// </summary>
    [Authored]
    public string Id { get; set; } = "";

    [Authored]
    public Sprite FrameImage { get; set; } = null!;

    [Authored]
    public Sprite RewardIcon { get; set; } = null!;

    [Authored]
    public IBattlePassReward Reward { get; set; } = null!;

    public bool IsUnlocked => SaveManager.Download<bool>(UnlockedKey, SaveManager.GlobalDatabase);
    public bool IsClaimable => IsUnlocked && IsBought() && !IsClaimed();

    private string UnlockedKey => Id + "_unlocked";
    private string ClaimedKey => Id + "_claimed";

    public bool IsBought() => _configHolder.Config.IsBought(ItemType);

    public bool IsClaimed() => SaveManager.Download<bool>(ClaimedKey, SaveManager.GlobalDatabase);

    public void Unlock() => SaveManager.Upload(UnlockedKey, true, SaveManager.GlobalDatabase);

    /// <summary>Pays the reward once; whoever offers the claim checks that the tier is owned.</summary>
    public void Claim()
    {
        if (IsClaimed() || !IsUnlocked)
        {
            return;
        }

        // Written before the payout, so a second Claim made from within the reward or a Claimed
        // handler stops at the check above.
        SaveManager.Upload(ClaimedKey, true, SaveManager.GlobalDatabase);
        Reward.Claim();
        Claimed?.Invoke();
    }
}
