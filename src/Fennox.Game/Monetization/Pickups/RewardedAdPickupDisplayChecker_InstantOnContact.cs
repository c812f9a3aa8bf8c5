namespace Fennox.Monetization;

/// <summary>Opens the offer as soon as a picker touches the pickup.</summary>
public sealed class RewardedAdPickupDisplayChecker_InstantOnContact : RewardedAdPickupDisplayCheckerBase
{
    protected override void OnPickerEnter(RewardedAdPickupPickerBase picker) => ShowDisplay(picker);
}
