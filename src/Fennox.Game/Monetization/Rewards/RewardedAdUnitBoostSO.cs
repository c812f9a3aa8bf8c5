using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>A reward that boosts a stat of the picker's unit for a while.</summary>
public sealed class RewardedAdUnitBoostSO : RewardedAdDataHolderBaseSO
{
    [Authored]
    public IUnitStatModifier Modifier { get; init; } = null!;

    public override bool HasLimitedEffectDuration => true;

    public override float EffectDuration => Modifier.Duration;

    protected override void Apply(RewardedAdPickupPickerBase picker)
    {
        ServiceLocator.Get<IDisplayableEffectService>()?.AddEffect(this, Type);
        picker.Unit.AddStatModifier(Modifier);
    }
}
