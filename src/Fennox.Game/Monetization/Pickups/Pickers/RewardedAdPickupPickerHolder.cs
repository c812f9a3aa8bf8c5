using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Names the picker that rewards go to: the player's in the base, the tractor's in the forest.</summary>
public sealed class RewardedAdPickupPickerHolder : DataAsset
{
    public RewardedAdPickupPickerBase? Picker { get; set; }
}
