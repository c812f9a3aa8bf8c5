/*
 * Opens the door on the counter's first enter and starts a close countdown on its last exit. Both
 * swings go through SwingTo, which tweens Turn, and Turn's setter applies the angle on top of the
 * closed rotation captured on wake. Someone who comes during the countdown stops it.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Swings a door away from whoever comes, and closes it a while after the last one has gone.</summary>
public sealed class DoorController : Component
{
    [Authored]
    internal TriggerCounter _triggerCounter = null!;

    [Authored]
    internal Transform _doorTransform = null!;

    [Authored]
    internal float _openAngle = 90f;

    [Authored]
    internal float _openDuration = 0.5f;

    [Authored]
    internal bool _invertDirection;

    [Authored]
    internal Ease _openEase = Ease.Linear;

    [Authored]
    internal float _openEaseOvershoot = 1f;

    [Authored]
    internal float _closeDuration = 0.5f;

    [Authored]
    internal Ease _closeEase = Ease.Linear;

    [Authored]
    internal float _closeEaseOvershoot = 1f;

    [Authored]
    internal float _closeDelay = 2f;

    private Routine? _closeCountdownRoutine;
    private Quaternion _closedRotation;
    private bool _isOpen;

    /// <summary>Degrees from closed. Tweening this, a door caught while closing still ends at its open angle.</summary>
    private float Turn
    {
        get;
        set
        {
            field = value;
            _doorTransform.LocalRotation = _closedRotation * Quaternion.Around(Vector3.Up, value);
        }
    }

    /// <param name="sign">1 for someone who comes from behind the door, -1 for someone in front.</param>
    public void Open(float sign)
    {
        // Set as the swing starts, not as it ends, so a door that is still closing counts as
        // closed and can be reopened midway.
        _isOpen = true;
        var angle = _invertDirection ? -_openAngle : _openAngle;
        // With an open angle of 90, a sign of -1 swings to -90, or to 90 when the direction is
        // inverted.
        SwingTo(angle * sign, _openDuration).WithEase(_openEase, _openEaseOvershoot);
    }

    public void Close()
    {
        _isOpen = false;
        SwingTo(0f, _closeDuration).WithEase(_closeEase, _closeEaseOvershoot);
    }

    /// <summary>
    /// The door has to stand closed at this moment, as Turn measures every angle from here.
    /// </summary>
    protected override void OnWake() => _closedRotation = _doorTransform.LocalRotation;

    protected override void OnEnable()
    {
        _triggerCounter.OnFirstEnter.AddListener(OnFirstObjectEnter);
        _triggerCounter.OnLastExit.AddListener(OnLastObjectExit);
    }

    protected override void OnDisable()
    {
        _triggerCounter.OnFirstEnter.RemoveListener(OnFirstObjectEnter);
        _triggerCounter.OnLastExit.RemoveListener(OnLastObjectExit);
    }

    private void OnFirstObjectEnter(SceneObject visitor)
    {
        // Comes before the open check, because a door that is still open may have a countdown
        // running that would close it on the visitor.
        StopRoutine(_closeCountdownRoutine);
        if (_isOpen)
        {
            return;
        }

        // Points from visitor to door: for a visitor 2 units behind, the dot product with the
        // forward axis is 2, which gives sign 1.
        var towardsDoor = Transform.Position - visitor.Transform.Position;
        Open(Scalar.Sign(Vector3.Dot(towardsDoor, Transform.Forward)));
    }

    private void OnLastObjectExit(SceneObject visitor) =>
        _closeCountdownRoutine = StartRoutine(CloseAfterDelay());

    private IEnumerator CloseAfterDelay()
    {
        if (_closeDelay > 0f)
        {
            yield return Wait.Seconds(_closeDelay);
        }

        Close();
    }

    private Tween SwingTo(float degrees, float duration)
    {
        // A swing still under way would otherwise go on writing Turn against the new one.
        _doorTransform.KillTweens();
        return Tweens.To(() => Turn, turn => Turn = turn, degrees, duration, _doorTransform);
    }
}
