using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The timing, in seconds of game time, of a group of pickup controllers that act together.</summary>
public sealed class RewardedAdPickupControllerSettingsSO : DataAsset
{
    /// <summary>How long a pickup waits for a picker.</summary>
    [Authored]
    internal float _disableAfterActivatedDelay;

    /// <summary>The total play time before zone pickups appear at all.</summary>
    [Authored]
    internal float _playTimeActivationDelay;

    /// <summary>The further wait after a zone controller is created.</summary>
    [Authored]
    internal float _initialPlayTimeActivationDelay;

    /// <summary>How long a zone pickup stays before it may follow the player to another zone.</summary>
    [Authored]
    internal float _pickupZoneActivationDuration;

    [Authored]
    internal float _afterPickActivationDelay;

    [Authored]
    internal float _afterCancelActivationDelay;

    private bool _isActive;

    /// <summary>Raised at every write of <see cref="IsActive"/>, changed or not.</summary>
    public event Action<bool>? OnActive;

    /// <summary>Whether a pickup of the group has been taken and its reward is still thought to run.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            OnActive?.Invoke(value);
        }
    }
}
