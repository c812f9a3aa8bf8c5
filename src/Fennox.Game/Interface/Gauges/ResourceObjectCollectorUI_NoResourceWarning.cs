/*
 * Listens for carriers that come to or leave the parent collector without its resource, and keeps
 * the displays now showing a warning in _warningDisplays. Each new one sets off a shake and shows
 * its own warning, and the image keeps the warning colour until the list is empty. Disabling the
 * component ends all the warnings at once.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.TweenExtensions;

namespace Fennox.Interface;

/// <summary>Shakes and colours a collector's gauge, and warns each carrier who stands in it with nothing to pay.</summary>
public sealed class ResourceObjectCollectorUI_NoResourceWarning : Component
{
    [Authored]
    internal Transform _shakeTransform = null!;

    [Authored]
    internal ObjectShakeTweenSettings _shakeSettings = new();

    [Authored]
    internal Image _warningColoredImage = null!;

    [Authored]
    internal Color _warningOutlineColor = Color.Red;

    /// <summary>
    /// A display stays listed from StartWarning until its warning is hidden, which lets repeated
    /// arrivals and unmatched departures be ignored.
    /// </summary>
    private readonly List<UI_NotificationDisplayHandler> _warningDisplays = [];
    private ISingleResourceTypeCollector _collector = null!;
    private Color _normalOutlineColor;
    private Tween? _shake;
    private Tween? _recolouring;

    /// <summary>Raised when a warning starts: a good moment to offer money.</summary>
    public event Action? RaiseMoneyConditionSatisfied;

    public void PlayShakeAnimation()
    {
        // Completed rather than just killed, so that the new shake does not start from a position
        // the old one had displaced.
        _shake?.Kill(complete: true);
        _shake = _shakeTransform.DOShakePosition(_shakeSettings);
    }

    public void StopAllWarnings()
    {
        _warningDisplays.ForEach(display => display.HideResourceMissingWarning());
        _warningDisplays.Clear();
        Recolour(_normalOutlineColor);
    }

    protected override void OnWake()
    {
        // Taken before any warning can tint the image, since this is the colour to return to.
        _normalOutlineColor = _warningColoredImage.Color;
        _collector =
            GetInParent<ISingleResourceTypeCollector>()
            ?? throw new InvalidOperationException($"{SceneObject.Path} is not under a collector.");
        _collector.ObjectAddedOrRemovedWithMissingResource += HandleMissingResource;
    }

    protected override void OnDisable() => StopAllWarnings();

    private void HandleMissingResource(SceneObject carrier, bool added)
    {
        if (!carrier.TryGet<UI_NotificationDisplayHandler>(out var display))
        {
            return;
        }

        if (added)
        {
            StartWarning(display);
        }
        else
        {
            StopWarning(display);
        }
    }

    private void StartWarning(UI_NotificationDisplayHandler display)
    {
        if (_warningDisplays.Contains(display))
        {
            return;
        }

        RaiseMoneyConditionSatisfied?.Invoke();
        PlayShakeAnimation();
        display.ShowResourceMissingWarning(_collector.Resource);
        _warningDisplays.Add(display);
        Recolour(_warningOutlineColor);
    }

    private void StopWarning(UI_NotificationDisplayHandler display)
    {
        if (!_warningDisplays.Remove(display))
        {
            return;
        }

        display.HideResourceMissingWarning();
        // With two carriers warned, the first to leave changes nothing on the image; the last one
        // restores the normal colour.
        if (_warningDisplays.Count == 0)
        {
            Recolour(_normalOutlineColor);
        }
    }

    private void Recolour(Color color)
    {
        // Killed without completing, so the new tween starts from the colour reached so far
        // instead of jumping.
        _recolouring?.Kill();
        _recolouring = _warningColoredImage.TweenColor(color, _shakeSettings.Duration);
    }
}
