namespace Fennox.Framework;

/// <summary>A pooled object that flies about, such as a log.</summary>
public class AnimatedPooledObject : PooledObject, IAnimatedObject
{
    public AnimatedPooledObject() => AnimationHandler = new ObjectAnimationHandler(this);

    public ObjectAnimationHandler AnimationHandler { get; }
}
