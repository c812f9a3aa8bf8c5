using Fennox.Economy;
using Fennox.Engine.Scenes;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>Pays an amount of a resource, which flies out of the quest display.</summary>
public sealed class QuestClaimHandler_ResourceReward : IQuestClaimHandler
{
    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal int _amount;

    public void Claim()
    {
        _resource.Amount += _amount;
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(_resource, _amount, UI_QuestDisplay.WorldPosition)
        );
    }
}
