using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.TweenExtensions;

namespace VelmorGames.CombatSystem.UI;

/// <summary>A health bar whose trailing part lingers, so that the size of a hit can be seen.</summary>
public sealed class UI_UnitHealthbar : Component
{
    [Authored]
    internal UnitHealth _unitHealth = null!;

    [Authored]
    internal SharedImageFillTweenSettingsSO _healthLoseSlowFillSettings = null!;

    [Authored]
    internal SharedImageFillTweenSettingsSO _healthGainTweenSettings = null!;

    [Authored]
    internal Image _qickFillImage = null!;

    [Authored]
    internal Image _slowFillImage = null!;

    private Tween? _gainTween;

    protected override void OnStart() => _unitHealth.HealthChanged += OnHealthChanged;

    protected override void OnDestroy() => _unitHealth.HealthChanged -= OnHealthChanged;

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        // A gain that is still filling would otherwise paint over a hit that follows it.
        _gainTween?.Kill();

        var portion = _unitHealth.CurrentHealthPortion;
        if (change.Increased)
        {
            _gainTween = _qickFillImage
                .DOFillAmount(_healthGainTweenSettings, portion)
                .OnComplete(() => _slowFillImage.Fill = portion);
            return;
        }

        _qickFillImage.Fill = portion;
        _slowFillImage.DOFillAmount(_healthLoseSlowFillSettings, portion);
    }
}
