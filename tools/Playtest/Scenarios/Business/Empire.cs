/*
 * Starts from a save in which the town's buildings are all but earned, with the very first one a
 * few logs short. The scenario tries the town view, sells logs to earn that building, then builds
 * and fully upgrades the buildings of each level. Around each building it measures the perk in the
 * base before and after, and at the end it checks the rank and the incomes.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Progression;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Playtest.Scenarios;

/// <summary>Earns a building by selling, then builds and upgrades the whole town and finds every perk at work.</summary>
internal sealed class Empire()
    : Scenario("empire", "build and upgrade the meta map, and see its perks in the base")
{
    /// <summary>
    /// Used for the save, for the text expected on the site and for the logs stocked, so the three
    /// stay in step.
    /// </summary>
    private const int LogsShort = 3;

    private static readonly TownBuildingKind First = TownTable.BuildingsOf(1)[0];

    public override void Play(Bot bot)
    {
        bot.LaunchFrom(NearlyThere());
        LookAround(bot);
        EarnTheFirstBuilding(bot);

        foreach (var level in LevelPlan.All)
        {
            // The save already opens in level 1, so only later levels need a journey.
            if (level.Number > 1)
            {
                bot.TravelTo(level);
            }

            Develop(bot, level);
        }

        bot.StayAway(TimeSpan.Zero);
        bot.EnterTown();
        bot.Expect(Sight.ShowsText(TownTable.Ranks[^1].RankName), "the highest rank");
        // A building at its top level earns the income of the last entry in its upgrade table.
        bot.Expect(
            Stage
                .FindAll<MetaBuilding>()
                .All(building =>
                    building.Data.CurrentCycleIncome == building.Data.CycleUpgradeDatas[^1].IncomeAmount
                ),
            "the upgrades to be saved"
        );
    }

    private static PreparedSave NearlyThere()
    {
        var save = SavedGames.Taught;
        // InLevel also names the level that the game opens in, and the last call wins. Going
        // backwards leaves level 1 as that level, while each level still receives its own money
        // and buildings.
        foreach (var level in LevelPlan.All.Reverse())
        {
            save.InLevel(level.Number)
                .WithMoney(100_000)
                .WithUnlocked(UnlockIds.Workshop, UnlockIds.Converter, UnlockIds.MiniParking);
            // InLevel overwrites the last unlocked level on every pass and ends at 1, so the
            // higher levels are marked open one by one.
            save.WithGlobal($"level_{level.Number}_unlocked", true);
            foreach (var kind in TownTable.BuildingsOf(level.Number))
            {
                // If the first building asks for 20 logs, it starts at 17; the others start with
                // their logs complete.
                save.WithGlobal(
                    $"{kind.Id}-logs_progress",
                    kind == First ? kind.Logs - LogsShort : kind.Logs
                );
                save.WithGlobal($"{kind.Id}-forest_progress", kind.Tiles);
            }
        }

        return save;
    }

    private static void LookAround(Bot bot)
    {
        var (camera, standing) = (Camera.Main!, bot.Walker.Transform.Position);
        bot.EnterTown();
        bot.Screenshot("sites");
        bot.Expect(Sight.ShowsText($"Logs to sell: {LogsShort}"));

        // Read after entering the town, so the drag and zoom are measured from the town's own
        // view.
        var (from, zoom) = (camera.Transform.Position, camera.FieldOfView);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        bot.Drag(middle, middle - new Vector2(250, 0));
        for (var notch = 0; notch < 8; notch++)
        {
            InputFeed.TurnWheel(-1);
            bot.Frames(4);
        }

        bot.Screenshot("dragged");
        bot.Expect(
            camera.Transform.Position.X > from.X + 5f && camera.FieldOfView > zoom,
            "to drag and zoom the view"
        );
        // The same drag must move only the camera and not steer the walker.
        bot.Expect(
            Vector3.Distance(bot.Walker.Transform.Position, standing) < 0.1f,
            "the walker to stay where he was"
        );
        bot.LeaveTown();
    }

    private static void EarnTheFirstBuilding(Bot bot)
    {
        // Twice the missing number is stocked, 6 logs for 3, so the sale does not hang on the last
        // log.
        bot.StockDepot(LogsShort * 2);
        bot.DismissPanels();
        bot.TakeLogs();
        bot.SellLogs();
        bot.WaitUntil(() => Stage.FindAll<MetaBuilding>().Any(building => building.IsUnlockable));
        bot.Milestone($"{First.Name} earned");
    }

    private static void Develop(Bot bot, LevelPlan level)
    {
        foreach (var kind in TownTable.BuildingsOf(level.Number))
        {
            // Taken in the base before the building stands, and compared after leaving town again.
            // Measure turns times into reciprocals, so a truck time falling from 2 to 1.6 reads as
            // a rise from 0.5 to 0.625, and one comparison suits every perk.
            var before = Measure(bot, kind.Perk);
            bot.EnterTown();
            bot.Wait(1f);
            bot.Screenshot($"{kind.Id}-ready");
            bot.ClickInTown(kind.Name, "Build button");
            bot.DismissPanels();

            // Read after building, so the price of the building cannot hide the income collected.
            var money = bot.Money;
            bot.ClickInTown(kind.Name, "Collect");
            bot.Expect(bot.Money > money, $"the {kind.Name} to pay");

            UpgradeFully(bot, kind);
            bot.LeaveTown();
            bot.Expect(
                Measure(bot, kind.Perk) > before,
                $"the {kind.Name} to improve {kind.Perk} from {before}"
            );
        }

        bot.EnterTown();
        bot.Screenshot($"town-{level.Number}");
        bot.LeaveTown();
        bot.Milestone($"{level.Name} developed");
    }

    private static void UpgradeFully(Bot bot, TownBuildingKind kind)
    {
        var building = Stage.FindAll<MetaBuilding>().Single(building => building.Data.Id == kind.Id);
        // A new building counts as level 1, so a table of 5 steps takes 4 upgrades, and the pass
        // with step 1 must end at level 2.
        for (var step = 1; step < TownTable.Steps.Length; step++)
        {
            bot.ClickInTown(kind.Name, "Upgrade");
            bot.Click("Building/Panel/Card/Body/Upgrade button");
            bot.Expect(building.Data.Level == step + 1, $"the {kind.Name} to reach level {step + 1}");
            bot.Wait(0.3f);
            bot.DismissPanels();
            bot.Wait(0.7f);
        }
    }

    /// <summary>A figure that rises when the perk does its work.</summary>
    // csharpier-ignore
    private static float Measure(Bot bot, TownPerk perk) => perk switch
    {
        TownPerk.WalkSpeed     => bot.Walker.Require<Unit>().GetStat<float>(UnitStatType.MoveSpeed)!.Value,
        TownPerk.Backpack      => bot.Walker.Require<Unit>().GetStat<int>(UnitStatType.StackCapacity)!.Value,
        TownPerk.TractorSpeed  => bot.Tractor.Require<Unit>().GetStat<float>(UnitStatType.MoveSpeed)!.Value,
        TownPerk.SawDamage     => bot.Tractor.Require<Unit>().GetStat<int>(UnitStatType.AttackDamage)!.Value,
        TownPerk.VacuumReach   => bot.Tractor.Require<Unit>().GetStat<float>(UnitStatType.VacuumRadius)!.Value,
        TownPerk.BeltTime      => 1 / Find<Converter>().ConvertSpeed,
        TownPerk.Hopper        => Find<Converter>().ConvertableCapacity,
        TownPerk.TruckTime     => 1 / Find<Truck>().TruckMoveDuration,
        TownPerk.TruckTip      => Find<Truck>().PayBonus,
        TownPerk.MiniTruckTime => 1 / Find<MiniTruck>().ArriveInterval,
        TownPerk.MiniTruckTip  => Find<MiniTruck>().PayBonus,
        _                      => Find<MetaModifier_MoneyStack>()._modifiers[0].Value,
    };

    /// <summary>
    /// Takes the first match and throws if the scene has none, so a perk can only be measured where
    /// its station stands.
    /// </summary>
    private static T Find<T>()
        where T : Component => Stage.FindAll<T>().First();
}
