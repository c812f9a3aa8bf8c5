using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The timing of side offers, in seconds of game time.</summary>
public sealed class RewardedAdUIOfferPickupControllerSettingsSO : DataAsset
{
    /// <summary>How long a box stays once it has slid in.</summary>
    [Authored]
    internal float _disableAfterActivatedDelay;

    /// <summary>How long the chosen box waits before it slides in.</summary>
    [Authored]
    internal float _activationDuration;
}
