/*
 * Copies random star templates at _particleParent, sends each star to a random point within
 * _spreadRadius and destroys it when its fade ends. TriggerScatter is the way in, called directly
 * or by a click on _triggerButton, which OnStart hooks up.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Scatters a handful of fading stars.</summary>
public sealed class StarScatterEffect : Component
{
    /// <summary>
    /// The flight ends before the fade: with a fade of 1 second, a star arrives after 0.7 and
    /// spends the last 0.3 fading in place.
    /// </summary>
    private const float FlightShareOfFade = 0.7f;

    /// <summary>When set, the stars come only while this row's upgrade can be afforded.</summary>
    [Authored]
    internal UI_StatUpgradeItem? _item;

    [Authored]
    internal Template<Image>[] _starTemplates = [];

    [Authored]
    internal Transform _particleParent = null!;

    [Authored]
    internal int _starCount = 10;

    [Authored]
    internal float _spreadRadius = 100f;

    [Authored]
    internal float _fadeDuration = 1f;

    [Authored]
    internal Button? _triggerButton;

    [Authored]
    internal bool _canPlayAudio;

    [Authored]
    internal string _audioToPlay = "";

    [Authored]
    internal Ease _ease;

    public void TriggerScatter()
    {
        // The pattern does not match when _item or its UpgradeAgent is null, so the stars then
        // come without any check.
        if (_item is { UpgradeAgent.CanAffordUpgrade: false })
        {
            return;
        }

        if (_canPlayAudio)
        {
            AudioManager.Play(_audioToPlay);
        }

        for (var i = 0; i < _starCount; i++)
        {
            SpawnStar();
        }
    }

    protected override void OnStart() => _triggerButton?.Clicked.AddListener(TriggerScatter);

    private void SpawnStar()
    {
        if (_starTemplates.Random() is not { } template)
        {
            return;
        }

        var origin = _particleParent.Position;
        var star = template.Copy(origin, Quaternion.Identity, _particleParent);
        // The offset has no Z part, so the stars keep the depth of their origin.
        var destination = origin + new Vector3(Rng.InsideUnitCircle() * _spreadRadius, 0f);

        star.Transform.TweenMove(destination, _fadeDuration * FlightShareOfFade).WithEase(_ease);
        star.TweenFade(0f, _fadeDuration).OnComplete(() => star.SceneObject.Destroy());
    }
}
