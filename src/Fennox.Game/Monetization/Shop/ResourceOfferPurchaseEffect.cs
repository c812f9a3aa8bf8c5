/*
 * Listens to an offer holder from waking and turns its first grant into a resource reward event,
 * which carries the resource, the amount and a starting position. It then stops listening, so
 * later grants from the same holder raise nothing here.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Monetization;

/// <summary>Sends the first grant of an offer flying to its counter.</summary>
public sealed class ResourceOfferPurchaseEffect : Component
{
    /// <summary>An <see cref="IResourceOfferHolder"/>, or a component on the same object as one.</summary>
    [Authored]
    internal Component _resourceOfferHolder = null!;

    [Authored]
    internal Transform? _overridePosition;

    private IResourceOfferHolder? _announcer;

    protected override void OnWake()
    {
        if (!_resourceOfferHolder.TryGet(out IResourceOfferHolder? holder))
        {
            VelmorLogger.LogError(
                $"{nameof(Component)} is not {nameof(IResourceOfferHolder)}",
                _resourceOfferHolder
            );
            return;
        }

        // The holder found may name another object as the one that announces grants, so the
        // subscription goes to its Reference.
        _announcer = holder.Reference;
        _announcer?.OnOfferGiven += DisplaEffect;
    }

    protected override void OnDestroy() => StopListening();

    private void DisplaEffect(Price grant)
    {
        var origin = _overridePosition ?? _resourceOfferHolder.Transform;

        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(grant.Resource, grant.Amount, origin.Position)
        );
        StopListening();
    }

    /// <summary>
    /// Also runs on destruction, after a failed lookup or an earlier stop; a null announcer or a
    /// handler already removed makes it do nothing.
    /// </summary>
    private void StopListening() => _announcer?.OnOfferGiven -= DisplaEffect;
}
