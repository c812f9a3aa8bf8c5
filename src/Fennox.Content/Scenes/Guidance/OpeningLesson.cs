/*
 * Builds the lesson that starts the first level by itself and takes the player through harvest,
 * sale and investment. Each part returns named steps, and Add joins them in the order of play. A
 * step has a cue of its own, and most have a detour that asks which chore is due first, so a
 * player who strays is led back. The lesson is returned so that the shop and the offers can wait
 * for it.
 */
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Forest;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The first lesson: one whole round of work, from the tractor's seat to a better saw.</summary>
public static class OpeningLesson
{
    /// <summary>
    /// The number of trees that the felling step counts up to.
    /// </summary>
    private const int Trees = 25;

    /// <summary>What the first truck orders.</summary>
    private const int Logs = 5;

    public static TutorialGroup Add(Level level, School school)
    {
        // The order of the three parts is the order of the steps. School.Add builds each step's id
        // from the lesson's id and the step's name, so names must stay unique across all three.
        // Patience 0 lets a step be ignored for ever.
        var lesson = school.Add(
            LessonIds.Opening,
            patience: 0f,
            [.. Harvest(level, school), .. Sale(level, school), .. Investment(level, school)]
        );
        lesson._startAutomatically = true;
        return lesson;
    }

    private static (string, TutorialStepBase)[] Harvest(Level level, School school)
    {
        var (crew, channels) = (level.Crew, level.Assets.Channels);
        var mount = new TutorialStep_ProgressTrigger
        {
            _progressTrigger = crew.Gate.MountWait,
            _attentionTargetData = school[Chore.Mount],
            _onActive =
            {
                School.Say(
                    "Welcome, partner! All this forest is yours. Follow the arrow, and we'll turn it into a fortune."
                ),
            },
        };
        // When felling is itself the chore due, the detour returns the very cue that this step
        // holds, which counts as no detour.
        var fell = new ChoppableChopStep
        {
            _maxCount = Trees,
            _attentionTargetData = school[Chore.Fell],
            _detour = school.After(() => WorkRound.ToUse(ChopperState.Chopping)),
        };
        var switchTool = new ChopperStateChangeStep
        {
            _event = channels.Tool,
            _stateToChangeTo = ChopperState.Collecting,
            _attentionTargetData = school[Chore.ChooseVacuum],
            _detour = school.After(WorkRound.ToDrive),
        };
        // Counts the same number of logs as the taking and selling steps, so that one load is
        // enough for the first truck.
        var vacuum = new ChoppableSuckStep
        {
            _vacuumer = crew.Tractor.Staff.Vacuumer,
            _maxCount = Logs,
            _attentionTargetData = school[Chore.Vacuum],
            _detour = school.After(WorkRound.ToHarvest),
            _onComplete = { crew.Depot.Entrance.TutorialHelperAutoSpawner },
        };
        var leave = new ForestEnterExitStep
        {
            _inBaseAsset = channels.IsInBase,
            _type = ForestEnterExitStep.StepType.Exit,
            _attentionTargetData = school[Chore.GoHome],
        };

        return
        [
            ("mount", mount),
            ("fell", fell),
            ("switch", switchTool),
            ("vacuum", vacuum),
            ("leave", leave),
        ];
    }

    private static (string, TutorialStepBase)[] Sale(Level level, School school)
    {
        // With room on the walker's stack the way leads to fetching more logs, and with a full
        // stack to earning, since nothing more could be picked up.
        var take = new StaffStacksGiveReceiveStep
        {
            _stack = level.Crew.Walker.Stack,
            _maxCount = Logs,
            _attentionTargetData = school[Chore.TakeLogs],
            _detour = school.After(() =>
                level.Crew.Walker.Staff.HasSpaceOnStack() ? school.Round.ToFetchLogs() : school.Round.ToEarn()
            ),
        };
        var sell = new GameEventStep
        {
            _enterExitState = level.Assets.Channels.LogSold,
            _maxCount = Logs,
            _attentionTargetData = Cue.Go(level.Yard.Truck.Pad.Transform, "Sell your logs to the truck"),
            _detour = school.After(school.Round.ToCarryLogs),
        };
        var collect = new TutorialStep_CollectorGiveResource
        {
            _resource = level.Assets.Currencies.Money,
            _attentionTargetData = school[Chore.CollectMoney],
            _detour = school.After(school.Round.ToEarn),
        };

        // The sale makes its own cue instead of taking the one for Chore.SellLogs, because the
        // camera settings are changed here and the school's cues are shared by all who ask for
        // them. The pad must have a parent, which is what the camera looks at.
        sell._attentionTargetData.HasCameraAttention = true;
        sell._attentionTargetData.CameraSettings = [Shots.Of(level.Yard.Truck.Pad.Transform.Parent!)];
        return [("take", take), ("sell", sell), ("collect", collect)];
    }

    private static (string, TutorialStepBase)[] Investment(Level level, School school)
    {
        var (slot, menu, tools) = (
            level.Yard.Lots[UnlockIds.Workshop].Slot,
            level.Menus.Tools,
            level.Data.Upgrades.Tools
        );
        var saw = tools.RequireUpgrade(Upgrades.SawId);
        // The detour asks only for the money still missing: with 100 remaining and 30 pending, the
        // round is asked for 70. Both values are read anew at each call, so the sum shrinks as
        // money goes in.
        var build = new TutorialStep_UnlockObject
        {
            _unlockable = UnlockIds.Workshop,
            _attentionTargetData = Cue.Show(slot.Transform, "Build the workshop", delay: 0.8f),
            _detour = school.After(() =>
                school.Round.ToAfford(slot.Collector.RemainingValue - slot.Collector.PendingValue)
            ),
            _onActive = { School.Say("Your first sale! Money is for spending: let's build a workshop.") },
        };
        // The price is looked up at each call, as it changes with the saw's level. Without a next
        // upgrade there is no price, and 0 is asked for. The hand for the window gets no button,
        // only its canvas order.
        var upgrade = new TutorialStep_PlayerUpgrade
        {
            _upgradeGroup = tools,
            _upgradeId = Upgrades.SawId,
            _maxUpgradeIndex = 1,
            _buttonsParent = menu.Rows.Transform,
            _upgradePanelEvents = menu.Events,
            _clickUpgradeSettings = Cue.HandInWindow(),
            _attentionTargetData = Cue.Go(level.Yard.Stations.Workshop.Transform, "Upgrade your saw"),
            _detour = school.After(() =>
                school.Round.ToAfford(saw.GetUpgradeAgent().NextUpgradePrice?.Amount ?? 0)
            ),
            _onComplete =
            {
                () => Mentor.RequestSpeech(MentorRemarks.Graduation, delay: 4f, forceOpenUI: false),
            },
        };

        // The first quest's reward pays for the saw, and after a restart the chain would wait for another sale.
        build._onActive.Add(QuestSystem.ContinueQuests);
        // Both steps do this because a restart can resume the lesson at either one.
        upgrade._onActive.Add(QuestSystem.ContinueQuests);
        return [("build", build), ("upgrade", upgrade)];
    }
}
