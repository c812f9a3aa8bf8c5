using Fennox.Monetization;

namespace Fennox.Content.Data;

/// <summary>When rewards are offered for a video and how long the offers stand, in seconds.</summary>
public static class OfferPacing
{
    /// <summary>Long enough for a newcomer to make the first sale undisturbed.</summary>
    public const float FirstPickupEver = 180f;
    public const float FirstPickupOfVisit = 25f;
    public const float BetweenPickups = 30f;

    /// <summary>The pile at the depot from which a cart is offered out of turn.</summary>
    public const int LogsWorthACart = 40;

    /// <summary>The loose logs that fall between two offers of a saw or a vacuum out of turn.</summary>
    public const int LogsBetweenToolOffers = 720;

    /// <summary>For the pickups that appear beside the player.</summary>
    public static RewardedAdPickupControllerSettingsSO Nearby => new() { _disableAfterActivatedDelay = 20f };

    /// <summary>For the pickup that waits in an out-of-the-way corner.</summary>
    public static RewardedAdPickupControllerSettingsSO Stash =>
        new()
        {
            _disableAfterActivatedDelay = 60f,
            _playTimeActivationDelay = 360f,
            _initialPlayTimeActivationDelay = 45f,
            _pickupZoneActivationDuration = 30f,
            _afterPickActivationDelay = 300f,
            _afterCancelActivationDelay = 150f,
        };

    /// <summary>For the boxes at the screen's edge. The wait starts anew at every pass through the gate.</summary>
    public static RewardedAdUIOfferPickupControllerSettingsSO Side =>
        new() { _activationDuration = 35f, _disableAfterActivatedDelay = 15f };
}
