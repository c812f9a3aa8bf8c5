/*
 * Lets callers write a tween as a call on the transform, image or animator, with the settings
 * object as an argument. Apart from the two animator methods, each one only forwards to the
 * CreateTween or CreateLocalTween of its settings, so durations, eases and defaults are changed
 * there and not here.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace VelmorGames.TweenExtensions;

/// <summary>Starts tweens from settings records, with the animated thing named first.</summary>
public static class VelmorTweenExtensions
{
    /// <summary>
    /// Takes plain numbers instead of settings and sets no ease of its own.
    /// </summary>
    public static Tween DOLayerWeight(this Animator animator, int layer, float weight, float duration) =>
        animator.TweenLayerWeight(layer, weight, duration);

    /// <summary>
    /// Turns the flag into a target weight of 1 or 0: with enable false and a duration of 0.3, the
    /// layer fades out to weight 0 over 0.3.
    /// </summary>
    public static Tween DOEnableLayer(this Animator animator, int layer, bool enable, float duration) =>
        animator.DOLayerWeight(layer, enable.ToFloat01(), duration);

    public static Tween DOShakePosition(this Transform transform, ObjectShakeTweenSettings settings) =>
        settings.CreateTween(transform);

    public static Tween DOPunchScale(this Transform transform, ObjectPunchScaleTweenSettings settings) =>
        settings.CreateTween(transform);

    public static Tween DOScale(this Transform transform, ObjectScaleTweenSettings settings) =>
        settings.CreateTween(transform);

    public static Tween DOJump(
        this Transform transform,
        ObjectJumpTweenSettings settings,
        Vector3 finalPosition
    ) => settings.CreateTween(transform, finalPosition);

    /// <summary>
    /// The type of the settings picks the overload; this one draws a new height and duration for
    /// each call.
    /// </summary>
    public static Tween DOJump(
        this Transform transform,
        BetterObjectJumpTweenSettings settings,
        Vector3 finalPosition
    ) => settings.CreateTween(transform, finalPosition);

    /// <summary>
    /// Here finalPosition is local. A given parent is applied before the tween is made, and null
    /// keeps the present one.
    /// </summary>
    public static Tween DOLocalJump(
        this Transform transform,
        ObjectJumpTweenSettings settings,
        Vector3 finalPosition,
        Transform? parent = null
    ) => settings.CreateLocalTween(transform, finalPosition, parent);

    public static Tween DOMove(
        this Transform transform,
        ObjectMoveTweenSettings settings,
        Vector3 finalPosition
    ) => settings.CreateTween(transform, finalPosition);

    /// <summary>
    /// Reparents at once, before the move begins, so the transform already belongs to the new
    /// parent while it travels.
    /// </summary>
    public static Tween DOLocalMove(
        this Transform transform,
        ObjectMoveTweenSettings settings,
        Vector3 finalPosition,
        Transform? parent = null
    ) => settings.CreateLocalTween(transform, finalPosition, parent);

    public static Tween DOFillAmount(this Image image, ImageFillTweenSettings settings, float fillAmount) =>
        settings.CreateTween(image, fillAmount);

    /// <summary>
    /// Reads Settings from the asset at the time of the call.
    /// </summary>
    public static Tween DOFillAmount(
        this Image image,
        SharedImageFillTweenSettingsSO settingsSo,
        float fillAmount
    ) => settingsSo.Settings.CreateTween(image, fillAmount);
}
