/*
 * Chooses the coins for a burst and plans where each one goes. Calc_PlayInfos takes coins through
 * TakeParticles, which searches the pool and, if allowed, grows it by Generate and searches again.
 * Coins are marked as used while they are being taken, so plays that overlap never share one. The
 * plan may be shorter than the requested count, or empty.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Orvella.Toolkit;

namespace Orvella.UI;

public sealed partial class CurrencyEffector
{
    /// <summary>
    /// Steps of 18 to 40.5 degrees spread about 9 to 20 coins over one turn.
    /// </summary>
    private const float LeastAngleStep = 18f * Scalar.DegreesToRadians;
    private const float MostAngleStep = 40.5f * Scalar.DegreesToRadians;

    [Authored]
    internal int _particleCount = 100;

    [Authored]
    internal bool _autoGenerate = true;

    [Authored]
    internal int _autoGenerateCount = 50;

    /// <summary>
    /// Limits growth during a play only; the coins that Init makes up to _particleCount are not
    /// held to it.
    /// </summary>
    [Authored]
    internal int _autoGenerateMaxCount = 300;

    /// <summary>A coin anchored at the centre of its parent.</summary>
    [Authored]
    internal Template<CurrencyParticle>? _particleOrigin;

    [Authored]
    internal List<CurrencyParticle> _particleList = [];

    [Authored]
    internal float _spread_MinDistance = 30f;

    [Authored]
    internal float _spread_MaxDistance = 130f;

    [Authored]
    internal float _spread_MinTimeLength = 0.2f;

    [Authored]
    internal float _spread_MaxTimeLength = 0.45f;

    /// <summary>
    /// The index that TakeFree examined last, whether or not that coin was free. The next search
    /// starts after it, so the coins take turns.
    /// </summary>
    private int _lastUsedPartialIndex;

    /// <summary>Plans as many of the coins as the pool can give.</summary>
    private List<SpreadInfo> Calc_PlayInfos(Sprite? sprite, Vector2 size, int count)
    {
        var centre = Calc_WorldToAnchoredPos(_spread_CenterPoint);
        var target = Calc_WorldToAnchoredPos(_absorb_CenterPoint);
        var angle = Rng.Range(0f, 360f);
        var plan = new List<SpreadInfo>();
        foreach (var particle in TakeParticles(count))
        {
            angle += Rng.Range(LeastAngleStep, MostAngleStep);
            var radius = Rng.Range(_spread_MinDistance, _spread_MaxDistance);
            // A longer way takes more time: with the defaults, a radius of 80 lies halfway between
            // 30 and 130 and gives 0.325 seconds.
            var seconds = MathUtil.Lerp_Percent_Between_A_and_B(
                _spread_MinDistance,
                _spread_MaxDistance,
                radius,
                _spread_MinTimeLength,
                _spread_MaxTimeLength
            );
            var end = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            plan.Add(new SpreadInfo(particle, end, seconds, target));

            // Fly reads its starting point from the coin, so the coin must be at the centre before
            // its routine starts.
            particle.AnchoredPosition = centre;
            if (sprite is not null)
            {
                // Init does not undo the picture or the size, so a later play without a sprite
                // shows these again.
                particle.IconSprite = sprite;
                particle.SizeDelta = size;
            }
        }

        return plan;
    }

    private List<CurrencyParticle> TakeParticles(int count)
    {
        var taken = new List<CurrencyParticle>();
        TakeFree(_lastUsedPartialIndex + 1, count, taken);

        var existing = _particleList.Count;
        if (taken.Count < count && _autoGenerate)
        {
            // At least 1, since the next line divides by it.
            var batch = Math.Max(_autoGenerateCount, 1);
            // Rounds the shortage up to whole batches: 70 missing coins in batches of 50 ask for
            // 100. A pool of 250 with a limit of 300 still gets only 50. The sum is done in double
            // so that a huge count cannot overflow before the limit applies.
            var wanted = Math.Ceiling((double)(count - taken.Count) / batch) * batch;
            Generate((int)Math.Min(wanted, _autoGenerateMaxCount - existing));
            // Starts at the first new coin, as the older ones have just been searched.
            TakeFree(existing, count, taken);
        }

        return taken;
    }

    /// <summary>Goes round the list at most once.</summary>
    private void TakeFree(int first, int count, List<CurrencyParticle> taken)
    {
        for (var step = 0; step < _particleList.Count && taken.Count < count; step++)
        {
            // The remainder wraps the search round, and also brings an old index back into range
            // after Init has shortened the list.
            _lastUsedPartialIndex = (first + step) % _particleList.Count;
            if (_particleList[_lastUsedPartialIndex] is { IsDestroyed: false, IsUsed: false } particle)
            {
                particle.Use();
                taken.Add(particle);
            }
        }
    }

    /// <summary>
    /// A count of zero or less makes nothing, which is what Init relies on when the pool is already
    /// large enough.
    /// </summary>
    private void Generate(int count)
    {
        for (var i = 0; i < count && _particleOrigin is not null; i++)
        {
            var particle = _particleOrigin.Copy(Transform);
            particle.Init();
            _particleList.Add(particle);
        }
    }

    private readonly record struct SpreadInfo(
        CurrencyParticle Partial,
        Vector2 SpreadEndPoint,
        float SpraedTimeLength,
        Vector2 AbosrbEndPoint
    )
    {
        /// <summary>
        /// Measured from the end of the spread, where the second leg begins, and not from the
        /// centre of the burst.
        /// </summary>
        public float AbsorbDist => Vector2.Distance(SpreadEndPoint, AbosrbEndPoint);
    }
}
