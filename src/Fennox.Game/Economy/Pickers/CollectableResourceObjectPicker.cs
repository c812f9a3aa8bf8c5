/*
 * Separates the reward from its show. CollectObjects adds all values to their resources, then
 * starts PickOneByOne and, if wanted, schedules PlayParticles with one sum per resource. Each
 * frame PickOneByOne asks CountDue how many flights should have begun and launches the missing
 * ones through FlyOver, which sends each object back to the pool on arrival. As the credit comes
 * first, a routine that is cut short only has to clear away the remaining objects.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Credits a whole pile to the player at once, then flies its objects over one after another.</summary>
public sealed class CollectableResourceObjectPicker : Component
{
    [Authored]
    internal Transform _pickedObjectsParent = null!;

    /// <summary>The seconds that a pick takes, by its number of objects.</summary>
    [Authored]
    internal Curve _totalPickTimeCurve = Curve.Constant(1f);

    [Authored]
    internal ObjectJumpTweenSettings _jumpTweenSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _scaleTweenSettings = new();

    [Authored]
    internal float _scaleStartDelay = 0.4f;

    /// <summary>How many objects there are to a sound, by the pick's number of objects.</summary>
    [Authored]
    internal Curve _audioIntervalCurve = Curve.Constant(1f);

    [Authored]
    internal string _audioId = "";

    [Authored]
    internal ParticlesPlayMode _playParticlesMode;

    [Authored]
    internal float _particlesPlayTime;

    [Authored]
    internal int _minParticleBurstCount = 2;

    [Authored]
    internal int _maxParticleBurstCount = 30;

    [Authored]
    internal float _burstCountMultiplier1 = 0.2f;

    [Authored]
    internal float _burstCountMultiplier2 = 0.15f;

    /// <summary>What the particles' play time means.</summary>
    public enum ParticlesPlayMode
    {
        None = 0,

        /// <summary>Seconds.</summary>
        FixedTime = 1,

        /// <summary>A fraction of the pick's duration.</summary>
        PartialTime = 2,
    }

    public void CollectObjects(IReadOnlyList<ResourceObject> objects)
    {
        foreach (var picked in objects)
        {
            picked.Resource.Amount += picked.Value;
        }

        var duration = _totalPickTimeCurve.Evaluate(objects.Count);
        // The objects that come last in the list fly first. The reversed copy also keeps the
        // routine independent of later changes to the caller's list.
        StartRoutine(PickOneByOne([.. objects.Reverse()], duration));

        if (_playParticlesMode != ParticlesPlayMode.None)
        {
            // Summed now: by the time the particles play, the pool may have reused some of the objects.
            var sums = objects.ToSumDictionary(
                picked => picked.Resource,
                picked => picked.Value,
                (sum, value) => sum + value
            );
            // With a play time of 0.5 and a pick of 2 seconds, FixedTime waits 0.5 seconds and
            // PartialTime waits 1.
            var delay =
                _playParticlesMode == ParticlesPlayMode.FixedTime
                    ? _particlesPlayTime
                    : _particlesPlayTime * duration;
            this.InvokeDelayed(() => PlayParticles(sums), delay);
        }
    }

    /// <summary>
    /// Spreads the starts evenly and rounds up, so the first is due as soon as any time has passed:
    /// with 10 objects over 1 second, 0.25 seconds give 2.5, hence 3. The first test also keeps a
    /// duration of zero away from the division and makes everything due at once.
    /// </summary>
    private static int CountDue(int count, float elapsed, float duration) =>
        elapsed >= duration ? count : (elapsed / (duration / count)).CeilToInt().Clamp(0, count);

    private IEnumerator PickOneByOne(ResourceObject[] objects, float duration)
    {
        // An interval of 3 gives a sound to the objects started at 0, 3, 6 and so on.
        var audioInterval = _audioIntervalCurve.Evaluate(objects.Length).RoundToInt();
        var started = 0;
        var elapsed = 0f;

        try
        {
            while (started < objects.Length)
            {
                yield return null;
                elapsed += Clock.DeltaTime;

                // A long frame can make several objects due, and this loop starts them all in that
                // frame.
                for (var due = CountDue(objects.Length, elapsed, duration); started < due; started++)
                {
                    FlyOver(objects[started], playsSound: started.IsDivisibleBy(audioInterval));
                }
            }
        }
        finally
        {
            // A picker hidden halfway must not leave objects lying about that are worth nothing any more.
            foreach (var leftOver in objects.Skip(started).Where(picked => picked.IsAlive()))
            {
                leftOver.AnimationHandler.CancelAnimation();
                leftOver.ReturnToPool();
            }
        }
    }

    private void FlyOver(ResourceObject picked, bool playsSound)
    {
        // The jump aims at local zero, so the new parent must be set first; the object then homes
        // in on it even while it moves.
        picked.AnimationHandler.Reparent(_pickedObjectsParent);

        // The scaling is inserted at a time of its own instead of appended, so it can overlap the
        // jump.
        var flight = new Sequence(picked.Transform)
            .Append(_jumpTweenSettings.CreateLocalTween(picked.Transform, Vector3.Zero))
            .Insert(_scaleStartDelay, _scaleTweenSettings.CreateTween(picked.Transform));
        picked.AnimationHandler.BeginAnimation(flight, picked.ReturnToPool);

        if (playsSound)
        {
            // The sound belongs to the arrival, so it waits for the whole flight to complete.
            flight.OnComplete(() => AudioManager.Play(_audioId));
        }
    }

    private void PlayParticles(Dictionary<Resource, int> sums)
    {
        foreach (var (resource, sum) in sums)
        {
            // A resource for which no playable is found is passed over, and the others still play.
            PlayableManager
                .GetPlayable<PlayablePooledResourcePickup>(resource.CollectPlayableId)
                ?.SetParent(_pickedObjectsParent)
                .Play(
                    _pickedObjectsParent.Position,
                    $"+{sum}",
                    BurstCount(sum, _burstCountMultiplier1),
                    BurstCount(sum, _burstCountMultiplier2)
                );
        }
    }

    /// <summary>
    /// With a multiplier of 0.2 and limits of 2 and 30, a sum of 3 gives 0.6, rounded up to 1 and
    /// raised to 2; 52 gives 11; 200 gives 40, cut to 30.
    /// </summary>
    private int BurstCount(int sum, float multiplier) =>
        (sum * multiplier).CeilToInt().Clamp(_minParticleBurstCount, _maxParticleBurstCount);
}
