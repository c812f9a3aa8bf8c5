using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Mischief;

internal sealed partial class Inspector
{
    private const float PatienceSeconds = 40f;
    private const float StepSeconds = 0.4f;
    private const float LeastStride = 0.3f;

    /// <summary>The answers with which a player turns down a question that has no close button.</summary>
    private static readonly string[] Refusals = ["No button", "Later button", "Cancel button"];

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

    /// <summary>Whatever is open can be closed, and after that the stick moves the player.</summary>
    public void CheckWayBackToPlay()
    {
        _inspections++;
        InputFeed.ReleaseAll();
        _bot.Resize(1280, 720);

        var deadline = _bot.SecondsPlayed + PatienceSeconds;
        while (!StepTowardsPlay())
        {
            if (_bot.SecondsPlayed > deadline)
            {
                ReportDeadEnd();
                return;
            }
        }
    }

    /// <returns>Whether the player is back in charge.</returns>
    private bool StepTowardsPlay()
    {
        if ((_bot.PanelCloser ?? Reachable(Refusals)) is { } closer)
        {
            _bot.ClickAt(Sight.CentreOf(closer));
        }
        else if (IsInLevel && Cover is null && !_bot.IsInTown && Headings.Any(CanMove))
        {
            return true;
        }
        else if (IsInLevel && _bot.Lesson is not null)
        {
            _bot.FollowOneCue();
        }
        else if (IsInLevel && _bot.IsInTown && Reachable("Empire") is { } wayHome)
        {
            _bot.ClickAt(Sight.CentreOf(wayHome));
            _bot.Wait(1f);
        }

        _bot.Wait(StepSeconds);
        return false;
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

    private void ReportDeadEnd()
    {
        var controls = Stage
            .FindAll<Control>()
            .Where(Sight.CanReach)
            .Select(control => control.SceneObject.Path);
        var situation = IsInLevel
            ? $"{Mover} at {Mover.Position}, lesson {_bot.Lesson}, in town {_bot.IsInTown}, camera shot {AttentionCamera.HasAttention}"
            : "no level";
        Report(
            $"no way back to play past {Cover?.SceneObject.Path ?? "a clear screen"}",
            $"{situation}; within reach: {string.Join(", ", controls)}"
        );

        _bot.Quit();
        _bot.Launch();
    }

    private static Control? Reachable(params string[] paths) =>
        paths.SelectMany(Sight.ControlsAt).FirstOrDefault(Sight.CanReach);
}
