/*
 * Follows the guide that points a hand and shows a hint for the current tutorial step. A step can
 * offer a detour, which is asked for again as the game goes on: it may name another target, ask
 * for the step to be put off, or be null when the step can be done. The tests change a captured
 * flag to switch between these answers.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class TutorialGuideTests : TutorialTest
{
    private TutorialGuide _guide = null!;

    private string? Hint => _guide._hint.IsActive ? _guide._hintText.Text : null;

    [Fact]
    public void A_detour_takes_the_hand_and_the_hint_until_the_step_can_be_done()
    {
        var (goal, door) = (BuildUi(Widget<Button>), BuildUi(Widget<Button>));
        var (step, way, isOutside) = (Step("count", Tap(goal, "Count")), Tap(door, "Come in"), true);
        step._maxCount = 2;
        step._detour = () => isOutside ? way : null;
        Run(Group("Lesson", step));
        Assert.Equal((door.Transform, "Come in"), (UI_AttentionPointer.Instance.Target, Hint));

        // As a quest does when it ends.
        UI_AttentionPointer.ClearTarget();
        isOutside = false;
        step.IncreaseCounter();
        Frames();
        // The counter belongs to the step's own hint; the detour's hint was shown without one.
        Assert.Equal((goal.Transform, "Count  1/2"), (UI_AttentionPointer.Instance.Target, Hint));

        step.IncreaseCounter();
        Frames();
        Assert.Null(UI_AttentionPointer.Instance.Target);
        Assert.Null(Hint);
    }

    [Fact]
    public void An_ignored_lesson_makes_way_but_not_while_it_is_put_off()
    {
        var (ignored, isBusy) = (Step("ignored", new()), true);
        ignored._patienceSeconds = 2f;
        ignored._detour = () => isBusy ? TutorialGuide.Later : null;
        Run(Group("First", ignored), Group("Second", Step("next", new())));

        // Five seconds exceed the patience of 2, but time spent put off does not count. Patience
        // starts when the flag falls: after 1.5 seconds the step is kept, after 2.5 the next group
        // runs.
        Seconds(5f);
        isBusy = false;
        Seconds(1.5f);
        Assert.Equal(["ignored+"], Reports);

        Seconds(1f);
        // There is no "ignored-", so the lesson gave way without being completed.
        Assert.Equal(["ignored+", "next+"], Reports);
    }

    private static GameEventStep Step(string id, TutorialAttentionTargetData guidance) =>
        new()
        {
            _stepId = id,
            _enterExitState = new(),
            _attentionTargetData = guidance,
        };

    private static TutorialAttentionTargetData Tap(Button button, string hint) =>
        new()
        {
            Hint = hint,
            IsUI = true,
            UIPointerSettings = { TargetTransform = button.Transform },
        };

    private void Run(params TutorialGroup[] groups)
    {
        // The groups start by themselves and in order, so the first step is active once the frames
        // below have run.
        BuildLevel([.. groups.Select(Automatic)]);
        _guide = BuildUi(screen =>
        {
            screen.Add(
                new UI_AttentionPointer
                {
                    _canvas = screen.Require<Canvas>(),
                    _pointerObject = screen.UiChild("Hand").Hidden(),
                }
            );
            var card = screen.UiChild("Hint").Hidden();
            return screen.Add(new TutorialGuide { _hint = card, _hintText = card.Add(new Label()) });
        });
        Frames(2);
    }
}
