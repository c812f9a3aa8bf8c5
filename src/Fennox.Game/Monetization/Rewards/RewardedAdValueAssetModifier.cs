/*
 * Raises a shared float by a fixed amount and schedules Restore to take that amount off again once
 * the authored duration has passed.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>A reward that raises a shared value for a while.</summary>
public sealed class RewardedAdValueAssetModifier : RewardedAdDataHolderBaseSO
{
    [Authored]
    internal FloatAsset _floatAsset = null!;

    [Authored]
    internal float _additionalValue;

    [Authored]
    internal float _additionalValueDuration;

    public override bool HasLimitedEffectDuration => true;

    public override float EffectDuration => _additionalValueDuration;

    public void Modify(RVType modifierRVType)
    {
        _floatAsset.Value += _additionalValue;
        ServiceLocator.Get<IDisplayableEffectService>()?.AddEffect(this, modifierRVType);
        DelayedAction.ExecuteInSeconds(_additionalValueDuration, Restore);
    }

    protected override void Apply(RewardedAdPickupPickerBase picker) => Modify(Type);

    private void Restore()
    {
        // Subtracting the amount, instead of writing back a remembered value, keeps what others
        // changed meanwhile: 5 + 2 = 7, another adds 1, and 8 - 2 leaves 6.
        _floatAsset.Value -= _additionalValue;
        Settings?.IsActive = false;
    }
}
