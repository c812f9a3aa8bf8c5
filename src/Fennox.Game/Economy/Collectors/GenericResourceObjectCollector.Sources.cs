/*
 * Takes payment from each source in contact, at a pace of its own. BeginCollecting gives a source
 * an entry in _remainingCollectTimes, OnFrame counts that entry down, and TakeBatch asks the
 * source for an object when the wait runs out. EndCollecting drops the entry, and completion drops
 * them all through ClearSourcesAndEndCollecting. Sources found without any of the resource go on a
 * second list, so that listeners hear only of changes.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Economy;

// Taking objects, in growing batches, from the sources that stand in the collector.
public abstract partial class GenericResourceObjectCollector<TResource, TResourceObject>
{
    [Authored]
    internal float _collectIntervalPerSource = 0.1f;

    [Authored]
    internal float _collectDelayPerSource = 1f;

    /// <summary>The size of a batch by the time that a source has spent paying.</summary>
    [Authored]
    internal Curve _desiredValueByTime = Curve.Linear(0f, 10f, 5f, 200f);

    /// <summary>
    /// Keeps the sources in order of arrival, so when little is left to pay the earliest is asked
    /// first.
    /// </summary>
    private readonly OrderedDictionary<
        GenericResourceObjectSource<TResource, TResourceObject>,
        CollectData
    > _remainingCollectTimes = [];
    private readonly List<GenericResourceObjectSource<TResource, TResourceObject>> _sourcesThisFrame = [];
    private readonly List<SceneObject> _sceneObjectsWithMissingResources = [];

    public event Action? OnCollectStarted;
    public event Action? OnCollectEnded;
    public event ISingleResourceTypeCollector.MissingResourceEventHandler? ObjectAddedOrRemovedWithMissingResource;

    public virtual void OnObjectEnter(SceneObject sceneObject)
    {
        if (sceneObject.TryGet<GenericResourceObjectSource<TResource, TResourceObject>>(out var source))
        {
            BeginCollecting(source);
        }
    }

    public virtual void OnObjectExit(SceneObject sceneObject)
    {
        if (sceneObject.TryGet<GenericResourceObjectSource<TResource, TResourceObject>>(out var source))
        {
            EndCollecting(source);
            RemoveFromMissingList(sceneObject);
        }
    }

    public virtual void BeginCollecting(GenericResourceObjectSource<TResource, TResourceObject> source)
    {
        // With the default 0.1 and 1 the first batch is due after 1.1 seconds, and later ones 0.1
        // apart.
        var firstWait = new CollectData(_collectIntervalPerSource + _collectDelayPerSource, TotalTime: 0f);
        // A source already listed keeps its running wait, since TryAdd changes nothing for a key
        // that exists.
        if (IsCollectedIncludingPending || !_remainingCollectTimes.TryAdd(source, firstWait))
        {
            return;
        }

        if (_remainingCollectTimes.Count == 1)
        {
            OnCollectStarted?.Invoke();
        }
    }

    public virtual void EndCollecting(GenericResourceObjectSource<TResource, TResourceObject> source)
    {
        _remainingCollectTimes.Remove(source);
        if (_remainingCollectTimes.Count == 0)
        {
            ClearSourcesAndEndCollecting();
        }
    }

    protected virtual void ClearSourcesAndEndCollecting()
    {
        _remainingCollectTimes.Clear();
        OnCollectEnded?.Invoke();
    }

    protected override void OnFrame()
    {
        // A snapshot, because a payment raises events whose listeners may end any contact.
        _sourcesThisFrame.Clear();
        _sourcesThisFrame.AddRange(_remainingCollectTimes.Keys);

        foreach (var source in _sourcesThisFrame)
        {
            if (IsCollectedIncludingPending)
            {
                return;
            }

            if (!_remainingCollectTimes.TryGetValue(source, out var timing))
            {
                continue;
            }

            timing.RemainingTime -= Clock.DeltaTime;
            if (timing.RemainingTime <= 0f)
            {
                timing = TakeBatch(source, timing.TotalTime);
            }

            // The payment may have ended this contact or completed the slot, and the indexer would
            // then put the source back in. CollectData is a struct, so the changed copy has to be
            // stored.
            if (_remainingCollectTimes.ContainsKey(source))
            {
                _remainingCollectTimes[source] = timing;
            }
        }
    }

    /// <summary>Asks a source for its next batch, and says when to ask it again.</summary>
    private CollectData TakeBatch(
        GenericResourceObjectSource<TResource, TResourceObject> source,
        float totalTime
    )
    {
        // With the default curve, a paying time of 0 asks for 10 and one of 1 second for 48.
        var desired = (int)MathF.Round(_desiredValueByTime.Evaluate(totalTime));
        // The lower bound lets a curve at zero still take 1. The upper bound is at least 1 because
        // OnFrame has just ruled out a full slot; Math.Clamp throws if it is below the lower one.
        var batch = Math.Clamp(desired, 1, RemainingValueIncludingPending);

        if (source.TryGetObject(_resource, batch, out var resourceObject, out var outOfResource))
        {
            ReceiveObject(resourceObject);
            RemoveFromMissingList(source.SceneObject);
            return new CollectData(_collectIntervalPerSource, totalTime + _collectIntervalPerSource);
        }

        // A source held back by movement, its lock or its resource list also fails, but only an
        // empty stock counts as missing.
        if (outOfResource)
        {
            AddToMissingList(source.SceneObject);
        }

        // No wait is left, so the source is asked again on the next frame, and its batch size
        // stays where it was.
        return new CollectData(RemainingTime: 0f, totalTime);
    }

    private void AddToMissingList(SceneObject sceneObject)
    {
        if (!_sceneObjectsWithMissingResources.Contains(sceneObject))
        {
            _sceneObjectsWithMissingResources.Add(sceneObject);
            ObjectAddedOrRemovedWithMissingResource?.Invoke(sceneObject, true);
        }
    }

    private void RemoveFromMissingList(SceneObject sceneObject)
    {
        if (_sceneObjectsWithMissingResources.Remove(sceneObject))
        {
            ObjectAddedOrRemovedWithMissingResource?.Invoke(sceneObject, false);
        }
    }

    /// <summary>One source's wait until its next batch, and its paying time, which grows only with each batch.</summary>
    private record struct CollectData(float RemainingTime, float TotalTime);
}
