using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Playtest.Driver;
using Fennox.Workers;

namespace Fennox.Playtest.Moves;

/// <summary>Getting deep into the forest, and buying more of it.</summary>
internal static class ForestMoves
{
    private const float PushSeconds = 1.5f;
    private const float LeastProgress = 0.5f;
    private const float GateDistance = 3f;
    private const float RockReach = 7f;
    private const string RopeNotice = "End of the rope";
    private const int RocksInTheWay = 3;
    private const float DrillingSeconds = 6f;

    extension(Bot bot)
    {
        /// <summary>The gate that is for sale, if any is left. Saw gates may still stand before it.</summary>
        public AreaForSale? NextArea
        {
            get
            {
                if (ForestToolManager.HasInstance && ForestToolManager.Instance.IsAlive())
                {
                    return ForestToolManager.Instance.LastUnlockabledTile is { IsUnlocked: false } tile
                        ? new(
                            tile.Transform.Position,
                            tile.Price,
                            tile.Blocker._buyButton,
                            () => tile.IsUnlocked
                        )
                        : null;
                }

                var area = Stage.FindAll<ForestGenerator>().Single().SpawnedTiles[^1];
                return new(
                    area.Transform.Position,
                    ForestTileUnlockerManager.Instance.CurrentPrice,
                    area.GetInChildren<ForestTile_Blocker>()!._buyButton,
                    () => area.IsUnlocked
                );
            }
        }

        /// <summary>Whether a gate that only a better saw opens still closes off the areas for sale.</summary>
        public bool IsBehindSawGate => Stage.FindAll<ForestBlocker>().Any(gate => gate.Model.IsActive);

        /// <summary>How far into the forest the first closed gate stands.</summary>
        public float OpenDepth =>
            Stage
                .FindAll<ForestBlocker>()
                .Where(gate => gate.Model.IsActive)
                .Select(gate => gate.Model.Transform.Position.Z)
                .Append(bot.NextArea?.Gate.Z ?? Site.LongestRope)
                .Min();

        public PlayerDistanceLimiter Rope => Stage.FindAll<PlayerDistanceLimiter>().Single();

        /// <summary>Whether the rope ends before the open forest does.</summary>
        public bool IsRopeShort => bot.Rope._distance.Value < bot.OpenDepth;

        /// <summary>Saws a way to a place in the forest, swerving round rocks, and answers whether it got there in time.</summary>
        public bool TryMowTo(Vector3 goal, float seconds = 120f)
        {
            bot.ChooseTool(ChopperState.Chopping);

            var tractor = bot.Tractor.Transform;
            var deadline = bot.SecondsPlayed + seconds;
            for (var side = 1; bot.SecondsPlayed < deadline && bot.IsDriving; )
            {
                var before = tractor.Position;
                if (bot.TrySteerTo(tractor, goal, reach: 1f, PushSeconds))
                {
                    return true;
                }

                if (Vector3.Distance(before, tractor.Position) < LeastProgress)
                {
                    // Rocks that only the drill breaks can wall off a path too wide to swerve round.
                    if (
                        bot.CanDrill
                        && bot.InReach(GameLayers.Drillable).Exists(rock => IsInTheWay(rock, tractor))
                    )
                    {
                        bot.DrillRocks(RocksInTheWay, DrillingSeconds);
                        bot.ChooseTool(ChopperState.Chopping);
                        continue;
                    }

                    side = -side;
                    bot.TrySteerTo(tractor, tractor.Position + new Vector3(side * 4f, 0, 0), 1f, PushSeconds);
                }
            }

            return false;
        }

        /// <summary>Drives away from the yard, and expects the rope to warn and then to hold.</summary>
        public void DriveToEndOfRope()
        {
            const float Overshoot = 3f;
            const int MostTries = 3;

            var length = bot.Rope._distance.Value;
            var end = bot.Rope.Transform.Position + (Vector3.UnitZ * length);
            bot.TryMowTo(end);
            bot.Steer(Vector3.UnitZ);
            bot.Wait(PushSeconds);

            // Trees or rocks may have held him short of the end; then he cuts on and pushes again.
            for (var tries = 1; tries < MostTries && !Sight.ShowsText(RopeNotice); tries++)
            {
                bot.LetGo();
                bot.TryMowTo(end);
                bot.Steer(Vector3.UnitZ);
                bot.TryWaitUntil(() => Sight.ShowsText(RopeNotice), 2 * PushSeconds);
            }
            bot.Screenshot("end-of-rope");
            bot.Expect(Sight.ShowsText(RopeNotice), "to be told of the rope's end");
            bot.Expect(bot.Tractor.Transform.Position.Z < length + Overshoot, "the rope to hold");
            bot.LetGo();
        }

        /// <summary>Drives to the gate that is for sale, and pays for it.</summary>
        public void BuyNextArea()
        {
            var area = bot.NextArea;
            bot.Expect(area is not null, "an area for sale");
            bot.Expect(
                bot.TryMowTo(area.Gate - Vector3.UnitZ * GateDistance),
                $"to reach the gate at {area.Gate}"
            );

            bot.Wait(0.4f);
            bot.Click(area.Buy);
            bot.WaitUntil(area.IsBought, 2f);
            bot.Wait(3f);
        }
    }

    private static bool IsInTheWay(Component rock, Transform tractor) =>
        Vector3.Distance(rock.Transform.Position, tractor.Position) < RockReach;

    internal sealed record AreaForSale(Vector3 Gate, int Price, Button Buy, Func<bool> IsBought);
}
