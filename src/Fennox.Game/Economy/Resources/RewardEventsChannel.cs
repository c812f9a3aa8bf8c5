namespace VelmorGames.InGameRewards;

/// <summary>Announces granted resources to the interface; it changes no amount itself.</summary>
public static class RewardEventsChannel
{
    public static event Action<ResourceRewardEventData>? ResourceRewardReceived;

    public static void RaiseResourceRewardReceivedEvent(ResourceRewardEventData eventData) =>
        ResourceRewardReceived?.Invoke(eventData);
}
