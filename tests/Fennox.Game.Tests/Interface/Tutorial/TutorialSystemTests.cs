/*
 * Tests how the tutorial manager orders, interrupts, saves and resumes groups of steps. Each step
 * waits for a game event stored under its id, so a test moves the tutorial on by raising those
 * events by name. The reports then give the exact order of starts and completions. Building a step
 * again replaces its stored event, which lets a test rebuild the level after a restart and go on
 * with the same names.
 */
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class TutorialSystemTests : TutorialTest
{
    private readonly Dictionary<string, GameEvent> _goals = [];

    [Fact]
    public void Automatic_groups_run_in_order_and_before_requested_ones()
    {
        var requested = Group("R", Step("r"));
        BuildLevel(requested, Automatic(Group("A", Step("a"), Step("b"))), Automatic(Group("C", Step("c"))));
        var places = new List<string>();
        Tutorial.OnStepBegin += step => places.Add($"{step.GroupId}{step.QuestIndex}");
        Frames();

        Tutorial.RequestTutorialGroupActivation(requested);
        Tutorial.RequestTutorialGroupActivation(requested);
        // The early "b" and the second "a" hit steps that are not active and are lost. R was
        // requested twice, before C had begun, yet it runs once and last.
        Reach("b", "a", "a", "b", "c", "r");

        Assert.Equal(["a+", "a-", "b+", "b-", "c+", "c-", "r+", "r-"], Reports);
        // Quest indexes start at 1 within each group.
        Assert.Equal(["A1", "A2", "C1", "R1"], places);
        Assert.False(Tutorial.TutorialIsActive());
    }

    [Fact]
    public void A_restart_resumes_the_step_and_the_queue_even_if_a_save_comes_before_the_first_frame()
    {
        TutorialGroup[] Groups() =>
            [Group("H", Step("h")), Group("G", Step("a"), Step("b")), Group("Gone", Step("x"))];
        BuildLevel(Groups());
        Frames();
        Array.ForEach(
            [1, 2, 0],
            index => Tutorial.RequestTutorialGroupActivation(Tutorial.TutorialGroups[index])
        );
        Reach("a");

        Restart();
        // The third group is missing from the new level, so its saved entry has to be skipped to
        // reach H.
        BuildLevel(Groups()[..2]);
        // The saved progress has not been taken up before the first frame. Saving now must not
        // replace it with an empty queue.
        SaveManager.ForceSave();
        Frames();
        Reach("b", "h");

        Assert.Equal(["b+", "b-", "h+", "h-"], Reports);
    }

    [Fact]
    public void A_completed_group_in_the_saved_queue_is_passed_over()
    {
        TutorialGroup[] Groups() => [Group("Done", Step("a")), Group("Next", Step("b"))];
        BuildLevel(Groups());
        Frames();
        Tutorial.RequestTutorialGroupActivation(Tutorial.TutorialGroups[0]);
        Reach("a");

        Restart();
        BuildLevel(Groups());
        // The queue is written by hand after the level is built but before the first frame, in
        // time to be read. It names a group that was already completed in the first run.
        SaveManager.Upload("tutorial_queue", (string[])["Done", "Next"], ForestManager.DataBaseId);
        Frames();

        Assert.Equal(["b+"], Reports);
    }

    [Fact]
    public void An_interrupted_group_resumes_without_counting_double()
    {
        var step = Step("a");
        step._maxCount = 2;
        var forced = Group("F", Step("f"));
        var channel = new OpenCloseEventSO();
        BuildLevel(Automatic(Group("A", step)), forced)
            .Add(
                new TutorialStarter_OpenCloseEvent
                {
                    _tutorialGroup = forced,
                    _forceStart = true,
                    _openCloseEventSO = channel,
                }
            );
        Frames();

        channel.RaiseOnOpen();
        // F is already running, so forcing it again must not start it twice or put it in its own
        // way.
        Tutorial.ForceActivateTutorialGroup(forced);
        Reach("f", "a");
        Tutorial.ForceActivateTutorialGroup(forced);
        // The resumed step has counted one of its two. If it listened twice after resuming, a
        // single raise would count 2 and "a-" would be here. Forcing the completed F does nothing.
        Assert.Equal(["a+", "f+", "f-", "a+"], Reports);

        Reach("a");
        Assert.False(Tutorial.TutorialIsActive());
    }

    [Fact]
    public void A_group_that_completes_while_interrupted_neither_ends_the_forced_one_nor_blocks_the_next()
    {
        var forced = Group("F", Step("f"));
        BuildLevel(Automatic(Group("A", Step("a"))), Automatic(Group("B", Step("b"))), forced);
        Frames();
        Tutorial.ForceActivateTutorialGroup(forced);

        // An interrupted step still hears its event and completes, but the forced group stays
        // active. When that ends, the manager goes on to B instead of returning to A.
        Reach("a");
        Assert.Same(forced, Tutorial.ActiveGroup);
        Reach("f");

        Assert.Equal(["a+", "f+", "a-", "f-", "b+"], Reports);
    }

    [Fact]
    public void A_group_whose_last_step_was_done_early_completes_once_and_lets_the_next_run()
    {
        var early = Automatic(
            Group("A", Step("a"), new TutorialStep_UnlockObject { _stepId = "mill", _unlockable = "mill" })
        );
        var completions = 0;
        early.Completed += () => completions++;
        BuildLevel(early, Automatic(Group("Empty")), Automatic(Group("B", Step("b"))));

        // Unlocking before the first frame completes the last step, and with it the group, though
        // its first step was never begun. The group without steps is passed over too, and
        // activating the completed group again raises no second completion.
        UnlockableManager.UnlockObject("mill");
        Frames();
        early.ActivateGroup();

        Assert.Equal(1, completions);
        Assert.Equal(["b+"], Reports);
    }

    [Fact]
    public void A_level_that_is_gone_no_longer_listens()
    {
        var level = BuildLevel(Automatic(Group("A", Step("a"))));
        Frames();

        // Destroyed at once, without a frame in between, so the event below must find no listener
        // left.
        level.DestroyNow();
        Reach("a");

        Assert.Equal(["a+"], Reports);
    }

    [Fact]
    public void The_converter_lesson_starts_a_moment_after_its_unlock_and_reveals_its_button()
    {
        var group = Group("Converter", Step("a"));
        var level = BuildLevel(group);
        var button = level.Child("Button");
        level.Add(new ConverterTutorialStarter { _converterTutorial = group, _unlockableToListen = "mill" });
        level.Add(new SkillsButton_Activator { _button = button, _group = group });

        UnlockableManager.UnlockObject("mill");
        Seconds(2.9f);
        // The lesson starts about 3 seconds after the unlock. The button follows the start of the
        // group, not the unlock itself.
        Assert.False(button.IsActive);

        Seconds(0.2f);
        Assert.True(button.IsActive);
    }

    private GameEventStep Step(string id) =>
        new() { _stepId = id, _enterExitState = _goals[id] = new GameEvent() };

    /// <summary>
    /// Events are raised one after another with no frame between them, so a step has to be
    /// listening as soon as the one before it completes.
    /// </summary>
    private void Reach(params string[] goals) => Array.ForEach(goals, goal => _goals[goal].Raise());
}
