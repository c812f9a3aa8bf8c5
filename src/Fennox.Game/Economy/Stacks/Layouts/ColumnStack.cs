/*
 * Take removes an object from the list and raises the give event; after a removal by index,
 * AdjustObjectPositions moves the objects above down one slot. A waitlist runs alongside: an
 * object enters it when its flight begins and leaves it on landing or on being given away. It
 * tells an adjustment whether the object it interrupts must still report an arrival.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>What the column layouts share: taking an object from anywhere, and closing the gap above it.</summary>
public abstract class ColumnStack<TObject> : AnimatedObjectStack<TObject>
    where TObject : class, IAnimatedObject
{
    [Authored]
    internal bool _animateAdjustment;

    [Authored]
    internal ObjectTravelTweenSettings _adjustAnimationSettings = new();

    // Objects whose arrival is still owed to listeners, even if an adjustment cuts their flight short.
    private readonly HashSet<TObject> _objectReceiveWaitlist = [];

    protected ColumnStack()
    {
        // Subscribed at construction, ahead of the handlers added in OnWake and OnEnable, so the
        // waitlist is already up to date when effects and pulses run.
        ObjectReceiveBegan += AddObjectToReceiveWaitlist;
        ObjectReceiveCompleted += RemoveObjectFromReceiveWaitlist;
        OnGiveObject += RemoveObjectFromReceiveWaitlist;
        OnGiveObjects += _objectReceiveWaitlist.ExceptWith;
    }

    /// <summary>
    /// Nothing lies above the top object, so no adjustment follows.
    /// </summary>
    public override TObject? GetObject() => HasObject() ? Take(_objectList.Count - 1) : null;

    public override TObject? GetObject(int index)
    {
        if (index < 0 || index >= _objectList.Count)
        {
            VelmorLogger.LogError($"Index {index} is out of range for the stack.", this);
            return null;
        }

        var taken = Take(index);
        // With five held, taking index 1 leaves the former 2, 3 and 4 at 1, 2 and 3, the slots
        // visited here. Taking the top one visits none.
        AdjustObjectPositions(index);
        return taken;
    }

    protected virtual void AdjustObjectPositions(int startIndex)
    {
        for (var slot = startIndex; slot < _objectList.Count; slot++)
        {
            var stacked = _objectList[slot];
            // A flight under way still aims at the former slot, so it has to stop before the
            // object is sent to the new one.
            stacked.AnimationHandler.CancelAnimation(false);
            // An object that had already landed gets no callback, otherwise its listeners would
            // hear of a second arrival.
            Action? reportArrival = _objectReceiveWaitlist.Contains(stacked)
                ? () => RaiseObjectReceiveCompleteEvent(stacked)
                : null;

            if (_animateAdjustment)
            {
                MoveToSlot(stacked, slot, _adjustAnimationSettings, reportArrival);
            }
            else
            {
                InitializeObjectPositionAndRotation(stacked, slot);
                // Raising the event also takes the object off the waitlist, so a later adjustment
                // does not report it again.
                reportArrival?.Invoke();
            }
        }
    }

    /// <summary>Puts every object that is not in flight on its slot, for layouts whose slots move.</summary>
    protected void ShiftObjects()
    {
        for (var slot = 0; slot < _objectList.Count; slot++)
        {
            var stacked = _objectList[slot];
            // An object in flight is left to its animation, which would otherwise compete with
            // this for the position.
            if (!stacked.AnimationHandler.IsAnimating())
            {
                stacked.Transform.LocalPosition = GetObjectPosition(slot);
            }
        }
    }

    private TObject Take(int index)
    {
        var taken = _objectList[index];
        _objectList.RemoveAt(index);
        RaiseGiveObjectEvent(taken);
        return taken;
    }

    private void AddObjectToReceiveWaitlist(TObject incoming) => _objectReceiveWaitlist.Add(incoming);

    private void RemoveObjectFromReceiveWaitlist(TObject stacked) => _objectReceiveWaitlist.Remove(stacked);
}
