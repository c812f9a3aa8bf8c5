using Fennox.Progression;
using VelmorGames.InGameRewards;

namespace Fennox.Economy;

public sealed partial class XPManager
{
    // Announced gains come from claimed quests, so their icons set out from the quest display.
    static partial void AnnounceGain(int amount) =>
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(XpResource, amount, UI_QuestDisplay.WorldPosition));
}
