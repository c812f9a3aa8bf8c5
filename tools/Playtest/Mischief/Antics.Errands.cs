/*
 * Longer undertakings that steer the bot to pads, stations, gates, trees and work places, so that
 * random play reaches them. Each runs through Attempt, which skips it outside the base and decides
 * which exceptions count as findings. The errands draw their choices from the shared dice and
 * press controls through the same Press as the plain clicks, so they also add to its wear counts.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Workers;

namespace Fennox.Playtest.Mischief;

// Chance alone would hardly ever find a pad or fell a tree.
internal sealed partial class Antics
{
    private const float WalkSeconds = 6f;
    /// <summary>
    /// The longest wait for a departure to show before a missing object is reported.
    /// </summary>
    private const float FadeSeconds = 1.5f;

    private static readonly string[] Stations =
    [
        UnlockIds.Workshop,
        UnlockIds.Gym,
        UnlockIds.Office,
        UnlockIds.Converter,
    ];

    private int _treesFelled;

    /// <summary>An errand may come to nothing, as when an ad breaks in; that is no fault of the game.</summary>
    private void Attempt(Action errand)
    {
        // The turn is simply lost here, though DoOne has already counted it.
        if (!Inspector.IsInLevel || _bot.IsInTown)
        {
            return;
        }

        try
        {
            errand();
        }
        catch (PlaytestFailure)
        {
            // The failure may have come in the middle of a move, so the controls are let go before
            // the next antic.
            _bot.LetGo();
        }
        catch (InvalidOperationException missing)
        {
            // A lookup can fail because the level is being left, so the report waits up to 1.5
            // seconds to see whether that is the case.
            if (!HasLeftBase())
            {
                _inspector.Report("an errand that misses something", $"{missing}");
            }
        }
    }

    /// <summary>An earlier click may have been carrying the player off to the town or to another level.</summary>
    private bool HasLeftBase() => _bot.TryWaitUntil(() => !Inspector.IsInLevel || _bot.IsInTown, FadeSeconds);

    private void VisitPad()
    {
        // On the tractor the pads are left alone: six times in ten it steers for the next gate, or
        // the tractor park when no area is left, and otherwise for the origin.
        if (_bot.IsDriving)
        {
            var ahead = _bot.NextArea?.Gate ?? Site.TractorPark;
            _bot.TrySteerTo(_bot.Tractor.Transform, Chance(0.6f) ? ahead : Vector3.Zero, 1f, WalkSeconds);
            return;
        }

        var pads = Stage
            .FindAll<Collider>()
            .FindAll(pad => pad.IsTrigger && Site.Yard.Contains(pad.Transform.Position.XZ));
        var chosen = OneOf(pads);
        _inspector.Note(chosen.SceneObject.Path);
        WalkAndLinger(chosen.Transform.Position);
    }

    private void GoShopping()
    {
        var stations = Stations.Where(UnlockableManager.IsObjectUnlocked).ToList();
        // OneOf indexes into its list, so it must not be given an empty one.
        if (stations.Count > 0)
        {
            _bot.VisitStation(OneOf(stations));
            PressAround(control => control.SceneObject.Path.StartsWith("Panels/", StringComparison.Ordinal));
        }
    }

    private void CallAtGate()
    {
        // The conditions run from left to right, so the mowing starts only with an area ahead and
        // the bot not behind the saw gate. It aims 3 units short of the gate on the Z axis.
        if (
            _bot.NextArea is { } area
            && !_bot.IsBehindSawGate
            && _bot.TryMowTo(area.Gate - 3f * Vector3.UnitZ, seconds: 20f)
        )
        {
            _bot.Wait(0.4f);
            // Keeps to controls on a canvas that is not drawn on the screen; a control without a
            // canvas fails the pattern too.
            PressAround(control => control.GetInParent<Canvas>() is { IsOnScreen: false });
        }
    }

    private void PressAround(Predicate<Control> isWanted)
    {
        // The upper bound is exclusive, so this makes 1 to 7 presses. Reachable controls are
        // looked up anew each time, since a press can open or close a panel.
        for (var presses = _dice.Range(1, 8); presses > 0; presses--)
        {
            Press(ReachableControls().FindAll(isWanted));
        }
    }

    private void Harvest()
    {
        _bot.Mount();
        _treesFelled += _bot.Fell(_dice.Range(5, 40), seconds: 5f);
        _bot.Vacuum(seconds: 4f);
    }

    private void Haul()
    {
        // WalkAndLinger breaks off its walk while the bot is driving, so the bot has to dismount
        // first.
        _bot.Dismount();
        WalkAndLinger(_bot.Depot.AssistantPoint.Position);
        WalkAndLinger(OneOf(Stage.FindAll<WorkPlace>()).AssistantPoint.Position);
    }

    private void FollowCues()
    {
        // Ends after 6 seconds of play, or sooner if the level is left or the lesson ends; without
        // a lesson it does nothing.
        var until = _bot.SecondsPlayed + WalkSeconds;
        while (_bot.SecondsPlayed < until && Inspector.IsInLevel && _bot.Lesson is not null)
        {
            _bot.FollowOneCue();
        }
    }

    private void WalkAndLinger(Vector3 place)
    {
        // Walking can put the player on the tractor, which ends the walk. The outcome is ignored,
        // and the bot lingers wherever it got to.
        _bot.TryWalkTo(_bot.Walker.Transform, place, seconds: WalkSeconds, stopWhen: () => _bot.IsDriving);
        _bot.Wait(_dice.Range(0.2f, 2.5f));
    }
}
