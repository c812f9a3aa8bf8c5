using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Workers;

namespace Fennox.Forest;

/// <summary>Passes control between the player on foot, in the base, and the tractor, in the forest.</summary>
public sealed class ForestEntrance_Trigger : Component
{
    private const int LiveCameraPriority = 10;
    private const int IdleCameraPriority = 0;

    [Authored]
    internal BoolAsset _isInBase = null!;

    [Authored]
    internal ProgressTrigger _progressTrigger = null!;

    [Authored]
    internal GameEvent _enterForestEvent = null!;

    [Authored]
    internal GameEvent _exitForestEvent = null!;

    [Authored]
    internal GameEvent _recallEvent = null!;

    [Authored]
    internal Transform _playerJumpPoint = null!;

    [Authored]
    internal Transform _carJumpPoint = null!;

    /// <summary>The wait's progress per second while the player is in the base: a rate, despite the name.</summary>
    [Authored]
    internal float _fromBaseDuration = 1f;

    /// <summary>The wait's progress per second while the player is in the forest.</summary>
    [Authored]
    internal float _fromForestDuration = 1f;

    [Authored]
    internal BlindFoldGameEvent _blindfoldEvent = null!;

    /// <summary>From this distance of the tractor on, a fade hides the camera's long way.</summary>
    [Authored]
    internal int _blindfoldTriggerDistance;

    private CameraController _cameraController = null!;
    private Staff_Player _player = null!;
    private Staff_Car _car = null!;

    /// <summary>Who gets control; the number is also the index of their camera.</summary>
    public enum Players
    {
        Player = 0,
        Car = 1,
    }

    public Transform CarJumpPoint => _carJumpPoint;

    public bool ShouldBlindfold =>
        Vector3.DistanceSquared(Transform.Position, _car.Transform.Position)
        >= _blindfoldTriggerDistance * _blindfoldTriggerDistance;

    public void ToggleTractorPlayer(int index) => Jump((Players)index);

    public void Jump(Players players)
    {
        if (players == Players.Player)
        {
            ActivatePlayer();
            return;
        }

        ResetPlayerPosition();
        Film(Players.Car);
        ActivateTractor();
    }

    public void ActivatePlayer()
    {
        Film(Players.Player);
        SetDriving(false);
        _exitForestEvent.Raise();
    }

    public void ActivateTractor()
    {
        SetDriving(true);
        _enterForestEvent.Raise();
    }

    // The motors stay on through these moves: switched off, they would leave their triggers without an exit.
    public void ResetCarPosition() => _car.Transform.Place(_carJumpPoint.Position, _carJumpPoint.Rotation);

    public void ResetCarPlayerPosition()
    {
        ResetPlayerPosition();
        ResetCarPosition();
    }

    public void ChangeProgressTriggerDuration(bool isInBase) =>
        _progressTrigger.ProgressPerSecond = isInBase ? _fromBaseDuration : _fromForestDuration;

    protected override void OnWake()
    {
        _cameraController = CameraController.Instance;
        _player = ForestManager.Player;
        _car = ForestManager.Tractor;

        _recallEvent.Raised += ActivatePlayer;
        _isInBase.ValueChanged += ChangeProgressTriggerDuration;
        ForestManager.TractorPlayerPositionResetRequested += ResetCarPlayerPosition;
    }

    protected override void OnStart() => ChangeProgressTriggerDuration(_isInBase.Value);

    protected override void OnDestroy()
    {
        _recallEvent.Raised -= ActivatePlayer;
        _isInBase.ValueChanged -= ChangeProgressTriggerDuration;
        ForestManager.TractorPlayerPositionResetRequested -= ResetCarPlayerPosition;
    }

    private void ResetPlayerPosition() => _player.Transform.Position = _playerJumpPoint.Position;

    private void SetDriving(bool isDriving)
    {
        _car.IsActive = isDriving;
        _car.Driver.SetActive(isDriving);
        _player.VisualObject.SetActive(!isDriving);
    }

    private void Film(Players subject)
    {
        foreach (var players in Enum.GetValues<Players>())
        {
            _cameraController.Cameras[(int)players].Priority =
                players == subject ? LiveCameraPriority : IdleCameraPriority;
        }

        if (ShouldBlindfold)
        {
            _blindfoldEvent.Raise();
        }
    }
}
