/*
 * Keeps a label in step with the amount of one resource. The resource is looked up on wake,
 * because enabling already needs it to register the icon as a target for flying rewards. From the
 * start onwards, each change of the amount updates the label and restarts the pulse, until the
 * object is destroyed.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>The heads-up counter of a resource: gains count up, losses show at once, and both make it pulse.</summary>
public sealed class UI_ResourceDisplay : Component
{
    private const float CountUpSeconds = 1f;

    [Authored]
    internal ResourceType _resourceType;

    [Authored]
    internal Image _iconImage = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal string _numberFormat = "#.##";

    [Authored]
    internal float _force = 0.2f;

    [Authored]
    internal float _duration = 0.1f;

    [Authored]
    internal bool _registerAsResourceIconPoint = true;

    private Resource _resource = null!;
    private Tween? _scaleTween;
    private Tween? _countUp;

    /// <summary>The amount on show, from which the next count starts.</summary>
    private int _cachedAmount;

    public void DisplayResourceAmount(bool animate)
    {
        // A count still running would go on writing its older target over the new amount.
        _countUp?.Kill();
        // With 10 on show, a change to 15 counts up over a second, while a change to 5 appears at
        // once.
        if (!animate || _resource.Amount <= _cachedAmount)
        {
            Show(_resource.Amount);
            return;
        }

        // The end reads the amount again, so the label finishes on the exact value.
        _countUp = Tweens
            .To(() => _cachedAmount, ShowIfChanged, _resource.Amount, CountUpSeconds, this)
            .WithEase(Ease.Linear)
            .OnComplete(() => Show(_resource.Amount));
    }

    public void UpdateResourceIcon() => _iconImage.Sprite = _resource.Icon;

    public void PlayScaleAnimation() => _scaleTween?.Restart();

    protected override void OnWake() =>
        _resource =
            ForestManager.Instance.GetResource(_resourceType)
            ?? throw new InvalidOperationException($"The level lists no {_resourceType} resource.");

    protected override void OnEnable()
    {
        if (_registerAsResourceIconPoint)
        {
            UI_ResourceRewardReceiveAnimation.RegisterResourceIconPoint(_resource, _iconImage.Rect);
        }
    }

    protected override void OnStart()
    {
        // Made once and left paused, so that each change can replay the same tween.
        _scaleTween = _amountText.Transform.TweenPunchScale(new Vector3(_force), _duration).Kept().Paused();
        _resource.AmountChanged += HandleAmountChanged;
        // The first amount is set without a count, or the label would run up from zero.
        DisplayResourceAmount(animate: false);
        UpdateResourceIcon();
    }

    /// <summary>
    /// Runs whatever the registration flag says, since it removes the entry only if this very icon
    /// is the registered one.
    /// </summary>
    protected override void OnDisable() =>
        UI_ResourceRewardReceiveAnimation.UnregisterResourceIconPoint(_resource, _iconImage.Rect);

    protected override void OnDestroy() => _resource.AmountChanged -= HandleAmountChanged;

    private void HandleAmountChanged(int amount)
    {
        DisplayResourceAmount(animate: true);
        PlayScaleAnimation();
    }

    private void ShowIfChanged(int amount)
    {
        // Spares formatting and setting the text on steps where the whole number has not moved.
        if (amount != _cachedAmount)
        {
            Show(amount);
        }
    }

    private void Show(int amount)
    {
        _cachedAmount = amount;
        _amountText.Text = NumberFormatter.Format(amount, _numberFormat);
    }
}
