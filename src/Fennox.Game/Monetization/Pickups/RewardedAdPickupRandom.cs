using Fennox.Engine.Maths;

namespace Fennox.Monetization;

/// <summary>A pickup that offers a random one of its rewards, never the same twice in a row.</summary>
public sealed class RewardedAdPickupRandom : RewardedAdPickupBase
{
    protected override RewardedAdDataHolderBaseSO ChooseData()
    {
        // The reward offered last is kept in the last slot, which the next draw leaves out.
        var rewards = _rewardedAdInfoHolders;
        var choices = CurrentData is null ? rewards.Length : Math.Max(rewards.Length - 1, 1);
        var chosen = Rng.Range(0, choices);

        (rewards[chosen], rewards[^1]) = (rewards[^1], rewards[chosen]);
        return rewards[^1];
    }
}
