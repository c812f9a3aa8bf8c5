/*
 * Tops up a patch of forest with temporary trees. While IsActive is set and fewer trees stand than
 * the target, OnFrame gathers time, and once the interval is reached SpawnChoppable fills the
 * whole gap in one go. The list of spawned trees ties this together: felling one of them runs
 * FilterList, which takes dead or vanished trees out and so lets the timer run again.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>While switched on, regrows a handful of unsaved trees in an area, in waves.</summary>
public sealed class AdditionalChoppableSpawner : Component
{
    private const float SproutHeight = -6f;
    private const float OvershootScale = 1.1f;
    private const float ReboundScale = 0.9f;
    /// <summary>
    /// An even number of yoyo loops ends upright: two swings out and back, 3.2 s at the default 0.8
    /// s per loop.
    /// </summary>
    private const int SwayLoops = 4;

    [Authored]
    internal Template<ChoppableBase> _choppableTemplate = null!;

    /// <summary>One corner of the area; <see cref="_pointB"/> is the opposite one.</summary>
    [Authored]
    internal Transform _pointA = null!;

    [Authored]
    internal Transform _pointB = null!;

    /// <summary>The most regrown trees that stand at once.</summary>
    [Authored]
    internal int _amountToSpawn;

    [Authored]
    internal float _spawnInterval;

    [Authored]
    internal float _growthDuration = 2f;

    [Authored]
    internal Ease _swayEase = Ease.InOutSine;

    [Authored]
    internal float _swayAngle = 10f;

    [Authored]
    internal float _swayDuration = 0.8f;

    private readonly List<ChoppableBase> _spawnedChoppables = [];
    private float _spawnTimer;

    public bool IsActive { get; set; }

    /// <summary>Grows as many trees as are missing.</summary>
    public void SpawnChoppable()
    {
        var (a, b) = (_pointA.Position, _pointB.Position);
        while (_spawnedChoppables.Count < _amountToSpawn)
        {
            var spot = VectorUtils.RandomXZ(a.X, b.X, a.Z, b.Z);
            var tree = _choppableTemplate.Copy(spot.WithY(SproutHeight), Quaternion.Identity);
            tree.Transform.LocalScale = Vector3.Zero;
            AnimateTreeRegrowth(tree.Transform);

            // Has to happen before the tree's first frame, so that felling a regrown tree is not
            // recorded.
            tree.Get<ChoppableChopSaver>()?.IgnoreSave = true;
            tree.Chopped += FilterList;
            _spawnedChoppables.Add(tree);
        }
    }

    public void FilterList() => _spawnedChoppables.RemoveAll(static tree => tree.IsGone() || tree.IsDead);

    protected override void OnFrame()
    {
        // The timer keeps its value through a pause, so time gathered earlier counts towards the
        // next wave.
        if (!IsActive || _spawnedChoppables.Count >= _amountToSpawn)
        {
            return;
        }

        _spawnTimer += Clock.DeltaTime;
        if (_spawnTimer >= _spawnInterval)
        {
            SpawnChoppable();
            _spawnTimer = 0f;
        }
    }

    private void AnimateTreeRegrowth(Transform tree)
    {
        // With the default 2 s, a tree rises for 2 s and meanwhile swells to 1.1 within 1 to 2 s;
        // it then shrinks to 0.9 and settles at 1 in 0.5 s each, and sways after 3 s.
        var swellSeconds = Rng.Range(_growthDuration / 2f, _growthDuration);
        var settleSeconds = _growthDuration / 4f;

        new Sequence(tree)
            .Append(tree.TweenMove(tree.Position.WithY(0f), _growthDuration))
            .Join(tree.TweenScale(OvershootScale, swellSeconds))
            .Append(tree.TweenScale(ReboundScale, settleSeconds))
            .Append(tree.TweenScale(1f, settleSeconds))
            .OnComplete(() => StartSwaying(tree));
    }

    private void StartSwaying(Transform tree)
    {
        var lean = new Vector3(0f, 0f, Rng.Range(-_swayAngle, _swayAngle));
        tree.TweenLocalRotate(lean, _swayDuration).WithLoops(SwayLoops, LoopMode.Yoyo).WithEase(_swayEase);
    }
}
