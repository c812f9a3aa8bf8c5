/*
 * Builds a tween that reads and writes a layer's weight through the animator, whose layer clamps
 * each value to between 0 and 1.
 */
using Fennox.Engine.Tweening;

namespace Fennox.Engine.Animation;

/// <summary>Tweens of an animator's values.</summary>
public static class AnimatorTweens
{
    /// <summary>
    /// Reading the weight makes the layer, and those below it, if they are missing.
    /// </summary>
    public static ValueTween<float> TweenLayerWeight(
        this Animator animator,
        int layer,
        float weight,
        float duration
    ) =>
        Tweens.To(
            () => animator.GetLayerWeight(layer),
            value => animator.SetLayerWeight(layer, value),
            weight,
            duration,
            animator
        );
}
