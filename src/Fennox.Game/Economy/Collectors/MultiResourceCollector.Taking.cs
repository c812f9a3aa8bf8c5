/*
 * Takes payment for the price, entry by entry, while a payer is set. On each frame Collect takes
 * what is due by the timers so far, and only then UpdateTimers adds the frame's time. A take
 * counts in _saveData at once, while AnimateReceivedObject flies the object to a drop point and
 * Land returns it to the pool. The pay point can therefore be complete before the last object
 * lands.
 */
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Economy;

public partial class MultiResourceCollector
{
    private const float MaxTumbleDegrees = 360f;

    /// <summary>
    /// Runs once any entry is past its delay: with delays of 1 and 3 seconds, the batch curve
    /// starts from 0 after about 1 second of contact.
    /// </summary>
    private float _collectingTimer;
    private float[] _collectDelayTimer = [];
    private float[] _collectIntervalTimer = [];

    public event Action<ResourceObject>? ObjectReceiveBegan;
    public event Action<ResourceObject>? ObjectReceived;
    public event Action<ResourceObject>? ObjectReceiveCompleted;

    /// <summary>The size of a batch right now; never less than 1, so that paying always gets somewhere.</summary>
    public int GetDesiredValueByTime() =>
        _desiredAmountBySecondsCurve.Evaluate(_collectingTimer).RoundToInt().AtLeast(1);

    protected override void OnFrame()
    {
        Collect();
        UpdateTimers();
    }

    protected virtual void UpdateTimers()
    {
        if (!IsCollecting)
        {
            return;
        }

        var isAnyDelayOver = false;
        for (var index = 0; index < ResourcesCount; index++)
        {
            _collectDelayTimer[index] += Clock.DeltaTime;
            if (IsDelayOver(index))
            {
                _collectIntervalTimer[index] += Clock.DeltaTime;
                isAnyDelayOver = true;
            }
        }

        if (isAnyDelayOver)
        {
            _collectingTimer += Clock.DeltaTime;
        }
    }

    protected virtual void Collect()
    {
        // A full pay point stays out, or its completion would be handled again on each frame until
        // the object is switched off.
        if (!IsCollecting || IsAllCollected())
        {
            return;
        }

        var hasTaken = false;
        for (var index = 0; index < ResourcesCount; index++)
        {
            // The |= operator calls CollectAtIndex even after an earlier entry has paid, which ||
            // would skip.
            hasTaken |= CollectAtIndex(index);
        }

        if (IsAllCollected())
        {
            HandleCollectCompleted();
            CollectCompleted?.Invoke();
        }

        if (hasTaken)
        {
            CollectProgressed?.Invoke();
        }
    }

    protected virtual bool CollectAtIndex(int index)
    {
        var entry = _resourceData[index];
        if (!IsDelayOver(index) || _collectIntervalTimer[index] < entry.CollectInterval)
        {
            return false;
        }

        // Spent even if nothing can be taken, so that waiting never builds up a burst.
        _collectIntervalTimer[index] -= entry.CollectInterval;
        if (IsIndexCollected(index))
        {
            return false;
        }

        // At least 1, since a collected entry has returned above; a desired 50 with 20 remaining
        // asks for 20.
        var batch = Math.Min(GetDesiredValueByTime(), GetIndexRemainingAmount(index));
        if (
            _resourceSource is null
            || !_resourceSource.TryGetObject(entry.Resource, batch, out var payment, out _)
        )
        {
            return false;
        }

        // Runs before the count goes up, so listeners of ObjectReceiveBegan still read the amount
        // without this payment.
        AnimateReceivedObject(payment);
        // The payer may hold less than the batch, so the object's own value counts.
        _saveData.CollectedAmounts[index] += payment.Value;
        return true;
    }

    protected virtual void AnimateReceivedObject(ResourceObject payment)
    {
        ObjectReceiveBegan?.Invoke(payment);
        ObjectReceived?.Invoke(payment);
        payment.AnimationHandler.Reparent(_resourceDropPoints.Random());

        var flyer = payment.Transform;
        flyer
            .TweenRotate(new Vector3(MaxTumbleDegrees).RandomXYZ(), _jumpTweenSettings.Duration)
            .WithEase(Ease.Linear);
        _downscaleTweenSettings.CreateTween(flyer);
        // Zero in the drop point's space is the drop point itself, so the object still reaches one
        // that moves.
        _jumpTweenSettings.CreateLocalTween(flyer, Vector3.Zero).OnComplete(() => Land(payment));
    }

    protected virtual void ResetTimers()
    {
        _collectingTimer = 0f;
        Array.Clear(_collectDelayTimer);
        Array.Clear(_collectIntervalTimer);
    }

    protected virtual bool IsDelayOver(int index) =>
        _collectDelayTimer[index] >= _resourceData[index].CollectDelay;

    private void Land(ResourceObject payment)
    {
        // Raised before the return, while the object still belongs to this payment.
        ObjectReceiveCompleted?.Invoke(payment);

        // The pool gets it back free of a slower shrink, and of a pay point that may be destroyed.
        payment.Transform.KillTweens();
        payment.Transform.SetParent(null);
        payment.ReturnToPool();

        PlayableManager.PlayAtPosition(payment.Resource.DropPlayableId, payment.Transform.Position);
    }
}
