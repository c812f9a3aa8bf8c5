/*
 * Counts down a lifetime each frame and returns the effect to its pool when it runs out. The
 * countdown starts afresh at Create and Spawn, and derived kinds supply what Play shows.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>A one-shot effect that returns to its pool by itself when its lifetime is over.</summary>
public abstract class PlayablePooledObject : PooledObject
{
    [Authored]
    internal bool _hasLifetime = true;

    /// <summary>
    /// Counted from Spawn or the last ResetTime, not from Play.
    /// </summary>
    [Authored]
    internal float _lifeTime = 1f;

    private float _remainingTime;

    public override void Create()
    {
        base.Create();
        ResetTime();
    }

    public override void Spawn()
    {
        base.Spawn();
        ResetTime();
    }

    public abstract void Play();

    public virtual void ResetTime() => _remainingTime = _lifeTime;

    protected override void OnFrame()
    {
        // Without a lifetime the countdown never returns the effect, so something else has to.
        if (!_hasLifetime)
        {
            return;
        }

        _remainingTime -= Clock.DeltaTime;
        if (_remainingTime <= 0f)
        {
            ReturnToPool();
        }
    }
}
