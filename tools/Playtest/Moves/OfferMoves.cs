using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Finding and taking what is offered for a video.</summary>
internal static class OfferMoves
{
    private const float PatienceSeconds = 400f;

    extension(Bot bot)
    {
        /// <summary>Waits for a pickup of a wanted kind to turn up beside the player.</summary>
        public RewardedAdPickupBase WaitForPickup(Predicate<RVType>? isWanted = null)
        {
            var holder = RVsManager.Instance.ActivePickupHolder;
            bot.WaitUntil(
                () => holder.ActivePickup is { } pickup && isWanted?.Invoke(pickup.Info.Type) != false,
                PatienceSeconds,
                "a pickup"
            );
            bot.Wait(0.6f);
            return holder.ActivePickup!;
        }

        /// <summary>Goes to a pickup and waits for its offer, which the bot then no longer declines by itself.</summary>
        public void StopOnPickup(RewardedAdPickupBase pickup)
        {
            bot.DeclinesPickups = false;
            var spot = pickup.Transform.Position;
            if (bot.IsDriving)
            {
                bot.TryMowTo(spot, 10f);
            }
            else
            {
                bot.TryWalkTo(bot.Walker.Transform, spot, stopWhen: () => Sight.PickupOffer is not null);
            }

            bot.WaitUntil(() => Sight.PickupOffer is not null, 3f, $"the offer of {pickup} at {spot}");
            bot.Wait(0.5f);
        }

        /// <summary>Watches the video of the pickup whose offer is shown.</summary>
        public void AcceptPickup()
        {
            bot.Click(Sight.PickupOffer!._rvButton);
            bot.WatchAd();
            bot.Expect(Sight.PickupOffer is null, "the offer to close");
        }

        public void TakePickup(RewardedAdPickupBase pickup)
        {
            bot.StopOnPickup(pickup);
            bot.AcceptPickup();
        }

        /// <summary>Waits for a box with a wanted kind to have slid in.</summary>
        public UI_RVOfferDisplay WaitForSideOffer(Predicate<RVType>? isWanted = null)
        {
            for (var waited = 0; ; waited++)
            {
                bot.Expect(waited < PatienceSeconds, "a side offer");
                var box = Stage
                    .FindAll<UI_RVOfferDisplay>()
                    .FirstOrDefault(box =>
                        IsFresh(box) && isWanted?.Invoke(box.RewardedAdInfodata.Type) != false
                    );
                bot.Wait(1f);
                if (box is not null)
                {
                    return box;
                }
            }
        }
    }

    private static bool IsFresh(UI_RVOfferDisplay box) =>
        box._box.IsActive && box._button.Enabled && box._timerFiller.Fill > 0.5f;
}
