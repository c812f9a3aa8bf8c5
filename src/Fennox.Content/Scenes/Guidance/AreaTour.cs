/*
 * Sets up two lessons for a level after the first. One has a single step that starts the flight
 * and ends when the flight reports back through an event made here. The other greets the player
 * and asks for the tractor to be mounted; its starter holds both the lesson and the tour.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>The first minute in a later level: a flight over it under its name, and a word from the mentor.</summary>
public static class AreaTour
{
    public static void Add(Level level, School school)
    {
        // Halfway along the grove, so an end at 120 puts the view's centre at z = 60.
        var forest = level.World.Child("Forest view", new(0f, 0f, level.Woods.Grove.End / 2)).Transform;
        var title = level.Assets.Ui.Label(
            level.Hud.Overlay,
            Place.Center(500, 100, y: 130),
            level.Plan.Name,
            TextLook.Title.Sized(68)
        );
        title.SceneObject.Hidden();

        var tour = level
            .Managers.Child("Tour")
            .Add(
                new NewAreaTour
                {
                    _target1 = Woods.ShotOfArea(forest),
                    _target2 = Shots.Of(level.Yard.Sawmill.InputPad.Transform),
                    _target3 = Shots.Of(level.Yard.Truck.Pad.Transform),
                    _text = title,
                }
            );

        // This event is the only link from the tour back to the lesson: the step waits for it, and
        // the tour raises it through the subscription below.
        var ended = new GameEvent();
        var watch = new GameEventStep
        {
            _enterExitState = ended,
            _attentionTargetData = Cue.None,
            _onActive = { tour.StartTour },
        };
        // With patience 0 the step may wait for ever, however long the flight takes.
        school.Add(LessonIds.Tour, patience: 0f, ("watch", watch))._startAutomatically = true;
        tour.StartNewAreaTutorial += ended.Raise;

        // The cue table has no entry for Chore.None, so the detour is null in the yard and the
        // step's own cue applies. What remains of After is the wait while the player is in town.
        var mount = new ForestEnterExitStep
        {
            _inBaseAsset = level.Assets.Channels.IsInBase,
            _attentionTargetData = school[Chore.Mount],
            _detour = school.After(() => Chore.None),
            _onActive =
            {
                School.Say(
                    $"Welcome to {level.Plan.Name}! We start afresh, but timber pays far better here. Your gems and skills came along."
                ),
            },
        };
        var arrival = school.Add(LessonIds.Arrival, School.Patience, ("mount", mount));
        arrival.SceneObject.Add(
            new NewAreaTutorialStarter { _newAreaTutorial = arrival, _newAreaTour = tour }
        );
    }
}
