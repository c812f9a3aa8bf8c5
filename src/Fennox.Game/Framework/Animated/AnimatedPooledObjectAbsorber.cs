using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Makes the objects given to it jump into a receive point, then returns them to their pool.</summary>
public class AnimatedPooledObjectAbsorber<TPooledObject> : Component
    where TPooledObject : PooledObject, IAnimatedObject
{
    [Authored]
    internal Transform _receivePoint = null!;

    /// <summary>How far from the receive point an object may land.</summary>
    [Authored]
    internal float _receiveRadius;

    [Authored]
    internal float _duration = 1f;

    [Authored]
    internal float _jumpPower = 1f;

    [Authored]
    internal int _jumpCount = 1;

    [Authored]
    internal Ease _ease = Ease.Linear;

    [Authored]
    internal bool _downscale;

    [Authored]
    internal Ease _downscaleEase = Ease.Linear;

    [Authored]
    internal Vector3 _scale;

    /// <summary>The degrees that an object turns by on its way, which may exceed a full turn.</summary>
    [Authored]
    internal Vector3 _endRotation;

    [Authored]
    internal float _rotationDuration = 1f;

    [Authored]
    internal Ease _rotationEase = Ease.Linear;

    [Authored]
    internal string _receiveEffectPlayableId = "";

    private PlayableManager.PlayableObjectPool? _receiveEffectPlayablePool;

    public event Action<TPooledObject>? ObjectReceiveBegan;

    /// <summary>Raised right after <see cref="ObjectReceiveBegan"/>, before the object has moved.</summary>
    public event Action<TPooledObject>? ObjectReceived;

    /// <summary>Raised when the object has landed and is still out of its pool.</summary>
    public event Action<TPooledObject>? ObjectReceiveCompleted;

    public virtual void ReceiveObject(TPooledObject? incoming)
    {
        if (incoming.IsGone())
        {
            VelmorLogger.LogError($"Received object is null in object absorber {SceneObject.Name}", this);
            return;
        }

        ObjectReceiveBegan?.Invoke(incoming);
        ObjectReceived?.Invoke(incoming);

        incoming.Transform.LookAt(Transform.Position);
        incoming.AnimationHandler.Reparent(_receivePoint);
        incoming.AnimationHandler.BeginAnimation(
            CreateFlight(incoming.Transform),
            () => CompleteReceive(incoming)
        );
    }

    protected override void OnWake()
    {
        _receiveEffectPlayablePool = PlayableManager.GetPool(_receiveEffectPlayableId);
        if (_receiveEffectPlayablePool is not null)
        {
            ObjectReceiveCompleted += PlayReceiveEffectPlayable;
        }
    }

    /// <summary>Where the next object lands, counted from the receive point.</summary>
    protected virtual Vector3 GetReceivePosition() =>
        _receiveRadius > 0f ? VectorUtils.RandomInsideCircle(_receiveRadius).XyToXz() : Vector3.Zero;

    protected virtual Vector3 GetReceiveRotation() => _endRotation;

    protected virtual void PlayReceiveEffectPlayable(TPooledObject arrived) =>
        _receiveEffectPlayablePool?.PlayAtPosition(arrived.Transform.Position);

    private Sequence CreateFlight(Transform flyer)
    {
        var flight = new Sequence(flyer)
            .Join(
                flyer.TweenLocalJump(GetReceivePosition(), _jumpPower, _jumpCount, _duration).WithEase(_ease)
            )
            .Join(flyer.TweenLocalRotateBy(GetReceiveRotation(), _rotationDuration).WithEase(_rotationEase));

        return _downscale
            ? flight.Join(flyer.TweenScale(_scale, _duration).WithEase(_downscaleEase))
            : flight;
    }

    private void CompleteReceive(TPooledObject arrived)
    {
        ObjectReceiveCompleted?.Invoke(arrived);
        arrived.ReturnToPool();
    }
}
