/*
 * Entering only remembers the mover and its collider; OnFrame passes the entry to the base class
 * once the mover stands still. Leaving clears all of this, so the next visit can trigger again.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A trigger that counts a moving object as entered only once it has stopped inside.</summary>
public sealed class MovingObjectSimpleTrigger : SimpleTrigger
{
    private Collider? _movingObjectCollider;
    private IMovingObject? _movingObject;
    /// <summary>
    /// Keeps a mover that walks about and stops again inside from triggering twice in one visit.
    /// </summary>
    private bool _triggered;

    public override void OnTriggerEntered(Collider other)
    {
        if (other.TryGet<IMovingObject>(out var mover))
        {
            _movingObjectCollider = other;
            _movingObject = mover;
        }
    }

    public override void OnTriggerLeft(Collider other)
    {
        if (other.Get<IMovingObject>() is null)
        {
            return;
        }

        base.OnTriggerLeft(other);
        _movingObjectCollider = null;
        _movingObject = null;
        _triggered = false;
    }

    protected override void OnFrame()
    {
        // The collider may have been destroyed since it entered, so it is checked before being
        // passed on.
        if (!_triggered && _movingObjectCollider.IsAlive() && _movingObject is { IsMoving: false })
        {
            _triggered = true;
            base.OnTriggerEntered(_movingObjectCollider);
        }
    }
}
