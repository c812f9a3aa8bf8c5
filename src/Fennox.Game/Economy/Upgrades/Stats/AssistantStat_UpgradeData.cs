namespace Fennox.Economy;

/// <summary>How fast an assistant walks and how much it carries at one level.</summary>
public record struct AssistantStat_UpgradeData(float Speed, int Capacity) : IMultiStatDataGetter
{
    public readonly float GetSpeed() => Speed;

    public readonly int GetCapacity() => Capacity;
}
