using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A trigger volume with the point where a pickup appears for a player who has entered it.</summary>
public sealed class RewardedAdPickupZone : Component, ITriggerListener
{
    [Authored]
    internal Transform _pickupPoint = null!;

    public event Action<RewardedAdPickupZone>? Entered;

    public Vector3 PickupPosition => _pickupPoint.Position;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<RewardedAdPickupPickerBase>() is { Enabled: true })
        {
            Entered?.Invoke(this);
        }
    }

    public void OnTriggerLeft(Collider other) { }
}
