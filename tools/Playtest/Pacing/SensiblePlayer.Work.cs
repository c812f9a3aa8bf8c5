using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Playtest.Moves;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Playtest.Pacing;

internal sealed partial class SensiblePlayer
{
    private const int TreesPerRide = 70;
    private const float SawingSeconds = 20f;
    private const int RocksPerRide = 6;
    private const float NearRock = 10f;
    private const float DrillingSeconds = 6f;
    private const float VacuumSeconds = 20f;
    private const float MowingSeconds = 8f;
    private const int PlentyOfLooseLogs = 120;

    /// <summary>With assistants at work, the depot is refilled before it runs dry.</summary>
    private const int LogsPerAssistant = 10;

    /// <summary>Money left at the trucks for longer than this is fetched before another ride.</summary>
    private const float LongestMoneyWait = 60f;

    private float _lastCollection = bot.SecondsPlayed;

    private static bool IsMoneyLying =>
        Stage.FindAll<CollectableResourceObjectStack>().Any(pile => pile._resourceStack.HasObject());

    private static bool HasMarketForGoods => UnlockableManager.IsObjectUnlocked(UnlockIds.MiniParking);

    private void Work()
    {
        var reserve = Stage.FindAll<Staff_Assistant>().Count() * LogsPerAssistant;
        var hasGoodsWaiting =
            reserve == 0 && HasMarketForGoods && Stage.FindAll<Converter_Giver>().Single().HasObject;
        if (Goal is ChainGoal.Drive)
        {
            bot.Dismount();
            Ride();
        }
        else if (bot.Walker.HasObject() || hasGoodsWaiting || bot.Depot.Stack.ObjectCount() > reserve)
        {
            Haul();
        }
        else
        {
            Ride();
        }
    }

    private void Ride()
    {
        Cut();
        Gather();

        // With a gate to pay for, he stays on the tractor, but not while the trucks' money has long been lying.
        if (
            NeedForWood() is not { } need
            || need.Price > bot.Money
            || (bot.SecondsPlayed > _lastCollection + LongestMoneyWait && IsMoneyLying)
        )
        {
            bot.Dismount();
            CollectMoney();
        }
    }

    private void CollectMoney()
    {
        bot.CollectMoney();
        _lastCollection = bot.SecondsPlayed;
    }

    private void Cut()
    {
        bot.Fell(TreesPerRide, SawingSeconds);
        if (bot.CanDrill && bot.InReach(GameLayers.Drillable).Exists(IsNear))
        {
            bot.DismissPanels();
            bot.DrillRocks(RocksPerRide, DrillingSeconds);
        }
    }

    /// <summary>The vacuum cannot get past trees, so he saws a way to whatever it has had to leave.</summary>
    private void Gather()
    {
        bot.DismissPanels();
        bot.Vacuum(seconds: VacuumSeconds);
        bot.DismissPanels();
        if (ChoppablesManager.Instance.ChoppedResources is { Count: > PlentyOfLooseLogs } left)
        {
            var middle = left.Select(log => log.Transform.Position)
                .OrderBy(place => place.Z)
                .ElementAt(left.Count / 2);
            bot.TryMowTo(middle with { Z = MathF.Max(middle.Z, Site.ClearingDepth) }, MowingSeconds);
            bot.Vacuum(seconds: VacuumSeconds);
            bot.DismissPanels();
        }
    }

    /// <summary>Sells one load: sawn if there is a buyer for that, and raw what the sawmill refuses.</summary>
    private void Haul()
    {
        if (!bot.Walker.HasObject() && bot.Depot.HasObject)
        {
            bot.TakeLogs();
        }

        if (Goal is ChainGoal.FeedSawmill || (HasMarketForGoods && Goal is not ChainGoal.SellLogs))
        {
            bot.FeedSawmill();
        }

        if (Carries(ChoppableResourceState.FirstState))
        {
            bot.SellLogs();
        }

        if (
            HasMarketForGoods
            && !bot.Walker.HasObject()
            && Stage.FindAll<Converter_Giver>().Single().HasObject
        )
        {
            bot.TakeGoods();
        }

        if (Carries(ChoppableResourceState.SecondState))
        {
            bot.SellGoods();
        }

        CollectMoney();
    }

    private bool IsNear(UnitHealth rock) =>
        Vector3.Distance(rock.Transform.Position, bot.Tractor.Transform.Position) < NearRock;

    private bool Carries(ChoppableResourceState state) =>
        bot.Walker.Stack.GetObjectList().Any(piece => piece.State == state);
}
