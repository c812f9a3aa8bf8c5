namespace Fennox.Framework;

/// <summary>An object that flies about, one animation at a time.</summary>
public interface IAnimatedObject : ITransformHolder
{
    ObjectAnimationHandler AnimationHandler { get; }
}
