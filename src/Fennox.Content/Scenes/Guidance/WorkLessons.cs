/*
 * Registers six lessons about working in the yard and the forest, from feeding the sawmill to
 * drilling rocks. A step pairs the thing that completes it with a cue and, through its detour, a
 * function that yields another cue while the player is not ready for the step, or null when the
 * way is clear. Starters added to each lesson's scene object decide when it begins. Yard, Crew,
 * Woods, Menus and Hud must exist before AddAll, because their pads, buttons and channels are read
 * at once.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>The lessons on the yard's machines and people, and on the depths of the forest.</summary>
public sealed class WorkLessons(Level level, School school)
{
    /// <summary>These errands may take a ride to the forest and back.</summary>
    private const float Patience = 90f;

    /// <summary>The saw upgrade that opens the grove's last gate.</summary>
    private const int QuarrySection = 2;

    public void AddAll()
    {
        AddSawmill();
        AddGoods();
        AddNewLine();
        AddHiring();
        AddQuarry();
        AddDrill();
    }

    private void AddSawmill()
    {
        var pad = level.Yard.Sawmill.InputPad;
        // The step waits for a GameEvent, whereas the stack reports through a plain C# event, so
        // the handler passes each arrival on. It ignores what was received: one object from any
        // carrier is enough to complete the step.
        var fed = new GameEvent();
        level.Yard.Sawmill.Input._stack.ObjectReceived += _ => fed.Raise();

        var feed = new GameEventStep
        {
            _enterExitState = fed,
            _attentionTargetData = Cue.Go(pad.Transform, "Bring logs to the sawmill"),
            _detour = school.After(school.Round.ToCarryLogs),
        };
        var lesson = school.Add(LessonIds.Sawmill, Patience, ("feed", feed));
        lesson.SceneObject.Add(
            new ConverterTutorialStarter
            {
                _converterTutorial = lesson,
                _unlockableToListen = UnlockIds.Converter,
            }
        );
    }

    private void AddGoods()
    {
        var (sawmill, parking, walker) = (
            level.Yard.Sawmill,
            level.Yard.Parkings[0],
            level.Crew.Walker.Staff
        );
        var fetch = Cue.Go(sawmill.OutputPad.Transform, "Pick up the sawn wood");
        var feed = Cue.Go(sawmill.InputPad.Transform, "Bring logs to the sawmill");
        // Both are functions that give null when nothing has to be done first. That is why they
        // can be chained with ?? below, where the cue on the right is used only once the player is
        // ready to follow it.
        var onFoot = school.After(WorkRound.ToWalk);
        var withLogs = school.After(school.Round.ToCarryLogs);

        // The detour tries three cases in order. If the truck can take something the walker
        // carries, the player need only be on foot. If not, but sawn wood is waiting and there is
        // room on the stack, the player is sent to fetch it. Otherwise logs must go to the sawmill
        // first. For example, with empty hands and one plank at the output, the first case fails,
        // the second holds, and a player already on foot gets the fetch cue; with nothing at the
        // output, the third case applies.
        var sell = new TutorialStep_SimpleTrigger
        {
            _simpleTrigger = parking.Pad.Trigger,
            _attentionTargetData = Cue.Go(parking.Pad.Transform, "Sell it to the little truck"),
            _detour = () =>
                parking.Parking.CanReceiveAnyResource(walker) ? onFoot()
                : sawmill.Output.HasObject && walker.HasSpaceOnStack() ? onFoot() ?? fetch
                : withLogs() ?? feed,
        };
        // Without sawn wood at the output there is nothing to pick up, so the detour goes back a
        // stage and has logs brought to the sawmill until some appears.
        var take = new TutorialStep_SimpleTrigger
        {
            _simpleTrigger = sawmill.OutputPad.Trigger,
            _attentionTargetData = fetch,
            _detour = () => sawmill.Output.HasObject ? onFoot() : withLogs() ?? feed,
        };
        var lesson = school.Add(LessonIds.Goods, Patience, ("take", take), ("sell", sell));
        lesson.SceneObject.Add(
            new TutorialStarter_Unlockable
            {
                _tutorialGroup = lesson,
                _unlockableToListen = UnlockIds.MiniParking,
            }
        );
    }

    private void AddNewLine()
    {
        const ForestToolChoppableType Role = ForestToolChoppableType.NormalTwo;
        var (timber, book) = (level.Data.Timber, level.Woods.Book);
        // The name is looked up in the level's timber table by role, so the speech and the label
        // below stay in agreement when that table changes.
        var name = timber.KindOf(Role).Name;
        // Opening the book is reported by the window's own channel. The step has no cue of its
        // own, because the detour already does the pointing while the book is closed.
        var read = new TutorialStep_OpenCloseEvent
        {
            _openCloseEventSO = book.Window.Channel,
            _attentionTargetData = Cue.None,
            _detour = school.Inside(book.Window, book.Button, "Open your book of timber"),
            _onActive =
            {
                School.Say(
                    $"{name} pays well! Sell it raw until the sawmill has a line for it. Your book has a reward for every find."
                ),
            },
        };
        var lesson = school.Add(LessonIds.NewLine, School.Patience, ("read", read));

        var text = level.Assets.Ui.Label(
            level.Hud.Overlay,
            Place.Center(500, 70, y: 130),
            $"New timber: {name}!",
            TextLook.Title.Sized(46)
        );
        // Hidden from the start, since the label belongs to an announcement that is still to come;
        // PopText receives it below and has charge of it from then on.
        text.SceneObject.Hidden();
        // The inner Add runs first and returns the starter, so the starter is already on the
        // lesson's scene object when PopText is given its reference to it.
        lesson.SceneObject.Add(
            new PopText
            {
                _discoverablesToUnlockUpgrades = timber[Role].Data,
                popText = text,
                tutorial = lesson.SceneObject.Add(
                    new ConverterLineTutorialStarter { _newConverterLineTutorialGroup = lesson }
                ),
            }
        );
    }

    private void AddHiring()
    {
        var (group, menu) = (level.Data.Upgrades.Jack, level.Menus.Assistants);
        var line = group.Upgrades[0];
        var visit = Cue.Go(level.Yard.Stations.Office.Transform, "Hire John at the office");
        // While money is short there is no place to send the player, so this cue has a hint and no
        // target.
        var saveUp = Cue.None;
        saveUp.Hint = "Save up to hire John";
        var onFoot = school.After(WorkRound.ToWalk);

        // The order of the cases matters. Money is checked first, so a player who cannot pay is
        // told to save up even with the menu open. With enough money and the menu open the detour
        // is null, and the step's own cue on the hire button shows. With the menu closed the
        // player is put on foot and then led to the office.
        var hire = new TutorialStep_UpgradeStat
        {
            _upgradeGroup = group,
            _upgradeId = line.Id,
            _maxUpgradeIndex = 1,
            _attentionTargetData = Cue.TapInWindow(level.Menus.FirstHire.Button),
            _detour = () =>
                !line.GetUpgradeAgent().CanAffordUpgrade ? saveUp
                : menu.IsOpen ? null
                : onFoot() ?? visit,
        };
        var lesson = school.Add(LessonIds.Hiring, Patience, ("hire", hire));
        lesson.SceneObject.Add(
            new TutorialStarter_OpenCloseEvent
            {
                _tutorialGroup = lesson,
                _openCloseEventSO = level.Assets.Channels.AssistantsMenu,
            }
        );
    }

    private void AddQuarry()
    {
        // Meeting a rock raises the channel that completes this step, and the same channel is
        // handed to the starter in AddDrill, so one event ends this lesson and serves to begin the
        // next. A drill button that can already be pressed makes the search moot.
        var explore = new GameEventStep
        {
            _enterExitState = level.Assets.Channels.DrillableEncountered,
            _attentionTargetData = Cue.Go(
                level.Woods.Grove.DrillEncounter.Transform,
                "Explore the deep forest"
            ),
            _detour = school.After(() => WorkRound.ToUse(ChopperState.Chopping)),
            _isMoot = () => level.Crew.ToolButtons.Drill.Button.Interactable,
        };
        var lesson = school.Add(LessonIds.Quarry, School.Patience, ("explore", explore));
        lesson.SceneObject.Add(
            new TutorialStarter_ForestTile { _tutorialGroup = lesson, _tileNumber = QuarrySection }
        );
    }

    private void AddDrill()
    {
        var tractor = level.Crew.Tractor;
        // Looked up afresh at each call, because the closest rock changes as the player moves and
        // as rocks are cut. Null means that none was found, which makes the step below moot
        // instead of leaving it without a target.
        Component? NearestRock() =>
            ChoppablesManager.Instance.GetClosestChoppableByType(ForestToolChoppableType.DrillableOne);

        // The drill is fetched with Require from the tractor's root, so that component must have
        // been added there before this lesson is built.
        var drill = new DrillableDrillStep
        {
            _tractor = tractor.Staff,
            _drill = tractor.Root.Require<Drill>(),
            _attentionTargetData = Cue.Seek(NearestRock, "Drill through a rock", height: 3f),
            _detour = school.After(() => WorkRound.ToUse(ChopperState.Drilling)),
            _isMoot = () => NearestRock() is null,
            _onActive =
            {
                School.Say("Rocks! No saw will cut those, but your drill will. Stone sells well, too."),
            },
            _onComplete =
            {
                School.Say(
                    "Well drilled! The forest behind that gate is for sale. Drive up to it when you have the money."
                ),
            },
        };
        var lesson = school.Add(LessonIds.Drill, Patience, ("drill", drill));
        lesson.SceneObject.Add(
            new DrillTutorialStarter
            {
                _drillTutorial = lesson,
                _drillableChecker = level.Assets.Channels.DrillableEncountered,
            }
        );
    }
}
