using Fennox.Engine.Maths;

namespace Fennox.Engine.Tweening;

/// <summary>The chainable settings of a tween, to be given right after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <param name="overshoot">How far the back eases swing past their ends.</param>
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            if (ease != Ease.Default)
            {
                tween.Ease = ease;
                tween.Overshoot = overshoot;
                tween.EaseCurve = null;
            }

            return tween;
        }

        /// <summary>Eases with a curve over the times 0 to 1.</summary>
        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first loop only.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0f);
            return tween;
        }

        /// <param name="count">The number of passes, or <see cref="Tween.Forever"/>. There and back is two.</param>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = count < 0 ? Tween.Forever : Math.Max(count, 1);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Names what the tween dies with and can be killed by.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Ignores the time scale, and so also plays while the game stands still.</summary>
        public T WithUnscaledTime(bool isUnscaled = true)
        {
            tween.UsesUnscaledTime = isUnscaled;
            return tween;
        }

        /// <summary>Outlives its completion, so that it can be restarted.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Adds a callback to <see cref="Tween.Started"/>; earlier ones stay.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Adds a callback to <see cref="Tween.Updated"/>; earlier ones stay.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Adds a callback to <see cref="Tween.Completed"/>; earlier ones stay.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Adds a callback to <see cref="Tween.Killed"/>; earlier ones stay.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
