/*
 * Plays a timed sequence on the hire card when the manual upgrader reports an upgrade: the check
 * mark and lock wiggle, the lock and text fade out, and the upgrade rows fade in one by one.
 * OnEnable collects the rows and notes whether the upgrade was already used, in which case nothing
 * is played. Disabling the component jumps to the final look, so a card closed halfway does not
 * keep half-faded rows.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>Turns an assistant's hire card into its upgrade rows, with a little ceremony, when it is hired.</summary>
public sealed class AssistantHireAnimator : Component
{
    private const float WiggleDegrees = 30f;
    private const int WiggleSwings = 4;
    private const float SwingSeconds = 0.1f;
    private const float CheckMarkSettleSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float LockBurstScale = 1.2f;
    /// <summary>
    /// Half of the fade time, so neighbouring rows overlap: the second starts at 0.15 s, while the
    /// first ends at 0.3 s.
    /// </summary>
    private const float SecondsBetweenRows = 0.15f;

    [Authored]
    internal ManualUpgrader _manualUpgrader = null!;

    /// <summary>The parent of the upgrade rows.</summary>
    [Authored]
    internal Transform _canvasGroupsParent = null!;

    [Authored]
    internal SceneObject _hireButton = null!;

    [Authored]
    internal SceneObject _hireButtonParent = null!;

    [Authored]
    internal Transform _checkMark = null!;

    [Authored]
    internal Image _lockIcon = null!;

    [Authored]
    internal Label _capacitySpeedText = null!;

    private readonly List<OpacityGroup> _canvasGroups = [];
    /// <summary>
    /// True once the ceremony has started, or if the upgrade was already used on enabling. It
    /// blocks a second run and lets CleanUpAnimation act.
    /// </summary>
    private bool _animated;

    public void Animate()
    {
        if (_animated)
        {
            return;
        }

        _animated = true;
        StartRoutine(PlayCeremony());
    }

    /// <summary>Shows the end of the ceremony, if there was one.</summary>
    public void CleanUpAnimation()
    {
        if (!_animated)
        {
            return;
        }

        // These are the end values of PlayCeremony. If the upgrade was used before any rows were
        // collected, the list is empty and only the button's parent changes.
        _hireButtonParent.SetActive(false);
        _canvasGroups.ForEach(row => row.Alpha = 1f);
    }

    protected override void OnWake() => _manualUpgrader.Upgraded += Animate;

    protected override void OnEnable()
    {
        _animated = _manualUpgrader.Used;
        if (_animated)
        {
            return;
        }

        // Each enabling before the hire collects the same children again, so without this the rows
        // would be listed twice.
        _canvasGroups.Clear();
        foreach (var child in _canvasGroupsParent.Children)
        {
            if (child.SceneObject.TryGet<OpacityGroup>(out var row))
            {
                _canvasGroups.Add(row);
            }
        }
    }

    protected override void OnDisable() => CleanUpAnimation();

    protected override void OnDestroy() => _manualUpgrader.Upgraded -= Animate;

    private static void Tilt(Transform element, float degrees, float seconds) =>
        element.TweenLocalRotate(new Vector3(0f, 0f, degrees), seconds).WithEase(Ease.Linear);

    private static IEnumerator Wiggle(Transform element)
    {
        // Even swings go to -30 degrees and odd ones to 30, so four swings take 0.4 s and leave
        // the element at 30 degrees. The caller has to turn it back to 0.
        for (var swing = 0; swing < WiggleSwings; swing++)
        {
            Tilt(element, swing % 2 == 0 ? -WiggleDegrees : WiggleDegrees, SwingSeconds);
            yield return Wait.Seconds(SwingSeconds);
        }
    }

    private IEnumerator PlayCeremony()
    {
        _hireButton.SetActive(false);
        yield return Wiggle(_checkMark);

        // Not waited for: the check mark settles while the lock is already wiggling.
        Tilt(_checkMark, 0f, CheckMarkSettleSeconds);
        yield return Wiggle(_lockIcon.Transform);

        Tilt(_lockIcon.Transform, 0f, FadeSeconds);
        _lockIcon.Transform.TweenScale(LockBurstScale, FadeSeconds).WithEase(Ease.Linear);
        _lockIcon.TweenFade(0f, FadeSeconds).WithEase(Ease.Linear);
        yield return Wait.Seconds(FadeSeconds);

        _capacitySpeedText.TweenFade(0f, FadeSeconds).WithEase(Ease.Linear);
        yield return Wait.Seconds(FadeSeconds);

        _hireButtonParent.SetActive(false);
        // All rows turn transparent before the first fades in, or the later ones would stand fully
        // visible until their turn.
        _canvasGroups.ForEach(row => row.Alpha = 0f);
        foreach (var row in _canvasGroups)
        {
            row.TweenFade(1f, FadeSeconds).WithEase(Ease.Linear);
            yield return Wait.Seconds(SecondsBetweenRows);
        }
    }
}
