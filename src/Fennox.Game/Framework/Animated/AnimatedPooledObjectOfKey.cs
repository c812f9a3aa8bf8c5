namespace Fennox.Framework;

/// <summary>An object of a keyed pool that flies about, such as a bundle of money.</summary>
public abstract class AnimatedPooledObject<TKey> : PooledObject<TKey>, IAnimatedObject
{
    protected AnimatedPooledObject() => AnimationHandler = new ObjectAnimationHandler(this);

    public ObjectAnimationHandler AnimationHandler { get; }
}
