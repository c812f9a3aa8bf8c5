/*
 * Receiving an object starts its flight and hands it to the base stack at once, while
 * ObjectReceiveCompleted waits for the landing. FlyIn announces the start, reparents the object
 * and passes it to MoveToSlot, which derived layouts also use to move objects they already hold.
 * Effects stay subscribed from waking on, whereas pulses are subscribed only while the component
 * is enabled.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A stack whose objects fly to their slots, with optional pulses and effects as they come and go.</summary>
public abstract class AnimatedObjectStack<TObject> : ObjectStackBase<TObject>, IDelayedObjectReceiver<TObject>
    where TObject : class, IAnimatedObject
{
    [Authored]
    internal ObjectTravelTweenSettings _receiveAnimationSettings = new();

    [Authored]
    internal SharedAnimationBase? _receivePulseAnimation;

    [Authored]
    internal SharedAnimationBase? _givePulseAnimation;

    [Authored]
    internal string _receiveEffectPlayableId = "";

    [Authored]
    internal string _giveEffectPlayableId = "";

    private PlayableManager.PlayableObjectPool? _receiveEffectPlayablePool;
    private PlayableManager.PlayableObjectPool? _giveEffectPlayablePool;

    public event Action<TObject>? ObjectReceiveBegan;

    public override void ReceiveObject(TObject? newObject)
    {
        if (newObject is null)
        {
            return;
        }

        // The slot is read before the base call takes the object in: with three held in slots 0 to
        // 2, the newcomer flies to slot 3.
        FlyIn(newObject, _objectList.Count, () => RaiseObjectReceiveCompleteEvent(newObject));
        base.ReceiveObject(newObject);
    }

    /// <summary>
    /// These handlers sit on the stack's own events, so they need no matching removal, and a
    /// disabled stack still plays its effects.
    /// </summary>
    protected override void OnWake()
    {
        _receiveEffectPlayablePool = PlayableManager.GetPool(_receiveEffectPlayableId);
        _giveEffectPlayablePool = PlayableManager.GetPool(_giveEffectPlayableId);
        ObjectReceiveCompleted += PlayReceiveEffectPlayable;
        OnGiveObject += PlayGiveEffectPlayable;
    }

    protected override void OnEnable()
    {
        _receivePulseAnimation?.RegisterAnimatedObject(this);
        _givePulseAnimation?.RegisterAnimatedObject(this);
        // Removed again in OnDisable, so that enabling the stack repeatedly does not make one
        // arrival pulse several times.
        ObjectReceiveCompleted += PlayReceivePulseAnimation;
        OnGiveObject += PlayGivePulseAnimation;
    }

    protected override void OnDisable()
    {
        _receivePulseAnimation?.UnregisterAnimatedObject(this);
        _givePulseAnimation?.UnregisterAnimatedObject(this);
        ObjectReceiveCompleted -= PlayReceivePulseAnimation;
        OnGiveObject -= PlayGivePulseAnimation;
    }

    /// <summary>Takes an object over from wherever it is, and sends it on its way to a slot.</summary>
    protected void FlyIn(TObject incoming, int slot, Action onArrival)
    {
        // Raised before the animation starts, so that listeners such as the waitlist in
        // ColumnStack know the object before its arrival can be reported.
        RaiseObjectReceiveBeginEvent(incoming);
        // The slot positions are local to this transform, so the parent must change before the
        // move is built.
        incoming.AnimationHandler.Reparent(Transform);
        MoveToSlot(incoming, slot, _receiveAnimationSettings, onArrival);
    }

    protected void MoveToSlot(TObject stacked, int slot, ObjectTravelTweenSettings travel, Action? onArrival)
    {
        // Position and rotation are read once, here. If the slot moves during the flight, the
        // object still heads for the old place.
        var move = travel.CreateLocalMoveSequence(
            stacked.Transform,
            GetObjectPosition(slot),
            GetObjectRotation(slot)
        );
        stacked.AnimationHandler.BeginAnimation(move, onArrival);
    }

    protected virtual void RaiseObjectReceiveBeginEvent(TObject incoming) =>
        ObjectReceiveBegan?.Invoke(incoming);

    protected virtual void PlayReceivePulseAnimation(TObject arrived) =>
        _receivePulseAnimation?.Animate(this);

    protected virtual void PlayGivePulseAnimation(TObject given) => _givePulseAnimation?.Animate(this);

    protected virtual void PlayReceiveEffectPlayable(TObject arrived) =>
        _receiveEffectPlayablePool?.PlayAtPosition(arrived.Transform.Position);

    /// <summary>
    /// ColumnStack raises the give event before it returns the object, so the effect plays where
    /// the object was before its taker moves it.
    /// </summary>
    protected virtual void PlayGiveEffectPlayable(TObject given) =>
        _giveEffectPlayablePool?.PlayAtPosition(given.Transform.Position);
}
