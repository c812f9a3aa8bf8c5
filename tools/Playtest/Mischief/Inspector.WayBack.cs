using Fennox.Content.Data;
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Services;
using Fennox.Services.Web;

namespace Fennox.Playtest.Mischief;

internal sealed partial class Inspector
{
    private const float PatienceSeconds = 40f;
    private const float StepSeconds = 0.4f;
    private const float LeastStride = 0.3f;

    /// <summary>The answers with which a player turns down a question that has no close button.</summary>
    private static readonly string[] Refusals =
    [
        "No button",
        "Later button",
        "Cancel button",
        "Decline button",
        "Not now button",
        "Retry button",
    ];

    private static readonly Vector3[] Headings =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    /// <summary>What takes the clicks meant for the world, if anything.</summary>
    private static Graphic? Cover =>
        Canvases.HitTest(Screen.Size * new Vector2(0.01f, 0.01f)) is { YieldsToWorld: false } hit
            ? hit
            : null;

    /// <summary>Panels and the town put these away for a while, and must bring them back.</summary>
    private static string[] StandingButtons =>
        Sight.ControlsAt("Right/Shop").Any() ? ["Menu", "Right/Shop"] : ["Menu"];

    private Control? Closer => _bot.PanelCloser ?? Reachable(Refusals);

    /// <summary>Whatever is open can be closed, and after that the game is whole and answers to stick and pointer.</summary>
    public void CheckWayBackToPlay()
    {
        _inspections++;
        InputFeed.ReleaseAll();

        // The network comes back, as it does sooner or later; an ad network may stay broken.
        ((WebService)OutsideServices.Web)
            .StandIn
            .Mode = StandInMode.Prompt;
        _bot.Resize(1280, 720);

        var deadline = _bot.SecondsPlayed + PatienceSeconds;
        while (FindObstacle() is { } obstacle)
        {
            if (_bot.SecondsPlayed > deadline)
            {
                ReportDeadEnd(obstacle);
                return;
            }

            StepTowardsPlay();
        }

        StepTowardsPlay();
    }

    /// <summary>However it was interrupted, the first lesson still leads to its end.</summary>
    public void CheckOpeningCanBeFinished()
    {
        try
        {
            _bot.FollowGuidance(() => _bot.Lesson != LessonIds.Opening);
        }
        catch (PlaytestFailure failure)
        {
            Report("an opening without end", failure.Message);
        }
    }

    /// <summary>Names the first thing that keeps the player from ordinary play, if anything does.</summary>
    private string? FindObstacle() =>
        !IsInLevel ? "no level"
        : (Closer ?? (Component?)Cover) is { } panel ? panel.SceneObject.Path
        : _bot.IsInTown ? "the town"
        : Clock.TimeScale != 1f ? "altered time"
        : Stage.Find<CameraDirector>()!.Live?.Follow?.IsWithin(Mover) != true ? "a camera that looks away"
        : StandingButtons.FirstOrDefault(path => Reachable(path) is null) is { } lost ? $"no {lost} button"
        : !Headings.Any(CanMove) ? "a player who cannot move"
        : !CanOpenPanel() ? "a queue of panels that stands still"
        : null;

    private void StepTowardsPlay()
    {
        if (Closer is { } closer)
        {
            _bot.ClickAt(Sight.CentreOf(closer));
        }
        else if (IsInLevel && _bot.IsInTown && Reachable("Empire") is { } wayHome)
        {
            // A lesson of the base may have nothing to point at in the town.
            _bot.ClickAt(Sight.CentreOf(wayHome));
            _bot.Wait(1f);
        }
        else if (IsInLevel && _bot.Lesson is not null)
        {
            _bot.FollowOneCue();
        }

        _bot.Wait(StepSeconds);
    }

    private bool CanOpenPanel()
    {
        if (Reachable("Profile") is not { } button)
        {
            return false;
        }

        _bot.ClickAt(Sight.CentreOf(button));
        _bot.Wait(StepSeconds);
        return Closer is not null;
    }

    private bool CanMove(Vector3 heading)
    {
        var (mover, from) = (Mover, Mover.Position);
        _bot.Steer(heading);
        var hasMoved = _bot.TryWaitUntil(
            () => mover.IsAlive() && (mover.Position - from).Level.Length() > LeastStride,
            StepSeconds
        );
        _bot.LetGo();
        return hasMoved;
    }

    private void ReportDeadEnd(string obstacle)
    {
        var controls = Stage
            .FindAll<Control>()
            .Where(Sight.CanReach)
            .Select(control => control.SceneObject.Path);
        var situation = IsInLevel
            ? $"{Mover} at {Mover.Position}, lesson {_bot.Lesson}, in town {_bot.IsInTown}, camera shot {AttentionCamera.HasAttention}"
            : "no level";
        Report(
            $"no way back to play past {obstacle}",
            $"{situation}; within reach: {string.Join(", ", controls)}"
        );

        _bot.Quit();
        _bot.Launch();
    }

    private static Control? Reachable(params string[] paths) =>
        paths.SelectMany(Sight.ControlsAt).FirstOrDefault(Sight.CanReach);
}
