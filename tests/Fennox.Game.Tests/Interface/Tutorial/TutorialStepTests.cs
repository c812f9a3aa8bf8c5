/*
 * Exercises single kinds of tutorial step, and the area tour that leads into a lesson, inside a
 * real level. Most tests wrap their steps in one automatic group, run a frame so that the first
 * step starts, and then change the asset, resource or button it listens to. Progress is read from
 * the reports, where "+" marks the start of a step and "-" its completion, or from the step
 * itself.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class TutorialStepTests : TutorialTest
{
    [Fact]
    public void A_step_that_is_met_as_it_starts_completes_once()
    {
        var inBase = new BoolAsset { _value = true };
        Run(
            new ForestEnterExitStep
            {
                _stepId = "out",
                _inBaseAsset = inBase,
                _type = ForestEnterExitStep.StepType.Exit,
            },
            new ForestEnterExitStep { _stepId = "in", _inBaseAsset = inBase }
        );
        // The exit step waits for the base, and the value is already true, so it completes as it
        // starts. The next step needs false and stays open.
        Assert.Equal(["out+", "out-", "in+"], Reports);

        // The first false completes the step. The two later changes must not complete it again.
        Array.ForEach([false, true, false], value => inBase.Value = value);

        Assert.Equal(["out+", "out-", "in+", "in-"], Reports);
    }

    [Fact]
    public void Spending_is_summed_and_gains_are_ignored()
    {
        var money = new Resource { Amount = 10 };
        var step = new TutorialStep_CollectorGiveResource
        {
            _resource = money,
            _maxCount = 10,
            _questType = TutorialStep_CollectorGiveResource.ResourceQuestType.Give,
        };
        Run(step);

        // Spending adds up to 4 + 5 = 9 of the 10 needed. The gain of 20 is neither added nor
        // subtracted, and the final 1 completes the step.
        Array.ForEach([-4, 20, -5], money.IncreaseAmount);
        Assert.True(step.IsActive);

        money.IncreaseAmount(-1);
        Assert.False(step.IsActive);
    }

    [Fact]
    public void The_hand_follows_the_steps_button_until_it_is_clicked()
    {
        var hand = BuildUi(screen =>
            screen
                .Add(
                    new UI_AttentionPointer
                    {
                        _canvas = screen.Require<Canvas>(),
                        _pointerObject = screen.UiChild("Hand").Hidden(),
                    }
                )
                ._pointerObject
        );
        var button = BuildUi(Widget<Button>);
        Run(
            new TutorialStep_ButtonClick
            {
                _button = button,
                _attentionTargetData =
                {
                    IsUI = true,
                    UIPointerSettings = { TargetTransform = button.Transform },
                },
            }
        );

        // The button moves after the step has begun, so a hand placed only once at the start would
        // be left behind.
        button.Rect.AnchoredPosition = new Vector2(200f, 100f);
        Frames();
        Assert.True(hand.IsActive);
        Assert.Equal(button.Transform.Position, hand.Transform.Position);

        Click(button);
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void The_tour_pops_its_title_letter_by_letter_and_then_starts_its_lesson()
    {
        var lesson = Group("Area", new GameEventStep { _stepId = "go", _enterExitState = new() });
        // The lesson is not automatic, so only the starter at the end of the tour can set it
        // going.
        var level = BuildLevel(lesson);
        var title = BuildUi(screen => screen.UiChild("Title").Hidden().Add(new Label { Text = "New Area" }));
        var shot = AttentionCameraSettings.Overhead(level.Transform);
        var tour = level.Add(
            new NewAreaTour
            {
                _text = title,
                _target1 = shot,
                _target2 = shot,
                _target3 = shot,
            }
        );
        level.Add(new NewAreaTutorialStarter { _newAreaTour = tour, _newAreaTutorial = lesson });
        (float First, float Last) Alphas() =>
            (title.Mesh.Vertices[0].Color.A, title.Mesh.Vertices[^1].Color.A);

        tour.StartTour();
        Seconds(2.4f);
        // At 2.4 seconds the first letter is in and the last is not. At 3.9 both are visible and
        // the lesson still waits. At 5.6 the title is gone and the lesson has begun.
        Assert.Equal((1f, 0f), Alphas());
        Seconds(1.5f);
        Assert.Equal((1f, 1f), Alphas());
        Assert.Empty(Reports);

        Seconds(1.7f);
        Assert.Equal((0f, 0f), Alphas());
        Assert.Equal(["go+"], Reports);
    }

    private void Run(params TutorialStepBase[] steps)
    {
        BuildLevel(Automatic(Group("Lesson", steps)));
        Frames();
    }
}
