using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Monetization;

/// <summary>A reward of one or more resources, whose amount follows the level's escalation if it has one.</summary>
public sealed class RewardedAdResourceSO : RewardedAdDataHolderBaseSO
{
    [Authored]
    public ResourceAndAmount[] Resources { get; init; } = [];

    protected override void Apply(RewardedAdPickupPickerBase picker)
    {
        var escalated = RewardedAdOfferOverriderMoney.OverrideFor(this);
        foreach (var entry in Resources)
        {
            entry.Resource.Amount += escalated?.Amount ?? entry.Amount;
        }

        if (escalated is not null)
        {
            RewardedAdOfferOverriderMoney.Instance.IncreaseIndex();
        }

        FlyInFromPlayer(escalated?.Amount);
    }

    private void FlyInFromPlayer(int? escalatedAmount)
    {
        if (!ForestManager.HasInstance || Camera.Main is not { } camera)
        {
            return;
        }

        var screenPoint = camera.WorldToScreen(ForestManager.Player.Transform.Position);
        foreach (var entry in Resources)
        {
            RewardEventsChannel.RaiseResourceRewardReceivedEvent(
                new ResourceRewardEventData(entry.Resource, escalatedAmount ?? entry.Amount, screenPoint)
            );
        }
    }

    /// <summary>One resource of a reward, with the amount that it pays in a level without escalation.</summary>
    public readonly record struct ResourceAndAmount(Resource Resource, int Amount = 0)
    {
        public bool HasCustomAmount { get; init; }

        public ActiveCollectorsHolderSO? ActiveCollectorsHolder { get; init; }

        public float PercentMultiplier { get; init; }

        public int DefaultValue { get; init; }

        /// <summary>The custom amount, or else a share of what the open collectors still need on average.</summary>
        public int FixedAmount
        {
            get
            {
                if (HasCustomAmount)
                {
                    return Amount;
                }

                var stillNeeded = ActiveCollectorsHolder?.AverageRemainingValue ?? 0;
                return stillNeeded > 0 ? (int)(stillNeeded * PercentMultiplier) : DefaultValue;
            }
        }
    }
}
