/*
 * Runs a looping colour pulse on the trigger image while an upgrade is within reach. OnWake builds
 * one paused sequence and subscribes ToggleAnimation to the money amount and the upgrade group, so
 * a change in either plays or pauses that same sequence. LockUpgradeNotifier ends this by making
 * ToggleAnimation return early. The upgrade group has to be set before OnWake, which subscribes to
 * it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Pulses an upgrade pad while the first line that the player can afford is worth the walk.</summary>
public sealed class UpgradeTriggerUpgradeNotifier : Component, ISubSystemReceiver
{
    private const int MinWorthwhilePrice = 6;
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1f;

    [Authored]
    internal StatUpgradeGroup _upgradeGroup = null!;

    [Authored]
    internal Resource _moneyResource = null!;

    [Authored]
    internal Image _triggerImage = null!;

    [Authored]
    internal Color _colorToChange = Color.White;

    private Sequence? _breatheSequence;
    private Color _defaultColor;
    private bool _locked;

    public void ReceiveSystem(ISubSystem?[] subSystems) =>
        _upgradeGroup = (subSystems[0] as StatUpgradeGroup)!;

    public void ToggleAnimation()
    {
        if (_locked || _breatheSequence is null)
        {
            return;
        }

        // With no affordable line the price is null, and null >= 6 is false, so the pulse stops. A
        // price of 5 stops it too, while 6 plays it.
        if (FirstAffordablePrice()?.Amount >= MinWorthwhilePrice)
        {
            _breatheSequence.Play();
            return;
        }

        _triggerImage.Color = _defaultColor;
        _breatheSequence.Pause();
    }

    /// <summary>Stops the pulse where it is, for the rest of the level.</summary>
    public void LockUpgradeNotifier()
    {
        _locked = true;
        _breatheSequence?.Pause();
    }

    protected override void OnWake()
    {
        _defaultColor = _triggerImage.Color;
        // The last leg fades back to the colour read above, so each loop ends where it began. One
        // round takes 0.5 + 1 + 0.5 = 2 seconds.
        _breatheSequence = new Sequence(this)
            .Append(_triggerImage.TweenColor(_colorToChange, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(_triggerImage.TweenColor(_defaultColor, FadeSeconds))
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever)
            .Kept()
            .Paused();

        _moneyResource.AmountChanged += OnMoneyChanged;
        _upgradeGroup.Updated += ToggleAnimation;
        ToggleAnimation();
    }

    protected override void OnDestroy()
    {
        _moneyResource.AmountChanged -= OnMoneyChanged;
        _upgradeGroup.Updated -= ToggleAnimation;
    }

    private void OnMoneyChanged(int amount) => ToggleAnimation();

    private Price? FirstAffordablePrice()
    {
        var lines = _upgradeGroup.Upgrades;
        // The first affordable line decides alone: with lines at 4 and 20 and money for both, the
        // result is 4 and the pad stays still.
        for (var index = 0; index < lines.Count; index++)
        {
            if (lines[index].GetUpgradeAgent() is { CanAffordUpgrade: true } agent)
            {
                return agent.NextUpgradePrice;
            }
        }

        return null;
    }
}
