/*
 * Checks the switch between walking and driving at the forest entrance. BuildEntrance creates the
 * walker, two cameras and the trigger, and the constructor counts the trigger's fade events. Tests
 * call ToggleTractorPlayer or raise the recall event, then compare the base flag, the visible
 * bodies, the camera priorities and the waiting rate. The last test adds a position fixer that
 * sends the tractor back to the entrance's jump point.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Game.Tests.Forest;

public sealed class EntranceTriggerTests : HarvestTest
{
    private readonly ForestEntrance_Trigger _entrance;
    private int _fades;

    public EntranceTriggerTests()
    {
        _entrance = Build(BuildEntrance);
        _entrance._blindfoldEvent.Raised += () => _fades++;
    }

    private static Staff_Player Walker => ForestManager.Player;

    [Fact]
    public void Mounting_and_recall_swap_body_camera_and_waiting_rate()
    {
        var cameras = CameraController.Instance.Cameras;

        _entrance.ToggleTractorPlayer(1);

        // Mounting clears the base flag, shows the tractor and its driver and hides the walker's
        // body. The recall below must undo all four.
        Assert.Equal(
            (false, true, true, false),
            (IsInBase.Value, Tractor.IsActive, Tractor.Driver.IsActive, Walker.VisualObject.IsActive)
        );
        // Priorities follow the camera list, with walking at index 0 and driving at index 1, and
        // the higher number marks the active view.
        Assert.Equal([0, 10], cameras.Select(camera => camera.Priority));
        Assert.Equal(_entrance._playerJumpPoint.Position, Walker.Transform.Position);
        // The rate now holds _fromForestDuration, 3, for the way back, and returns to
        // _fromBaseDuration, 2, after the recall. The two differ so that a mix-up would show.
        Assert.Equal(3f, _entrance._progressTrigger.ProgressPerSecond);

        _entrance._recallEvent.Raise();

        Assert.Equal(
            (true, false, false, true),
            (IsInBase.Value, Tractor.IsActive, Tractor.Driver.IsActive, Walker.VisualObject.IsActive)
        );
        Assert.Equal([10, 0], cameras.Select(camera => camera.Priority));
        Assert.Equal(2f, _entrance._progressTrigger.ProgressPerSecond);
    }

    /// <summary>
    /// The cases sit on both sides of _blindfoldTriggerDistance, 20, and the limit itself counts as
    /// far.
    /// </summary>
    [Theory]
    [InlineData(19.9f, 0)]
    [InlineData(20f, 1)]
    public void The_screen_fades_only_when_the_tractor_is_far(float distance, int fades)
    {
        Tractor.Transform.Position = new(0, 0, distance);

        _entrance.ToggleTractorPlayer(1);

        Assert.Equal(fades, _fades);
    }

    [Fact]
    public void A_stuck_or_misplaced_tractor_goes_back_to_the_entrance()
    {
        // At z = -5 the tractor is on the wrong side of the entrance, so the fixer moves it to the
        // jump point at z = 3 without being asked.
        Tractor.Transform.Position = new(0, 0, -5);
        Build(root =>
            root.Add(new ForestEntrance_TractorPositionFixer { _forestEntranceTrigger = _entrance })
        );
        Frames();
        Assert.Equal(3f, Tractor.Transform.Position.Z, 0.01f);

        // At z = 50 the tractor is out in the forest, where it may be, so this time the move needs
        // the explicit request.
        Tractor.Transform.Position = new(0, 0, 50);
        ForestManager.RequestTractorUnstuck();
        Frames();
        Assert.Equal(3f, Tractor.Transform.Position.Z, 0.01f);
    }

    private ForestEntrance_Trigger BuildEntrance(SceneObject root)
    {
        // The player is set before the trigger is added, because Walker and the trigger's work
        // with the player go through ForestManager.
        ForestManager.Instance._player = AddCarrier(root.Child("Walker"), new Staff_Player());
        root.Add(
            new CameraController
            {
                _cameras =
                [
                    root.Child("Walking").Add(new VirtualCamera()),
                    root.Child("Driving").Add(new VirtualCamera()),
                ],
            }
        );

        return root.Add(
            new ForestEntrance_Trigger
            {
                _isInBase = IsInBase,
                _progressTrigger = root.Child("Wait").Hidden().Add(new ProgressTrigger()),
                _enterForestEvent = EnterForest,
                _exitForestEvent = ExitForest,
                _recallEvent = new(),
                _blindfoldEvent = new(),
                _blindfoldTriggerDistance = 20,
                _playerJumpPoint = root.Child("Walker's place", new(0, 0, -3)).Transform,
                _carJumpPoint = root.Child("Tractor's place", new(0, 0, 3)).Transform,
                _fromBaseDuration = 2f,
                _fromForestDuration = 3f,
            }
        );
    }
}
