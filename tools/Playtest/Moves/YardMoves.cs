using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Workers;

namespace Fennox.Playtest.Moves;

/// <summary>Selling, sawing, collecting money and paying for buildings.</summary>
internal static class YardMoves
{
    extension(Bot bot)
    {
        public int Money => ForestManager.Instance.GetResource(ResourceType.Money)!.Amount;

        /// <summary>What the player can pay with.</summary>
        public (int Money, int Gems) Holdings =>
            (bot.Money, ForestManager.Instance.GetResource(ResourceType.Gem)!.Amount);

        /// <summary>The slots that can be paid into now, the cheapest first.</summary>
        public IEnumerable<(string Id, BasicResourceObjectCollector Collector)> OpenSlots =>
            Stage
                .FindAll<ResourceCollectorObjectUnlocker>()
                .Select(slot => (slot._unlockableId, Collector: slot.Require<BasicResourceObjectCollector>()))
                .OrderBy(slot => slot.Collector.RemainingValue);

        /// <summary>Hands the raw logs that are carried to the big truck.</summary>
        public void SellLogs() => bot.Deliver(Stage.FindAll<TruckParking>().Single());

        /// <summary>Hands the sawn goods that are carried to a mini truck.</summary>
        public void SellGoods() => bot.Deliver(Stage.FindAll<MiniTruckParking>().First());

        /// <summary>Puts in what the sawmill has room and a line for.</summary>
        public void FeedSawmill() => bot.Deliver(Stage.FindAll<Converter_Receiver>().Single());

        public void TakeGoods()
        {
            var output = Stage.FindAll<Converter_Giver>().Single();
            bot.GoTo(output.AssistantPoint.Position);
            bot.WaitUntil(() => !bot.Walker.HasSpaceOnStack() || !output.HasObject, 20f);
            bot.Wait(0.3f);
        }

        /// <summary>Walks through every pile that has money on it.</summary>
        public void CollectMoney()
        {
            foreach (var pile in Stage.FindAll<CollectableResourceObjectStack>())
            {
                if (pile._resourceStack.HasObject())
                {
                    bot.GoTo(pile.Transform.Position);
                    bot.Wait(0.6f);
                }
            }
        }

        /// <summary>Stands in a building's slot until it is built or the money runs out, and answers whether it was built.</summary>
        public bool PayFor(string building)
        {
            var slot = bot.OpenSlots.FirstOrDefault(slot => slot.Id == building).Collector;
            bot.Expect(slot is not null, $"the {building} to be for sale");
            bot.GoTo(slot.Transform.Position);
            bot.WaitUntil(() => slot.IsCollected || (bot.Money == 0 && slot.PendingValue == 0), 15f);
            return UnlockableManager.IsObjectUnlocked(building);
        }

        /// <summary>Steps onto the upgrade pad of a building in <see cref="UnlockIds"/>, and waits for its menu to be called.</summary>
        public void VisitStation(string building)
        {
            var stay = Stage
                .FindAll<ProgressTrigger>()
                .Single(pad =>
                    pad.SceneObject.Path.EndsWith($"/{building}/Built/Upgrade pad", StringComparison.Ordinal)
                );
            if (stay.Progress >= 1f)
            {
                // Off the pad is far enough, and there may be no room to go further.
                bot.DismissPanels();
                bot.TrySteerTo(
                    bot.Walker.Transform,
                    stay.Transform.Position - (3f * Vector3.UnitZ),
                    0.3f,
                    3f,
                    () => stay.Progress < 1f
                );
            }

            bot.GoTo(stay.Transform.Position);
            bot.WaitUntil(() => stay.Progress >= 1f, 5f);
            bot.Wait(0.5f);
        }

        private void Deliver(WorkPlace place)
        {
            bot.GoTo(place.AssistantPoint.Position);
            bot.TryWaitUntil(() => !bot.Walker.HasObject() || !WantsMore(), 15f);
            bot.Wait(0.5f);

            // A parking that an assistant has taken is no job for anyone else, but still buys from the player.
            bool WantsMore() =>
                place is ParkingBase parking
                    ? parking.CanReceiveAnyResource(bot.Walker)
                    : place.IsAvailable(bot.Walker);
        }
    }
}
