/*
 * Describes one day's resource reward, and on claiming adds the amount first and then raises the
 * received event with the button's position for its listeners.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>The reward for one day of the login bonus.</summary>
public sealed class DailyLoginBonusSO : DataAsset
{
    [Authored]
    internal Sprite Icon = null!;

    [Authored]
    internal Resource Resource = null!;

    [Authored]
    internal int Amount;

    public void ReceiveReward(Vector3 buttonPosition)
    {
        Resource.Amount += Amount;
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(Resource, Amount, buttonPosition));
    }
}
