using Fennox.Economy;

namespace VelmorGames.InGameRewards;

/// <summary>A grant that was already added, and the point on the screen from which its icons fly.</summary>
public sealed class ResourceRewardEventData(Resource resource, int amount, Vector3 position)
{
    public Resource Resource { get; set; } = resource;
    public int Amount { get; set; } = amount;
    public Vector3 ScreenPosition { get; set; } = position;

    public void Deconstruct(out Resource resource, out int amount, out Vector3 screenPosition)
    {
        resource = Resource;
        amount = Amount;
        screenPosition = ScreenPosition;
    }
}
