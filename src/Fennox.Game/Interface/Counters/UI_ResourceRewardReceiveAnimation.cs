/*
 * Turns each reward event into a flight of pooled icons. Counters register their icons in a static
 * table with one target per resource, and a reward whose resource has no target there is not
 * animated. A routine springs the icons up one by one, then starts all their flights with growing
 * delays. Each arrival gives its icon back to the pool and restarts the pulse of the target.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.InGameRewards;
using VelmorGames.TweenExtensions;

namespace Fennox.Interface;

/// <summary>Springs icons up where a reward was claimed and flies them, one after another, to its counter.</summary>
public sealed class UI_ResourceRewardReceiveAnimation : Component
{
    private static readonly Dictionary<Resource, RectTransformAndTween> _resourceGoPointHolders = [];

    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal float _spawnRandomizationRadius = 50f;

    [Authored]
    internal float _spawnInterval = 0.05f;

    [Authored]
    internal float _startMoveInterval = 0.05f;

    [Authored]
    internal Curve _iconCountByResourceAmountCurve = null!;

    [Authored]
    internal Curve _easeCurve = Curve.Linear(0f, 0f, 1f, 1f);

    [Authored]
    internal string _particleToPlayOnComplete = "";

    [Authored]
    internal string _audioToPlayOnSpawn = "";

    [Authored]
    internal ObjectScaleTweenSettings _iconScaleUpTweenSettings = new();

    [Authored]
    internal ObjectPunchScaleTweenSettings _goPointPunchTweenSettings = new();

    [Authored]
    internal ObjectMoveTweenSettings _iconMoveTweenSettings = new();

    /// <summary>Makes an icon the one target of a resource, in place of any other.</summary>
    public static void RegisterResourceIconPoint(Resource resource, UiRect icon)
    {
        // The icon being replaced may be in the middle of a pulse, which has to end before its
        // holder is dropped.
        _resourceGoPointHolders.GetValueOrDefault(resource)?.StopPulsing();
        _resourceGoPointHolders[resource] = new RectTransformAndTween(icon);
    }

    public static void UnregisterResourceIconPoint(Resource resource, UiRect icon)
    {
        // The icon must match: if A registers, then B, a later disabling of A leaves B as the
        // target.
        if (_resourceGoPointHolders.TryGetValue(resource, out var target) && target.RectTransform == icon)
        {
            target.StopPulsing();
            _resourceGoPointHolders.Remove(resource);
        }
    }

    public void PlayResourceRewardReceivedAnimation(ResourceRewardEventData reward)
    {
        if (!_resourceGoPointHolders.TryGetValue(reward.Resource, out var target))
        {
            return;
        }

        // Kept on the holder, so later rewards for the same target reuse this pulse.
        target.Tween ??= target.RectTransform.DOPunchScale(_goPointPunchTweenSettings).Kept().Paused();
        StartRoutine(SpawnAndFly(reward, target));
    }

    protected override void OnEnable() =>
        RewardEventsChannel.ResourceRewardReceived += PlayResourceRewardReceivedAnimation;

    protected override void OnDisable() =>
        RewardEventsChannel.ResourceRewardReceived -= PlayResourceRewardReceivedAnimation;

    private IEnumerator SpawnAndFly(ResourceRewardEventData reward, RectTransformAndTween target)
    {
        // The curve sets how many icons stand for the amount. A negative result becomes zero, as
        // an array cannot have a negative length, and zero icons simply means no flight.
        var count = Math.Max(Scalar.RoundToInt(_iconCountByResourceAmountCurve.Evaluate(reward.Amount)), 0);
        // The whole batch is taken at once but stays unseen, each icon until its turn to spring
        // up.
        var icons = UI_ResourceImageObjectPool.GetMany(reward.Resource, count, spawnVisible: false);

        try
        {
            foreach (var icon in icons)
            {
                SpringUp(icon, reward.ScreenPosition);
                yield return Wait.Seconds(_spawnInterval);
            }
        }
        finally
        {
            // Also when the routine is cut short: only the end of its flight gives an icon back.
            for (var i = 0; i < icons.Length; i++)
            {
                // The delay grows with the index: at an interval of 0.05 the third icon sets off
                // after 0.1 seconds. If the routine was cut short, icons that had not sprung up
                // make the flight unseen.
                Fly(icons[i], target, delay: i * _startMoveInterval);
            }
        }
    }

    private void SpringUp(UI_ResourceImagePooledObject icon, Vector3 around)
    {
        icon.SetVisible(true);
        if (!string.IsNullOrEmpty(_audioToPlayOnSpawn))
        {
            AudioManager.Play(_audioToPlayOnSpawn);
        }

        // Starts from nothing, so that the tween has something to grow.
        icon.Transform.LocalScale = Vector3.Zero;
        icon.Transform.DOScale(_iconScaleUpTweenSettings);

        // The canvas scale keeps the scatter in proportion to the interface: a radius of 50 at a
        // factor of 2 spreads icons up to 100 units.
        var scatter = Rng.InsideUnitCircle() * _spawnRandomizationRadius * _canvas.ScaleFactor;
        icon.Transform.Position = around + new Vector3(scatter, 0f);
    }

    private void Fly(UI_ResourceImagePooledObject icon, RectTransformAndTween target, float delay)
    {
        // Read once for the whole flight, so a counter that moves meanwhile is not followed, and
        // the particle plays at this same point.
        var destination = target.RectTransform.Position;

        icon.Transform.DOMove(_iconMoveTweenSettings, destination)
            .WithEase(_easeCurve)
            .WithDelay(delay)
            .OnComplete(() => Arrive(icon, target, destination));
    }

    private void Arrive(UI_ResourceImagePooledObject icon, RectTransformAndTween target, Vector3 position)
    {
        if (!string.IsNullOrEmpty(_particleToPlayOnComplete))
        {
            PlayableManager.PlayAtPosition(_particleToPlayOnComplete, position);
        }

        icon.ReturnToPool();
        target.Tween?.Restart();
    }

    private sealed class RectTransformAndTween(UiRect rectTransform)
    {
        public UiRect RectTransform => rectTransform;

        /// <summary>The pulse at each arrival, made on first use.</summary>
        public Tween? Tween { get; set; }

        public void StopPulsing()
        {
            // Rewinding first puts the target back to its resting scale; killing alone would
            // freeze it wherever the pulse had got to.
            Tween?.Rewind();
            Tween?.Kill();
        }
    }
}
