using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Playtest.Driver;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Playtest.Moves;

/// <summary>Felling trees, breaking rocks and vacuuming up what they drop.</summary>
internal static class HarvestMoves
{
    private const float AimSeconds = 0.25f;
    private const int TreesPerLog = 2;

    /// <summary>After this long without a log for the depot, the rest is not worth chasing.</summary>
    private const float LeanSeconds = 2.5f;

    /// <summary>How far ahead of the tractor a target is handiest.</summary>
    private const float ToolReach = 4f;

    extension(Bot bot)
    {
        public bool CanDrill =>
            Stage
                .FindAll<ChopperStateToggler>()
                .Any(tools => tools._buttons[(int)ChopperState.Drilling].Interactable);

        public void ChooseTool(ChopperState tool)
        {
            bot.Mount();
            if (bot.Tractor._state != tool)
            {
                bot.Click(Stage.FindAll<ChopperStateToggler>().Single()._buttons[(int)tool]);
            }
        }

        /// <summary>The trees or the rocks that neither a closed gate nor the rope keeps from the tractor.</summary>
        public List<UnitHealth> InReach(int layer)
        {
            var (depth, rope) = (bot.OpenDepth, bot.Rope);
            return
            [
                .. Stage
                    .FindAll<ChoppableBase>()
                    .Select(choppable => choppable.Health)
                    .Where(health => health.SceneObject.Layer == layer && IsStanding(health))
                    .Where(health =>
                        health.Transform.Position.Z < depth && Allows(rope, health.Transform.Position)
                    ),
            ];
        }

        /// <summary>Saws until that many trees have fallen, and answers how many did in time.</summary>
        public int Fell(int trees, float seconds = 60f) =>
            bot.Cut(ChopperState.Chopping, GameLayers.Choppable, trees, seconds);

        /// <summary>Drills until that many rocks have broken, and answers how many did in time.</summary>
        public int DrillRocks(int rocks, float seconds = 60f) =>
            bot.Cut(ChopperState.Drilling, GameLayers.Drillable, rocks, seconds);

        /// <summary>Vacuums until the depot has that many more logs or only strays are left, and answers how many arrived.</summary>
        public int Vacuum(int logs = int.MaxValue, float seconds = 60f)
        {
            var (arrived, lastArrival) = (0, float.PositiveInfinity);
            void Count(ChoppableResource log) => (arrived, lastArrival) = (arrived + 1, bot.SecondsPlayed);
            bool IsDone() => arrived >= logs || bot.SecondsPlayed > lastArrival + LeanSeconds;

            bot.ChooseTool(ChopperState.Collecting);
            bot.Tractor.Vacuumer.SuckedResource += Count;
            bot.Chase(() => ChoppablesManager.Instance.ChoppedResources, IsDone, seconds);
            bot.Wait(0.6f);
            bot.Tractor.Vacuumer.SuckedResource -= Count;
            return arrived;
        }

        /// <summary>Fells and vacuums until the depot holds that many logs. The bot is still driving afterwards.</summary>
        public void StockDepot(int logs)
        {
            var pile = bot.Depot.Stack;
            for (var round = 0; round < 10 && pile.ObjectCount() < logs; round++)
            {
                bot.Fell(Math.Max(logs - pile.ObjectCount(), 5) * TreesPerLog, 20f);
                bot.Vacuum(seconds: 15f);
            }

            bot.Expect(pile.HasObject(), "logs at the depot");
        }

        private int Cut(ChopperState tool, int layer, int wanted, float seconds)
        {
            bot.ChooseTool(tool);
            var standing = bot.InReach(layer);
            var fallen = 0;

            bool HasEnough() => (fallen += standing.RemoveAll(health => !IsStanding(health))) >= wanted;
            bot.Chase(() => standing, HasEnough, seconds);
            return fallen;
        }

        /// <summary>Keeps driving at the handiest target, and gives up on one that cannot be reached.</summary>
        private void Chase(Func<IEnumerable<Component>> targets, Func<bool> isDone, float seconds)
        {
            var tractor = bot.Tractor.Transform;
            var attempts = new Dictionary<Component, int>();
            var deadline = bot.SecondsPlayed + seconds;
            while (!isDone() && bot.SecondsPlayed < deadline && bot.IsDriving)
            {
                var ahead = tractor.Position + (tractor.Forward * ToolReach);
                var target = targets()
                    .Where(candidate => attempts.GetValueOrDefault(candidate) < 24)
                    .MinBy(candidate => Vector3.DistanceSquared(candidate.Transform.Position, ahead));
                if (target is null)
                {
                    break;
                }

                // Never as far back as the return pad, which would end the ride.
                var goal = target.Transform.Position;
                goal.Z = MathF.Max(goal.Z, Site.TractorPark.Z);
                attempts[target] = attempts.GetValueOrDefault(target) + 1;
                bot.Steer(goal - tractor.Position);
                bot.Wait(AimSeconds);
            }

            bot.LetGo();
        }
    }

    private static bool Allows(PlayerDistanceLimiter rope, Vector3 place) =>
        Vector3.Distance(rope.Transform.Position, place) < rope._distance.Value;

    private static bool IsStanding(UnitHealth health) =>
        health.IsAlive() && health.SceneObject.IsActive && health.IsDamageable;
}
